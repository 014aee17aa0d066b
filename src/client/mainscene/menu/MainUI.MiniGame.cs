/*
 * Shows the player's level, plays and free-play time on the mini-game button and keeps them
 * ticking. InitPlayCount takes the player's data afresh, replaces the refill routine and goes on
 * to InitFreePlay, which does the same for the free period. RefillPlays and CountDownFreePlay then
 * run once a second against the stored end times nextPlayAt and freePlayEnd. The round start and
 * the purchase panel read the play count kept here.
 */
using System.Collections;
using Game.Mokko.MiniGame;

namespace Game.Mokko;

// The play count with its refill countdown, the free-play period and the next level, on the mini-game button.
public sealed partial class MainUI
{
    [Bind] private Text MiniGameLevelTxt = null!;
    [Bind] public Button MiniGameBtn = null!;
    [Bind] private Image Fill = null!;
    [Bind] private Button PlayCountAdd = null!;
    [Bind] private Image AddIcon = null!;
    [Bind] private Text PlayCountTxt = null!;
    [Bind] private Text timeCDTxt = null!;
    [Bind] private Image hardImg = null!;
    [Bind] private Node InfinitePlayCountBar = null!;
    [Bind] private Node InfinitePlayCountEndPoint = null!;
    [Bind] private Node InfinitePlayCountPar = null!;
    [Bind] private Image InfinitePlayCountImg = null!;
    [Bind] private Text InfinitePlayCountTick = null!;

    private int enerySystemPlayCountMax;
    private int enerySystemPlayCount;
    /// <summary>
    /// Seconds that one refill takes; RefillPlays moves nextPlayAt on by this much after each play
    /// it adds.
    /// </summary>
    private int countdownTimeOnce;
    private int countdownTime;
    /// <summary>
    /// The moment on the server's clock when the next play is due. countdownTime is only the
    /// distance to it, worked out again at each tick.
    /// </summary>
    private DateTime nextPlayAt;
    private Routine? playCountCD;
    private bool InfinitePlayCount;
    private int freeStopCountDownTime;
    private DateTime freePlayEnd;
    private Routine? freeStopCoroutine;

    public void InitPlayCount()
    {
        var cur = Player.CrystalGameCurrentLevel;
        MiniGameLevelTxt.Value = TextFormat.Format("{0}", MenuRules.NextLevelNumber(cur));
        var last = DataManager.Instance.GetEnergyBlockLastLevelID();
        // The next level is capped at the last one: with 50 levels and level 50 passed, the lookup
        // asks for 50 and not 51. Without a colour or a sprite for it, the picture stays as it is.
        if (MenuRules.LevelColour(DataManager.Instance.GetEnergyBlockLevelHardShow(Math.Min(cur + 1, last))) is { } colour &&
            Zibbets.Load<Sprite>(colour) is { } sprite)
        {
            hardImg.Sprite = sprite;
        }

        enerySystemPlayCountMax = (int)Player.CrystalGameMaxPlayCount;
        countdownTimeOnce = (int)Player.CrystalGameRefreshCd;
        enerySystemPlayCount = (int)Player.CrystalGamePlayCount;
        // The old routine is stopped before another can start, as two running together would each
        // add the same play.
        StopRoutine(ref playCountCD);

        if (enerySystemPlayCount < enerySystemPlayCountMax)
        {
            if (Player.CrystalGamePlayCountRefreshTime is not { } refill)
            {
                Log.Info($"当前体力：{enerySystemPlayCount}最大体力：{enerySystemPlayCountMax}");
                Log.Error("enerySystemPlayCount < enerySystemPlayCountMax But CrystalGamePlayCountRefreshTime is Null");
                return;
            }

            nextPlayAt = refill.ToDateTime();
            countdownTime = MenuRules.SecondsUntil(nextPlayAt, ServerNow);
            playCountCD = this.StartRoutine(RefillPlays());
        }
        else
        {
            UpdateTimeUI(false);
        }

        UpdateCountUI();
        InitFreePlay();
    }

    public void UpdateTimeUI(bool counting) => timeCDTxt.Value = counting
        ? CTools.Get00_00TimeFormatBySeconds(countdownTime)
        : Texts.PlaysFull.ToLanguage();

    public void UpdateCountUI()
    {
        PlayCountTxt.Value = TextFormat.Format("{0}", enerySystemPlayCount);
        Fill.FillAmount = MenuRules.PlayFill(enerySystemPlayCount, enerySystemPlayCountMax);
    }

