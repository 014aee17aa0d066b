/*
 * Checks which block effects, and which changes to them, the puzzle section reports. Each test
 * supplies its own table rows, gives a guest a companion with modules and connects, then requests
 * the section and compares the ids in order. Effects have two sources, the modules of the
 * companion being played with and the home's score, and changes depend on the effects that result.
 */
using Message;
using Mokko.Server;

namespace Mokko.Tests;

public sealed class PuzzleEffectTests : ServerTest
{
    [Fact]
    public async Task TheEffectsInForceComeFromTheWornPartsAndTheHomeLevelsReached()
    {
        UseRows<BlockEffectJson>(new() { id = 601 }, new() { id = 602 }, new() { id = 607 }, new() { id = 608 });
        // Module 2002 names a word that is no number and an id without an effect row, and 3002
        // names nothing; none of these may add an effect or break the section.
        UseRows<MokkoModulesJson>(new() { id = 1002, effect = "601, 602" }, new() { id = 2002, effect = "x,999" }, new() { id = 3002 });
        UseRows<FurnitureSkillJson>(new() { id = 1, needpoint = 0, skillid = 607 }, new() { id = 2, needpoint = 500, skillid = 608 });
        var guest = NewGuest(player =>
        {
            var companions = player.Get<CompanionState>();
            companions.Mokkos.Add(new MokkoInfo { MokkoID = 7, Modules = { 1002, 2002, 3002, 0, 0, 0, 0, 0 } });
            // The modules count because this id matches the companion's MokkoID; a zero in Modules
            // is an empty slot.
            companions.PlayingId = 7;
            player.Get<HomeState>().Score = 100;
        });
        await guest.Connect();

        var state = await guest.Sections(RefreshType.RefreshCrystalGame);

        // A score of 100 reaches the need of 0 but not of 500, so 607 is in and 608 is out.
        Assert.Equal([(601u, 0u), (602u, 0u), (607u, 1u)], state.GameEffects.Select(effect => (effect.EffectId, effect.Param)));
    }

    [Fact]
    public async Task AChangeIsInForceWhileAnEffectItNamesIs()
    {
        UseRows<BlockEffectJson>(new() { id = 601 }, new() { id = 701 }, new() { id = 702 });
        UseRows(new MokkoModulesJson { id = 1002, effect = "601" });
        UseRows<FurnitureSkillJson>(new() { id = 1, needpoint = 0, skillid = 701 }, new() { id = 2, needpoint = 100_000, skillid = 702 });
        // One id in force is enough: change 2 holds through 701 although 999 is unknown. Change 5
        // names no effect, so it is not in force.
        UseRows<BlockEffectChangeJson>(
            new() { id = 1, type = 1, blockskillid = [702] },
            new() { id = 2, type = 1, blockskillid = [999, 701] },
            new() { id = 3, type = 0, blockskillid = [601] },
            new() { id = 4, type = 1, blockskillid = [601] },
            new() { id = 5, type = 1 });
        var guest = NewGuest(player =>
        {
            var companions = player.Get<CompanionState>();
            companions.Mokkos.Add(new MokkoInfo { MokkoID = 7, Modules = { 1002, 0, 0, 0, 0, 0, 0, 0 } });
            companions.PlayingId = 7;
        });
        await guest.Connect();

        var state = await guest.Sections(RefreshType.RefreshCrystalGame);

        // The home has not reached the level of 702, and change 3 is switched off.
        Assert.Equal([2u, 4u], state.GameEffectsChange.Select(change => change.EffectId));
    }
}
