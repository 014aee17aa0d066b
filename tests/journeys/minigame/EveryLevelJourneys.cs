using Game.Mokko;
using Game.Mokko.MiniGame;
using Zarquet;

namespace Mokko.Tests;

/// <summary>
/// A simple player finishes every level through the real round panel and the local server. The levels are shared out
/// over two classes, so that they play side by side: each half takes minutes.
/// </summary>
public abstract class EveryLevelJourneys(int half)
{
    [Fact]
    public void ASimplePlayerFinishesEveryLevel()
    {
        using var game = Game.StartAs(Players.Regular);
        foreach (var level in DataManager.Instance.Tables.All<EnergyblocklevelJson>().Where((_, index) => index % 2 == half))
        {
            game.OpenRound(level.id);
            var result = game.PlayRound();
            Assert.Equal(level.id, result.Data.level);
            UIKit.ClosePanel<UIMiniGameResultPanel>();
            UIKit.ClosePanel<UIMiniGameRoundPanel>();
            game.Advance(0.5);
        }
    }
}

public sealed class OddLevelJourneys() : EveryLevelJourneys(0);

public sealed class EvenLevelJourneys() : EveryLevelJourneys(1);