    /// <summary>
    /// Swaps the ordinary play count, its timer and the add button for the free-play bar and its
    /// clock, or back again. It changes only what is shown and the flag that the purchase panel's
    /// data is built from; the time itself is InitFreePlay's concern.
    /// </summary>
    public void SetInfinitePlayCount(bool on)
    {
        InfinitePlayCount = on;
        foreach (var node in (Node[])[InfinitePlayCountTick.Node, InfinitePlayCountImg.Node, InfinitePlayCountBar, InfinitePlayCountEndPoint, InfinitePlayCountPar])
        {
            node.Active = on;
        }

        timeCDTxt.Node.Active = PlayCountAdd.Node.Active = AddIcon.Node.Active = !on;
        Fill.Enabled = PlayCountTxt.Enabled = timeCDTxt.Enabled = !on;
    }

    private void RefreshTxt()
    {
        InitTxt();
        RewriteLockWords();
        shownBattlePassTime = (-1, -1); // the countdown's next tick writes it in the new language
        // The words for a full count must be written again in the new language; during a refill
        // the line holds digits, which RefillPlays rewrites each second.
        if (enerySystemPlayCount == enerySystemPlayCountMax) UpdateTimeUI(false);
    }

    private void InitFreePlay()
    {
        // A missing time becomes MinValue, long past, and so stands for no free play.
        freePlayEnd = Player.CrystalGameFreeEntryTime?.ToDateTime() ?? DateTime.MinValue;
        freeStopCountDownTime = MenuRules.SecondsUntil(freePlayEnd, ServerNow);
        StopRoutine(ref freeStopCoroutine);
        var free = freeStopCountDownTime > 0;
        Player.playCountless = free;
        SetInfinitePlayCount(free);
        if (free) freeStopCoroutine = this.StartRoutine(CountDownFreePlay());
    }

    // Both countdowns are read off the server's clock each second, so that time spent in the background or in a long
    // frame counts: a refill that fell due meanwhile adds its play, and the next one counts on from when that was due.
    private IEnumerator RefillPlays()
    {
        while (true)
        {
            // Worked out anew rather than counted down, so the seconds that OnPause takes off
            // countdownTime are not subtracted twice.
            countdownTime = MenuRules.SecondsUntil(nextPlayAt, ServerNow);
            UpdateTimeUI(true);
            if (countdownTime <= 0)
            {
                // Shown ahead of the server, which sends the true count with its next refresh.
                enerySystemPlayCount++;
                UpdateCountUI();
                // With a refill length of zero nextPlayAt would not move, and the loop would fill
                // the whole count without a pause, so it ends after one play.
                if (enerySystemPlayCount >= enerySystemPlayCountMax || countdownTimeOnce <= 0) break;
                nextPlayAt = nextPlayAt.AddSeconds(countdownTimeOnce);
                // Goes round again without waiting, to catch up on refills missed meanwhile. With
                // a 300-second refill and a play due 650 seconds ago, three plays are added at
                // once (due 650, 350 and 50 seconds ago) if the maximum allows, and the countdown
                // goes on from 250.
                continue;
            }

            yield return OneSecond;
        }

        playCountCD = null;
        countdownTime = countdownTimeOnce;
        UpdateTimeUI(false);
    }

    private IEnumerator CountDownFreePlay()
    {
        // The time left is stored as part of the test, because OpenBuyPlayCount passes that field
        // on to the purchase panel's data.
        while ((freeStopCountDownTime = MenuRules.SecondsUntil(freePlayEnd, ServerNow)) > 0)
        {
            InfinitePlayCountTick.Value = CTools.Get00_00TimeFormatBySeconds(freeStopCountDownTime);
            yield return OneSecond;
        }

        freeStopCountDownTime = 0;
        InfinitePlayCountTick.Value = CTools.Get00_00TimeFormatBySeconds(0);
        SetInfinitePlayCount(false);
    }

    /// <summary>
    /// The add button's handler: it derives the panel's data from the current state, while a round
    /// start without plays builds its own data and calls the other overload.
    /// </summary>
    private void OpenBuyPlayCount() => OpenBuyPlayCount(MenuRules.BuyPlayCount(InfinitePlayCount, enerySystemPlayCount, enerySystemPlayCountMax, freeStopCountDownTime));

    /// <summary>
    /// Takes the field by reference so that it is cleared along with the routine; a null field is
    /// fine.
    /// </summary>
    private static void StopRoutine(ref Routine? routine)
    {
        routine?.Stop();
        routine = null;
    }
}
