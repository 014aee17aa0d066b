using Game.Mokko.MiniGame;
using Zarquet;

namespace Mokko.DevTools;

internal sealed class RoundScenes : IBenchPage
{
    private const uint Level = 1001;

    public IEnumerable<Shot> Scenes =>
    [
        new("busy round", _ => OpenRound().Node.Add<BusyRound>()),
        // Over the map, as a round is played: what moves there goes on beneath it.
        new("round at rest", _ => OpenRound()) { Start = MapPage.Start },
    ];

    public IEnumerable<Opening> Openings => [Opening.Of<UIMiniGameRoundPanel>(new UIMiniGameRoundData { level = Level })];

    private static UIMiniGameRoundPanel OpenRound() =>
        UIKit.OpenPanel<UIMiniGameRoundPanel>(new UIMiniGameRoundData { level = Level });
}

/// <summary>Keeps a round lively: a clear of two lines every second, with its praise, stars and ball hits.</summary>
internal sealed class BusyRound : Component
{
    private const float Interval = 1;
    private readonly ScoreData twoLines = new() { row = 2 };
    private double next;

    protected override void Update()
    {
        if (Time.Seconds < next) return;
        next = Time.Seconds + Interval;
        Bus.Send(Const.MINI_GAME_SEND_SCORE_NUM, twoLines);
    }
}
