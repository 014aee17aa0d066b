/*
 * Checks two requests on the player's bag: opening a box and clearing an item's mark as new. Each
 * test grants the items straight into the stored player, sends the request, and then compares both
 * the answer and the counts left behind.
 */
using Message;
using Mokko.Server;
using Code = Message.Response.Types.Code;

namespace Mokko.Tests;

public class BagTests : ServerTest
{
    [Fact]
    public async Task AnOutfitBoxOpensIntoItsPartsOneAtATime()
    {
        // The box lists its parts by id in valuegroup1. Item 201 is no box and is there to be
        // refused.
        UseRows<ItemJson>(
            new() { id = 9101, type = ItemKinds.SuitBox, valuegroup1 = [1003, 3003] },
            new() { id = 1003, type = ItemKinds.Wearable, valuegroup1 = [1003] },
            new() { id = 3003, type = ItemKinds.Wearable, valuegroup1 = [3003] },
            new() { id = 201, type = ItemKinds.MiniGameProp });
        var guest = NewGuest(player =>
        {
            player.Grant(9101, 1);
            player.Grant(201, 1);
        });

        var reply = await guest.Post(MessageType.UnpackItems, new UnpackItemsRequest { ItemID = 9101, Count = 1 });

        // The rewards travel as a serialized message in the reply's Data field, so they have to be
        // parsed out of it.
        Assert.Equal([1003u, 3003u], ItemRewards.Parser.ParseFrom(reply.Data).Rewards.Select(reward => reward.ID));
        Assert.Equal(0u, Server.Read(guest.PlayerId, player => player.Count(9101)));
        // The only box is gone, so a second opening fails for want of an item. The prop is refused
        // as the wrong kind, and its count stays at 1.
        Assert.Equal(Code.NotEnoughZorvs, await guest.CodeOf(MessageType.UnpackItems, new UnpackItemsRequest { ItemID = 9101, Count = 1 }));
        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.UnpackItems, new UnpackItemsRequest { ItemID = 201, Count = 1 }));
        Assert.Equal(1u, Server.Read(guest.PlayerId, player => player.Count(201)));
        ServerLog.TakeErrors();
    }

    [Fact]
    public async Task AnItemLookedAtIsNoLongerNew()
    {
        var guest = NewGuest(player => player.Grant(ItemIds.UndoProp, 2));

        var reply = await guest.Post(MessageType.RemoveItemNewTag, new RemoveItemNewTagRequest { ItemID = ItemIds.UndoProp });

        // IsNew is left unset in the expected item, and the comparison covers all fields, so a
        // mark that remained would fail the test.
        Assert.Equal([new ItemInfo { ItemID = ItemIds.UndoProp, Count = 2 }], reply.RefreshInfo.Items);
    }
}
