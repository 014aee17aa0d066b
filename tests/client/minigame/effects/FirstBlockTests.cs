/*
 * Opens a round five times on a checkerboard and checks that it can go on and that two blocks are
 * alive in the current and next places.
 */
using Game.Mokko;
using Game.Mokko.MiniGame;
using Zarquet;

namespace Mokko.Tests;

public sealed class FirstBlockTests : ModelTest
{
    [Fact]
    public void ARoundNeverStartsWithABlockThatFitsNowhere()
    {
        // Every other cell is filled, so only a single square fits; the big square is dealt far more often.
        var init = Enumerable.Range(0, 64).Select(pos => new List<int> { (pos / 8 + pos % 8) % 2 == 0 ? 1 : 0, 0 }).ToList();
        // With weights of 90 to 10, a deal that ignored the board would hardly pass five times in
        // a row.
        Tables.Replace([new EnergyblocklevelJson { id = 1001, step = 5, target = 500, init = init, blocks = [[13, 90], [1, 10]] }]);

        for (var seed = 0; seed < 5; seed++)
        {
            UIKit.OpenPanel<UIMiniGameRoundPanel>(new UIMiniGameRoundData { level = 1001 });
            Game.Advance(2);
            var round = UIKit.GetPanel<UIMiniGameRoundPanel>()!.Round;
            Assert.True(round.SettleRound());
            Assert.Equal(2, round.RootNow.Children.Count(child => child.IsAlive) + round.RootNext.Children.Count(child => child.IsAlive));
            // Closing the panel and letting time pass makes the next opening start a new round.
            UIKit.ClosePanel<UIMiniGameRoundPanel>();
            Game.Advance(1);
        }
    }
}
