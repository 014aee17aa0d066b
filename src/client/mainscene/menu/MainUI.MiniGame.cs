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
    private int countdownTimeOnce;
    private int countdownTime;
    private Routine? playCountCD;
    private bool InfinitePlayCount;
    private int freeStopCountDownTime;
    private Routine? freeStopCoroutine;

    public void InitPlayCount()
    {
        var cur = Player.CrystalGameCurrentLevel;
        MiniGameLevelTxt.Value = TextFormat.Format("{0}", MenuRules.NextLevelNumber(cur));
        var last = DataManager.Instance.GetEnergyBlockLastLevelID();
        if (MenuRules.LevelColour(DataManager.Instance.GetEnergyBlockLevelHardShow(Math.Min(cur + 1, last))) is { } colour &&
            Zibbets.Load<Sprite>(colour) is { } sprite)
        {
            hardImg.Sprite = sprite;
        }

        enerySystemPlayCountMax = (int)Player.CrystalGameMaxPlayCount;
        countdownTimeOnce = (int)Player.CrystalGameRefreshCd;
        enerySystemPlayCount = (int)Player.CrystalGamePlayCount;
        StopRoutine(ref playCountCD);

        if (enerySystemPlayCount < enerySystemPlayCountMax)
        {
            if (Player.CrystalGamePlayCountRefreshTime is not { } refill)
            {
                Log.Info($"当前体力：{enerySystemPlayCount}最大体力：{enerySystemPlayCountMax}");
                Log.Error("enerySystemPlayCount < enerySystemPlayCountMax But CrystalGamePlayCountRefreshTime is Null");
                return;
            }

            countdownTime = MenuRules.SecondsUntil(refill.ToDateTime(), ServerNow);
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
        if (enerySystemPlayCount == enerySystemPlayCountMax) UpdateTimeUI(false);
    }

    private void InitFreePlay()
    {
        freeStopCountDownTime = Player.CrystalGameFreeEntryTime is { } end ? MenuRules.SecondsUntil(end.ToDateTime(), ServerNow) : 0;
        StopRoutine(ref freeStopCoroutine);
        var free = freeStopCountDownTime > 0;
        Player.playCountless = free;
        SetInfinitePlayCount(free);
        if (free) freeStopCoroutine = this.StartRoutine(CountDownFreePlay());
    }

    private IEnumerator RefillPlays()
    {
        while (true)
        {
            UpdateTimeUI(true);
            if (countdownTime <= 0) break;
            yield return OneSecond;
            countdownTime--;
        }

        // Shown ahead of the server, which sends the true count with its next refresh.
        countdownTime = countdownTimeOnce;
        enerySystemPlayCount++;
        UpdateCountUI();
        if (enerySystemPlayCount < enerySystemPlayCountMax) playCountCD = this.StartRoutine(RefillPlays());
        else UpdateTimeUI(false);
    }

    private IEnumerator CountDownFreePlay()
    {
        while (freeStopCountDownTime > 0)
        {
            InfinitePlayCountTick.Value = CTools.Get00_00TimeFormatBySeconds(freeStopCountDownTime);
            yield return OneSecond;
            freeStopCountDownTime--;
        }

        freeStopCountDownTime = 0;
        InfinitePlayCountTick.Value = CTools.Get00_00TimeFormatBySeconds(0);
        SetInfinitePlayCount(false);
    }

    private void OpenBuyPlayCount() => OpenBuyPlayCount(MenuRules.BuyPlayCount(InfinitePlayCount, enerySystemPlayCount, enerySystemPlayCountMax, freeStopCountDownTime));

    private static void StopRoutine(ref Routine? routine)
    {
        routine?.Stop();
        routine = null;
    }
}
