/*
 * Shows one of three states, picked in OnOpen from the panel data: free play with a countdown, all
 * plays there, or plays missing with a price and the buttons to buy or ask. The countdown routine
 * moves the panel from the first state to one of the others when the time is up. Buying only sends
 * a request; the panel closes when the WEBSOCKET_REFRESH_CRYSTALGAME message arrives, which it
 * listens for from OnOpen until OnClose.
 */
using System.Collections;
using Message;
using Zarquet;

namespace Game.Mokko.MiniGame;

/// <summary>Sells the missing plays, or counts down a period of free play.</summary>
public sealed class UIMiniGameBuyPlayCountPanel : UIPanel<UIMiniGameBuyPlayCountData>
{
    /// <summary>Of the settings: the price of one play.</summary>
    private const uint PlayPriceRow = 50;

    [Bind] private Text Title = null!;
    [Bind] private Text Count = null!;
    [Bind] private Node Bg = null!;
    [Bind] private Node BgCountless = null!;
    [Bind] private Button EnterBtn = null!;
    [Bind] private Button BuyBtn = null!;
    [Bind] private Button AskFriendBtn = null!;
    [Bind] private Button CloseBtn = null!;
    [Bind] private Button MVPButton = null!;
    [Bind] private Node MVP = null!;

    /// <summary>
    /// Seconds left, written by the countdown about once a second and read by UpdateCDTxt;
    /// StartCountdown takes its starting value from here, so set it first.
    /// </summary>
    public int CountlessCD;

    private DateTime countlessEnd;
    private Routine? countdown;
    private uint price;

    protected override void OnInit(IUIData? uiData)
    {
        CloseBtn.Clicked += CloseSelf;
        EnterBtn.Clicked += () =>
        {
            CloseSelf();
            Bus.Send(Const.ENTER_MINI_GAME);
        };
        BuyBtn.Clicked += Buy;
        AskFriendBtn.Clicked += AskFriends;
    }

    protected override void OnOpen(IUIData? uiData)
    {
        this.Listen(Const.WEBSOCKET_REFRESH_CRYSTALGAME, CloseSelf);
        // The order matters: free play wins even when the plays are also full, and the count is
        // looked at last. If none of the three holds, no state is applied.
        if (Data.playCountCountless) OnPlayerCountless();
        else if (Data.playCountEnough) OnPlayerCountEnough();
        else if (Data.count > 0) OnPlayerCountNoEnough();
        // Math.Max comes before the cast because a negative count would not fit an unsigned price.
        // With a value1 of 5, three missing plays cost 15 and a count of -2 costs 0.
        price = (uint)(DataManager.Instance.Tables.Get<ConfigJson>(PlayPriceRow).value1 * Math.Max(Data.count, 0));
        Count.Value = "X" + price;
        var mvp = GameMokko.Interface.GetModel<LoginModel>().GetMvp();
        CTools.SetLocalScale(MVP, !mvp);
        MVPButton.SetAction(mvp ? null : OpenMvpOffer);
    }

    protected override void OnClose()
    {
        this.StopListening();
        countdown?.Stop();
    }

    public void OnPlayerCountless()
    {
        Show(countless: true, buying: false);
        // A negative time starts no countdown, so the free play view stays and the title is not
        // written here.
        if (Data.CountlessCD < 0) return;
        CountlessCD = Data.CountlessCD;
        StartCountdown();
    }

    public void OnPlayerCountEnough()
    {
        Show(countless: false, buying: false);
        Title.Value = Texts.MiniGamePlaysFull.ToLanguage();
    }

    public void OnPlayerCountNoEnough()
    {
        Show(countless: false, buying: true);
        Title.Value = Texts.MiniGamePlaysOut.ToLanguage();
    }

    private void Show(bool countless, bool buying)
    {
        Bg.Active = !countless;
        BgCountless.Active = countless;
        // Hidden buttons must leave their room in the row to the others.
        EnterBtn.Node.Active = !buying;
        BuyBtn.Node.Active = AskFriendBtn.Node.Active = buying;
    }

    /// <summary>Counts <see cref="CountlessCD"/> down by the server's clock, so that time in the background counts.</summary>
    public void StartCountdown()
    {
        countlessEnd = DataManager.Instance.ServerTime.AddSeconds(CountlessCD);
        // An earlier routine is stopped first, or two loops would write the same title and both
        // would switch the state at the end.
        countdown?.Stop();
        countdown = this.StartRoutine(Countdown());
    }

    private IEnumerator Countdown()
    {
        while (true)
        {
            // The text is written before the check, so a start at zero still shows 0 before the
            // state changes.
            UpdateCDTxt();
            if (CountlessCD <= 0) break;
            yield return Wait.Seconds(1);
            // Taken anew from the end time rather than lowered by one, so late ticks add up to no
            // error. The cast drops fractions, 59.9 giving 59, and Math.Max holds it at zero once
            // the end has passed.
            CountlessCD = Math.Max(0, (int)(countlessEnd - DataManager.Instance.ServerTime).TotalSeconds);
        }

        // Uses the data the panel was opened with; if plays are neither full nor missing, the free
        // play view remains.
        if (Data.playCountEnough) OnPlayerCountEnough();
        else if (Data.count > 0) OnPlayerCountNoEnough();
    }

    /// <summary>
    /// Integer division gives whole minutes rounded down: 125 seconds show 2, and anything under 60
    /// shows 0.
    /// </summary>
    public void UpdateCDTxt() => Title.Value = string.Format(
        Texts.MiniGameFreePlayLeft.ToLanguage(), CountlessCD < 0 ? "0" : $"{CountlessCD / 60}");

    // The panel stays open until the new plays arrive; the button waits for the answer, so one tap buys once.
    private void Buy()
    {
        if (!CTools.IsUnLocked(FunctionLock.ShopEntrance))
        {
            UIManager.Instance.ShowTips(Texts.MiniGameNotUnlocked.ToLanguage(), UILevel.PopUI);
            return;
        }

        // OnCostMoney must accept the price worked out in OnOpen before the request goes out; on
        // false nothing is sent.
        if (!GameMokko.Interface.GetModel<UserInfoModel>().OnCostMoney(CostMoneyType.Diamond, price)) return;
        HttpRequest.Send(MessageType.BuyCrystalGameCount, null, UIManager.TipType.ShowNothing).For(this).Holding(BuyBtn);
    }

    private void AskFriends()
    {
        if (!CTools.IsUnLocked(FunctionLock.SocialEntrance))
        {
            UIManager.Instance.ShowTips(Texts.MiniGameNotUnlocked.ToLanguage(), UILevel.PopUI);
            return;
        }

        CloseSelf();
        UIManager.Instance.OpenMiniGameAskPlayCountPanel();
    }

    private void OpenMvpOffer()
    {
        if (!CTools.IsUnLocked(FunctionLock.BattlePassEntrance))
        {
            UIManager.Instance.ShowTips(Texts.MiniGameNotUnlocked.ToLanguage(), UILevel.PopUI);
            return;
        }

        UIKit.OpenPanel<UIBattlePassPanel>(new UIBattlePassPanelData { showMVP = true, miniGame = false });
    }
}
