namespace Mokko.Server;

internal static class DropHandlers
{
    /// <summary>
    /// Empties a drop point into the bag. The client adds the items itself, so their section stays behind. A point already
    /// empty is the client out of date, most often after a lost answer to its last pick: it is answered with nothing, the
    /// map as it is and the bag, which that answer would have brought.
    /// </summary>
    [Handles(MessageType.PickMaterials)]
    public static PickMaterialsResponse Pick(World world, Player player, Call call, PickMaterialsRequest request)
    {
        var row = world.Row<EnergyMaterialdropJson>(request.ID);
        var point = player.Get<DropsState>().Gather(row, world.Now);
        if (point.Count == 0)
        {
            player.Changed(RefreshType.RefreshMainPanel);
            player.Changed(RefreshType.RefreshItem);
            return new PickMaterialsResponse();
        }

        var picked = new PickMaterialsResponse();
        for (var unit = 0; unit < point.Count; unit++) picked.ItemID.Add(DropRules.DrawItem(row, world.Random));
        foreach (var item in picked.ItemID.CountBy(id => id)) player.Grant(item.Key, item.Value);

        point.Count = 0;
        point.Since = world.Now;
        player.Changed(RefreshType.RefreshMainPanel);
        call.Withhold(RefreshType.RefreshItem);
        return picked;
    }
}
