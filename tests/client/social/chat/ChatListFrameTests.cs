using Game.Mokko;
using Message;
using Zarquet;

namespace Mokko.Tests;

public sealed class ChatListFrameTests
{
    private static readonly string[] Words = ["Hello!", "You're here! My day just got brighter.", "今天下雪了，好冷。", "おやすみ、いい夢を。"];

    // Rows that come into view while the list runs fill their bubbles from what is already there.
    [Fact]
    public void ScrollingALongConversationAllocatesNothing()
    {
        using var game = Game.StartAs(Players.Regular, new GameOptions { Language = "en" });
        game.Host.KeepsDebugLines = false;
        var model = game.Model<AiChatModel>();
        var companion = game.Model<UserInfoModel>().Mokkos[0].MokkoID;
        for (var i = 0; i < 200; i++)
        {
            var text = Words[i % Words.Length];
            model.AddChatItemInDic(i % 2 == 0
                ? new AiChatItem(text, companion, 0, 0, 0, 0)
                : new AiChatItem(new AIChatMessage { Text = text, MokkoID = companion, MessageID = (uint)i, IsReply = true }));
        }
        UIKit.OpenPanel<UIAIChatPanel>(new UIAIChatPanelData(companion, 0));
        var list = game.Until<UIAIChatPanel>().ChatList;
        game.Advance(1);
        list.Node.Add<DownAndBack>();

        // Down and back once, so that every row has been seen; then again, measured frame by frame.
        Run(game, list, out _);
        var allocated = Run(game, list, out var rowsBound);
        Assert.InRange(rowsBound, 50, int.MaxValue);
        Assert.Equal(0, allocated);
    }

    private static long Run(Game game, ListView list, out int rowsBound)
    {
        long allocated = 0;
        rowsBound = 0;
        var top = list.IndexAt(list.Position);
        for (var frame = 0; frame < 2 * DownAndBack.Frames; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Host.Step();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            var now = list.IndexAt(list.Position);
            rowsBound += Math.Abs(now - top);
            top = now;
        }
        return allocated;
    }

    // Moves the list within the frame, as a drag would, so that the rows are bound where they are measured.
    private sealed class DownAndBack : Component
    {
        public const int Frames = 60;
        private int frame;

        protected override void Update()
        {
            var list = Node.Require<ListView>();
            var step = frame++ % (2 * Frames);
            list.Position = list.Range * (step < Frames ? step : 2 * Frames - step) / Frames;
        }
    }
}
