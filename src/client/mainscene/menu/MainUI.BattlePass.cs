using System.Collections;

namespace Game.Mokko;

// The end of the battle-pass period, counted down in whole seconds.
public sealed partial class MainUI
{
    private const string BattlePassTimeColor = "#aa7cfe";

    // Kept, so that a countdown allocates nothing while it ticks.
    private static readonly object OneSecond = Wait.Seconds(1);

    private BattlePassData? bpData;
    private int battlePassTime;
    private Routine? battlePassRoutine;
    private (int Id, int Number) shownBattlePassTime = (-1, -1);

    // A clock a little ahead of the server's may ask before the round has turned there: it asks again, a few times.
    private const int PassAsksAfterTheEnd = 6;
    private const float SecondsBetweenPassAsks = 5;
    private int passAsksLeft = PassAsksAfterTheEnd;

    private void InitBattlePassTimer()
    {
        var model = Model<BattlePassModel>();
        model.UpdateCalendarData();
        bpData = model.UpdateBattlePassData();
        battlePassTime = bpData.levelData.timestamp is { } end ? MenuRules.SecondsUntil(end.ToDateTime(), ServerNow) : 0;
        battlePassRoutine?.Stop();
        if (battlePassTime > 0) battlePassRoutine = this.StartRoutine(CountDownBattlePass());
    }

    // Counted down a second at a time, and never later than the server's clock says, which a developer may move on.
    // When the round runs out the pass is asked again, and the countdown begins anew with the next round's end.
    private IEnumerator CountDownBattlePass()
    {
        while (true)
        {
            UpdateCD();
            if (battlePassTime <= 0) break;
            yield return OneSecond;
            var byClock = bpData?.levelData.timestamp is { } end ? MenuRules.SecondsUntil(end.ToDateTime(), ServerNow) : 0;
            battlePassTime = Math.Max(0, Math.Min(battlePassTime - 1, byClock));
        }

        InitBattlePassTimer();
        Model<BattlePassModel>().FollowServer();
    }

    // The pass as the server answered it: a round that has still not turned there is asked for again shortly.
    private void TakeBattlePass()
    {
        InitBattlePassTimer();
        if (battlePassTime > 0)
        {
            passAsksLeft = PassAsksAfterTheEnd;
            return;
        }

        if (bpData?.levelData.timestamp == null || passAsksLeft-- <= 0) return;
        this.After(SecondsBetweenPassAsks, () => Model<BattlePassModel>().FollowServer());
    }

    // The words change once a minute at most, so they are written only then.
    private void UpdateCD()
    {
        var shown = CTools.BattlePassQuestTimeUnit(battlePassTime);
        if (shown == shownBattlePassTime) return;
        shownBattlePassTime = shown;
        BattlePassCDTxt.Value = Texts.BattlePassLeft.ToLanguage(CTools.GetBattlePassQuestTimeFormat(battlePassTime, BattlePassTimeColor));
    }

    private static DateTime ServerNow => DataManager.Instance.ServerTime;
}
