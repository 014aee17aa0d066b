using Message;
using Mokko.Server;

namespace Mokko.Tests;

public sealed class PuzzleEffectTests : ServerTest
{
    [Fact]
    public async Task TheEffectsInForceComeFromTheWornPartsAndTheHomeLevelsReached()
    {
        UseRows<BlockEffectJson>(new() { id = 601 }, new() { id = 602 }, new() { id = 607 }, new() { id = 608 });
        UseRows<MokkoModulesJson>(new() { id = 1002, effect = "601, 602" }, new() { id = 2002, effect = "x,999" }, new() { id = 3002 });
        UseRows<FurnitureSkillJson>(new() { id = 1, needpoint = 0, skillid = 607 }, new() { id = 2, needpoint = 500, skillid = 608 });
        var guest = NewGuest(player =>
        {
            var companions = player.Get<CompanionState>();
            companions.Mokkos.Add(new MokkoInfo { MokkoID = 7, Modules = { 1002, 2002, 3002, 0, 0, 0, 0, 0 } });
            companions.PlayingId = 7;
            player.Get<HomeState>().Score = 100;
        });
        await guest.Connect();

        var state = await guest.Sections(RefreshType.RefreshCrystalGame);

        Assert.Equal([(601u, 0u), (602u, 0u), (607u, 1u)], state.GameEffects.Select(effect => (effect.EffectId, effect.Param)));
    }
}
