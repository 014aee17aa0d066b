/*
 * Dresses and undresses a companion over the wire, dismantles spare parts for points and clears
 * the marks on new ones. Each test grants parts in the guest's setup, sends requests, and reads
 * the result from the refresh sections. What is worn shows in two places that must agree: the
 * companion's list of parts by slot, and the wearer recorded on each part, which Wearers reads.
 */
using Google.Protobuf;
using Message;
using Mokko.Server;
using Code = Message.Response.Types.Code;

namespace Mokko.Tests;

public sealed class WardrobeTests : ServerTest
{
    /// <summary>
    /// A suit, not a part: wearing it puts on the sailor hat and dress together. A part's thousands
    /// digit gives its slot, so 1003 sits at index 0 of the worn list and 7003 at index 6.
    /// </summary>
    private const uint Sailor = 9001;
    private const uint SailorHat = 1003;
    private const uint BoaterHat = 1002;
    private const uint SailorDress = 7003;
    private const uint CrownHat = 1008;

    [Fact]
    public async Task PartsAndSuitsAreWornInTheirSlotsAndTakenOffBackToTheFirstLook()
    {
        var guest = NewGuest(Players.Regular + (player =>
        {
            foreach (var part in new[] { SailorHat, BoaterHat, SailorDress }) player.Grant(part, 1);
        }));

        await guest.Do(MessageType.UseMoudle, new UseModuleRequest { MokkoID = 1, ModuleID = BoaterHat });
        // Worn after the boater hat, so the suit has to displace a hat already in the slot.
        await guest.Do(MessageType.UseMoudle, new UseModuleRequest { MokkoID = 1, ModuleID = Sailor });
        var dressed = await guest.Sections(RefreshType.RefreshWexo, RefreshType.RefreshModules);
        Assert.Equal([SailorHat, 2001u, 3001, 4001, 5001, 6001, SailorDress, 8001], dressed.Mokkos[0].Modules);
        // The 1s are the companion's id and 0 means nobody wears the part. The boater and the
        // first-look hat 1001 must both have been let go.
        Assert.Equal([1u, 0, 1, 0], Wearers(dressed, SailorHat, BoaterHat, SailorDress, 1001));

        await guest.Do(MessageType.RemoveModule, new RemoveModuleRequest { MokkoID = 1, ModuleID = SailorHat });
        var hatless = await guest.Sections(RefreshType.RefreshWexo, RefreshType.RefreshModules);
        // Slot 0 falls back to the first look's hat, while the rest of the suit, the dress in slot
        // 6, stays on.
        Assert.Equal([1001u, 7003], hatless.Mokkos[0].Modules.Where((_, slot) => slot is 0 or 6));
        Assert.Equal([0u, 1], Wearers(hatless, SailorHat, 1001));

        // With no ModuleID the request takes off everything at once.
        await guest.Do(MessageType.RemoveModule, new RemoveModuleRequest { MokkoID = 1 });
        var reverted = await guest.Sections(RefreshType.RefreshWexo, RefreshType.RefreshModules);
        Assert.Equal(reverted.Mokkos[0].OriginalModules, reverted.Mokkos[0].Modules);
    }

    [Fact]
    public async Task WearingRefusesWhatIsNotOwnedOrNotWearable()
    {
        var guest = NewGuest(Players.Regular + (player => player.Grant(SailorHat, 1)));

        // In order: a part not owned, a companion the player does not have, an id that cannot be
        // worn, a part owned but not worn, and a first-look part, which is worn but cannot be
        // taken off.
        var cases = new (IMessage Request, MessageType Type, Code Code)[]
        {
            (new UseModuleRequest { MokkoID = 1, ModuleID = CrownHat }, MessageType.UseMoudle, Code.Bug),
            (new UseModuleRequest { MokkoID = 7, ModuleID = SailorHat }, MessageType.UseMoudle, Code.ErrorMokkoId),
            (new UseModuleRequest { MokkoID = 1, ModuleID = 3 }, MessageType.UseMoudle, Code.Bug),
            (new RemoveModuleRequest { MokkoID = 1, ModuleID = SailorHat }, MessageType.RemoveModule, Code.Bug),
            (new RemoveModuleRequest { MokkoID = 1, ModuleID = 1001 }, MessageType.RemoveModule, Code.Bug),
        };
        foreach (var (request, type, code) in cases) Assert.Equal(code, await guest.CodeOf(type, request));
    }

    [Fact]
    public async Task SparePartsAreDismantledForTheirPointsAndWornOnesAreNot()
    {
        var guest = NewGuest(Players.Regular + (player =>
        {
            foreach (var part in new[] { SailorHat, BoaterHat, CrownHat }) player.Grant(part, 1);
            player.Grant(BoaterHat, 1);
        }));
        await guest.Do(MessageType.UseMoudle, new UseModuleRequest { MokkoID = 1, ModuleID = CrownHat });

        // Refused in turn: an empty list, the same part twice, a worn part, a first-look part, and
        // a good part beside an unknown one. The last must fail as a whole, as the sailor hat is
        // dismantled further down.
        foreach (var refused in new uint[][] { [], [BoaterHat, BoaterHat], [CrownHat], [1001], [SailorHat, 5555] })
        {
            var request = new DismantleModuleRequest { ModuleID = { refused } };
            Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.DismantleModule, request));
        }
        // None of the refused requests may have changed the points.
        Assert.Equal(10u, (await guest.Sections(RefreshType.RefreshCurrency)).ModulePoint);

        await guest.Do(MessageType.DismantleModule, new DismantleModuleRequest { ModuleID = { SailorHat, BoaterHat } });
        var after = await guest.Sections(RefreshType.RefreshCurrency, RefreshType.RefreshModules);
        // The 10 points held before, plus 50 for the two hats together.
        Assert.Equal(10u + 40 + 10, after.ModulePoint);
        // Dismantled parts stay in the list with a lost status instead of vanishing from it.
        Assert.All(after.Modules.Where(part => part.ModuleId is SailorHat or BoaterHat), part => Assert.Equal(ModuleStatus.ModuleLost, part.Status));
        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.UseMoudle, new UseModuleRequest { MokkoID = 1, ModuleID = SailorHat }));
    }

    [Fact]
    public async Task ANewMarkIsClearedForOnePartOrForAll()
    {
        var guest = NewGuest(Players.Regular + (player => { player.Grant(SailorHat, 1); player.Grant(BoaterHat, 1); }));

        await guest.Do(MessageType.RemoveModuleNewTag, new RemoveModuleNewTagRequest { ModuleID = SailorHat });
        // The list must hold the boater hat alone, so parts of the first look carry no new mark
        // either.
        Assert.Equal([BoaterHat], (await guest.Sections(RefreshType.RefreshModules)).Modules.Where(part => part.IsNew).Select(part => part.ModuleId));
        await guest.Do(MessageType.RemoveModuleNewTag, new RemoveModuleNewTagRequest { IsAll = true });
        Assert.DoesNotContain((await guest.Sections(RefreshType.RefreshModules)).Modules, part => part.IsNew);
    }

    /// <summary>
    /// Gives the wearer of each part in the order asked, with 0 for nobody. Single throws if a part
    /// is not in the section, so ask only for parts the player has held.
    /// </summary>
    private static uint[] Wearers(RefreshUserResponse state, params uint[] parts) =>
        [.. parts.Select(id => state.Modules.Single(part => part.ModuleId == id).CurrentMokkoId)];
}
