/*
 * Checks the banners that announce companion lines on top of the screen, and the size of chat
 * bubbles. Queue puts lines straight into the chat model's queue, and the open panel takes them
 * from there as frames are stepped. Bubble sizes are measured against a real Text node, since they
 * depend on its font and width.
 */
using Game.Mokko;
using Message;
using Zarquet;

namespace Mokko.Tests;

public sealed class ChatBannerTests : ClientTest
{
    /// <summary>
    /// Id 1007 is the owl, whose lines leave the queue without a banner.
    /// </summary>
    private static readonly uint[] Visitors = [1001, 1002, 1003, 1004, 1007];

    public ChatBannerTests() => Game.Model<UserInfoModel>().UpdateUserInfo(new RefreshUserResponse
    {
        Type = { RefreshType.RefreshNpc },
        Npc = { Visitors.Select(id => new NPCInfo { ID = id }) },
    });

    // One line a frame: each new banner pushes the showing ones out, the owl's lines are taken silently, none is lost.
    [Fact]
    public void LinesShowOneAFrameAndTheOwlsAreNeverAnnounced()
    {
        var banner = UIKit.OpenPanel<UIAITopPanel>(UILevel.Const);
        Queue(1001, 1007, 1002);
        HashSet<uint> shown = [];
        for (var frame = 0; frame < 6; frame++)
        {
            Game.Step();
            // Ids are gathered over the frames because a later banner may have pushed an earlier
            // one out by the end.
            shown.UnionWith(banner.Items.Where(item => item.Node.ActiveInScene).Select(item => item.NpcId));
        }

        Assert.Equal([1001u, 1002u], shown.Order());
        Assert.Empty(Game.Model<AiChatModel>().mPopQueue);
    }

    [Fact]
    public void WithEveryBannerBusyTheQueueWaits()
    {
        var banner = UIKit.OpenPanel<UIAITopPanel>(UILevel.Const);
        Queue(1001, 1002, 1003, 1004);
        for (var frame = 0; frame < 5; frame++) Game.Step();
        // Four lines were queued and one is left, as the three banners are all showing and none is
        // free to take it.
        Assert.Single(Game.Model<AiChatModel>().mPopQueue);
        Assert.All(banner.Items, item => Assert.True(item.Node.ActiveInScene));

        Game.Advance(1);
        Assert.Empty(Game.Model<AiChatModel>().mPopQueue);
        // After a second a banner has come free for the last line, and the other banners have
        // gone.
        Assert.Equal(1004u, banner.Items.Single(item => item.Node.ActiveInScene).NpcId);
    }

    // A one-line text gets a bubble as wide as its words; a long one wraps at the widest. Heights never go below the floors.
    [Fact]
    public void BubblesFitTheirWordsAndKeepTheirLeastHeights()
    {
        // The short text must stay within one line's height. The long one, twelve repeats, must
        // reach the greatest width and wrap to more than two lines.
        var text = Show("""<Text fontSize="30" size="487,40"/>""").Require<Text>();
        var (shortWidth, shortHeight) = UIChatBoxItem.Measure("Hi!", text);
        var (longWidth, longHeight) = UIChatBoxItem.Measure(string.Join(' ', Enumerable.Repeat("honey cake", 12)), text);

        Assert.True(shortWidth < 120 && shortHeight <= UIChatBoxItem.oneLineHeight);
        Assert.True(longWidth == UIChatBoxItem.maxSize && longHeight > 2 * UIChatBoxItem.oneLineHeight);
        // At font size 6 the words need less than the least height, so the floors show: 105 for a
        // plain line and 326 when the fourth argument is 7.
        var tiny = Show("""<Text fontSize="6" size="487,40"/>""").Require<Text>();
        Assert.Equal(105, UIChatBoxItem.HeightOf(new AiChatItem("ok", 1, 0, 0, 0, 0), tiny));
        Assert.Equal(326, UIChatBoxItem.HeightOf(new AiChatItem("ok", 1, 0, 7, 0, 0), tiny));
    }

    private void Queue(params uint[] npcs)
    {
        foreach (var npc in npcs) Game.Model<AiChatModel>().mPopQueue.Enqueue(new AiChatItem(new AIChatMessage { NPCID = npc, Text = $"line of {npc}" }));
    }
}
