namespace Mokko.Server;

/// <summary>Wearing, taking off and looking at parts.</summary>
internal static class WardrobeHandlers
{
    /// <summary>Wears a part, or every owned part of a suit.</summary>
    [Handles(MessageType.UseMoudle)]
    public static void Use(World world, Player player, UseModuleRequest request)
    {
        var mokko = player.Companion(request.MokkoID);
        var item = world.Tables.Find<ItemJson>(request.ModuleID) ?? throw new Refusal($"There is no item {request.ModuleID}.");
        IEnumerable<uint> pieces = item.type == ItemKinds.Suit ? item.valuegroup1.Select(id => (uint)id) : [item.id];
        var wearable = pieces.Select(id => player.Owned().Find(id)).OfType<UserModule>().Where(CanWear).ToList();
        Refusal.Unless(wearable.Count > 0, $"Nothing of item {item.id} can be worn.");

        foreach (var part in wearable) Wardrobe.PutOn(player, mokko, part);
        player.Changed(RefreshType.RefreshWexo, RefreshType.RefreshModules);

        // Another companion's part would leave that one half dressed, so it is refused rather than taken.
        bool CanWear(UserModule part) =>
            part is { Status: ModuleStatus.Unlocked, IsTrading: false } && (part.CurrentMokkoId == 0 || part.CurrentMokkoId == mokko.MokkoID);
    }

    /// <summary>Takes one part off, or with no part the whole outfit back to what the companion came with.</summary>
    [Handles(MessageType.RemoveModule)]
    public static void Remove(Player player, RemoveModuleRequest request)
    {
        var mokko = player.Companion(request.MokkoID);
        var worn = player.Owned().Parts.Where(part => part.CurrentMokkoId == mokko.MokkoID).ToList();
        if (request.ModuleID == 0)
        {
            foreach (var part in worn.Where(part => !Wardrobe.IsFirstLook(mokko, part.ModuleId))) Wardrobe.TakeOff(player, mokko, part);
        }
        else
        {
            var part = worn.Find(part => part.ModuleId == request.ModuleID) ?? throw new Refusal($"Part {request.ModuleID} is not worn.");
            Refusal.Unless(!Wardrobe.IsFirstLook(mokko, part.ModuleId), $"Part {part.ModuleId} is what the companion came with.");
            Wardrobe.TakeOff(player, mokko, part);
        }
        player.Changed(RefreshType.RefreshWexo, RefreshType.RefreshModules);
    }

    [Handles(MessageType.RemoveModuleNewTag)]
    public static void Seen(Player player, RemoveModuleNewTagRequest request)
    {
        foreach (var part in player.Owned().Parts.Where(part => request.IsAll || part.ModuleId == request.ModuleID)) part.IsNew = false;
        player.Changed(RefreshType.RefreshModules);
    }

    /// <summary>The section carries the redeem shop's offers beside the parts.</summary>
    [Writes(RefreshType.RefreshModules)]
    public static void Write(Player player, RefreshUserResponse refresh)
    {
        refresh.Modules.Add(player.Owned().Parts);
        refresh.ModuleShopItems.Add(RedeemShop.OffersOf(player));
    }
}
