namespace Mokko.Server;

internal static class CollectionHandlers
{
    /// <summary>The player has seen a received item, which joins the collection now. History id 0 is the client's own.</summary>
    [Handles(MessageType.RemoveCollectionHint)]
    public static void Seen(Player player, RemoveCollectionHintRequest request)
    {
        if (request.HistoryId == 0) return;
        var entry = player.Collection().History.Find(entry => entry.HistoryId == request.HistoryId);
        Refusal.Unless(entry != null, $"There is no history entry {request.HistoryId}.");
        Collections.Join(player, entry);
    }

    /// <summary>The friends who hold the item, with their counts; neither the player nor strangers are listed.</summary>
    [Handles(MessageType.GetUserCollections)]
    public static GetUserCollectionsResponse Holders(World world, Player player, GetUserCollectionsRequest request)
    {
        var item = world.Row<ItemJson>(request.ItemId);
        Refusal.Unless(item.type == ItemKinds.Collection, $"Item {item.id} is no collection item.");
        var friends = player.Get<FriendState>().Relations.Keys.Where(player.Get<FriendState>().IsFriend).ToList();
        var reply = new GetUserCollectionsResponse();
        foreach (var friend in friends.Select(world.FindPlayer).OfType<Player>())
        {
            var count = friend.Copies(item.id);
            if (count > 0) reply.Collections.Add(new UserCollection { UserId = friend.Id, Count = count, ItemId = item.id });
        }

        return reply;
    }
}
