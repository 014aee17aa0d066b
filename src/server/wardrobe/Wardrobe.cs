namespace Mokko.Server;

/// <summary>
/// What companions wear. A part's item and its figure part share one id; a companion's slot n holds the part of type n.
/// </summary>
public static class Wardrobe
{
    private const int Slots = 8;

    /// <summary>Gives a part. One already owned turns into its points, and one dismantled comes back.</summary>
    [Receives(ItemKinds.Wearable)]
    public static void Receive(Player player, ItemJson item, uint count)
    {
        var owned = player.Owned();
        var kept = owned.Find(item.id);
        var spare = count;
        if (kept is not { Status: ModuleStatus.Unlocked })
        {
            if (kept == null) owned.Parts.Add(kept = new UserModule { ModuleId = item.id });
            kept.Status = ModuleStatus.Unlocked;
            kept.IsNew = true;
            spare--;
        }

        if (spare > 0) player.ChangePartPoints((long)item.value2 * spare);
        player.Changed(RefreshType.RefreshModules);
    }

    /// <summary>The owned parts, with a record for every part that a companion came with.</summary>
    public static WardrobeState Owned(this Player player)
    {
        var owned = player.Get<WardrobeState>();
        foreach (var mokko in player.Get<CompanionState>().Mokkos)
        {
            foreach (var part in mokko.OriginalModules.Where(part => part != 0 && owned.Find(part) == null))
            {
                var wearer = mokko.Modules.Contains(part) ? mokko.MokkoID : 0;
                owned.Parts.Add(new UserModule { ModuleId = part, Status = ModuleStatus.Unlocked, CurrentMokkoId = wearer });
            }
        }
        return owned;
    }

    /// <summary>
    /// How many parts the player owns, those its companions came with included, for another player to read: it writes
    /// no record, so that reading a profile leaves the player's wardrobe as it was.
    /// </summary>
    public static int CountOwned(Player player)
    {
        var owned = player.Get<WardrobeState>();
        var firstLooks = player.Get<CompanionState>().Mokkos.SelectMany(mokko => mokko.OriginalModules)
            .Where(part => part != 0 && owned.Find(part) == null)
            .Distinct();
        return owned.Parts.Count(part => part.Status == ModuleStatus.Unlocked) + firstLooks.Count();
    }

    internal static MokkoInfo Companion(this Player player, uint mokkoId) =>
        player.Get<CompanionState>().Mokkos.Find(mokko => mokko.MokkoID == mokkoId)
        ?? throw new Refusal(Code.ErrorMokkoId, $"There is no companion {mokkoId}.");

    /// <summary>The slot of a part item, 1 to 8.</summary>
    internal static int SlotOf(World world, uint itemId)
    {
        var part = world.Tables.Find<MokkoModulesJson>(PartOf(world, itemId));
        Refusal.Unless(part is { type: >= 1 and <= Slots }, $"Item {itemId} is not a part.");
        return part.type;
    }

    internal static uint PartOf(World world, uint itemId) =>
        (uint)(world.Tables.Find<ItemJson>(itemId)?.valuegroup1.FirstOrDefault() ?? 0);

    /// <summary>Puts a part on, in place of whatever the companion wore in its slot.</summary>
    internal static void PutOn(Player player, MokkoInfo mokko, UserModule part)
    {
        var world = player.World;
        var slot = SlotOf(world, part.ModuleId);
        foreach (var worn in player.Owned().Parts.Where(worn => worn.CurrentMokkoId == mokko.MokkoID && worn != part))
        {
            if (SlotOf(world, worn.ModuleId) == slot) worn.CurrentMokkoId = 0;
        }
        part.CurrentMokkoId = mokko.MokkoID;
        mokko.Modules[slot - 1] = PartOf(world, part.ModuleId);
    }

    /// <summary>Takes a part off; its slot goes back to what the companion came with.</summary>
    internal static void TakeOff(Player player, MokkoInfo mokko, UserModule part)
    {
        var slot = SlotOf(player.World, part.ModuleId);
        part.CurrentMokkoId = 0;
        var first = mokko.OriginalModules.ElementAtOrDefault(slot - 1);
        mokko.Modules[slot - 1] = first;
        if (player.Owned().Find(first) is { CurrentMokkoId: 0, Status: ModuleStatus.Unlocked } original)
        {
            original.CurrentMokkoId = mokko.MokkoID;
        }
    }

    internal static bool IsFirstLook(MokkoInfo mokko, uint itemId) => mokko.OriginalModules.Contains(itemId);
}
