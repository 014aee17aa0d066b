/*
 * Fills the lost side of the result panel and handles the ways out of it. OnFail runs from OnOpen
 * and reads stepCount, so RefreshTop has to come first; it then shows the price of more steps, the
 * missed goals, the buttons to give up and the hint about the home. Buying asks the server and, on
 * success, sends MINI_GAME_ADD_STEP and closes the panel. Giving up goes through OnAbandonClick,
 * or straight to OnCloseClick while play is unlimited.
 */
using Message;
using Zarquet;

namespace Game.Mokko.MiniGame;

public sealed partial class UIMiniGameResultPanel
{
    [Bind] private Group FailCanvas = null!;
    [Bind] private Group FailRaycaster = null!;
    [Bind] private Text FLevel = null!;
    [Bind] private Text FScore = null!;
    [Bind] private Image FScoreBar = null!;
    [Bind] private Node ScoreGoal = null!;
    [Bind] private Node CollectGoal = null!;
    [Bind] private Node GoalsDivider = null!;
    [Bind] private Image BlockIcon = null!;
    [Bind] private Text BlockNum = null!;
    [Bind] private Text NeedDiamondCount = null!;
    [Bind] private Image needItemIcon = null!;
    [Bind] private Button FOneMoreBtn = null!;
    [Bind] private Button FReset = null!;
    [Bind] private Button FCloseBtn = null!;
    [Bind] private Node FreeStep = null!;
    [Bind] private Node FailDownPop = null!;
    [Bind] private Text HomeSkillName = null!;
    [Bind] private Image HomeSkillIcon = null!;
    [Bind] private Button Go2Home = null!;

    /// <summary>Where the collect goal stands beside the score, as the layout places it.</summary>
    private const float CollectBesideScore = 164;

    [Setting] public Sprite? stepSp;
    [Setting] public Sprite? diamondSp;

    private void OnFail()
    {
        FLevel.Value = $"{Data.level - FixedRows.LevelZero}";
        var diamondNeed = (uint)DataManager.Instance.Tables.Get<ConfigJson>(StepPriceRow).value2;
        // A step item in stock is spent before diamonds: with two of them the price reads "X1"
        // beside the step picture, with none it is the diamond price from the settings.
        NeedDiamondCount.Value = "X" + (stepCount > 0 ? 1 : diamondNeed);
        needItemIcon.Sprite = stepCount > 0 ? stepSp : diamondSp;
        // Both outcomes live in one panel, so the win side is made invisible and also kept from
        // catching taps meant for this one.
        WinCanvas.Alpha = 0;
        WinRaycaster.BlocksHits = false;
        FailCanvas.Alpha = 1;
        FailRaycaster.BlocksHits = true;

        // Capped in the data itself, so 1200 against a target of 1000 shows "1000/1000", the bar
        // stops at full, and BuySteps sends the capped score too.
        Data.score = Math.Min(Data.score, Data.scoreTarget);
        FScore.Value = $"{Data.score}/{Data.scoreTarget}";
        ShowTarget();
        ShowGiveUpButtons();
        FOneMoreBtn.SetAction(() => BuySteps(diamondNeed));
        ShowHomeHint();
    }

    /// <summary>
    /// Lays out the score goal, the collect goal or both. A target score of 1000 with a targetID
    /// shows both and the divider; a target score of 0 with a targetID shows the collect goal
    /// alone, in the middle; no targetID shows the score alone.
    /// </summary>
    private void ShowTarget()
    {
        var shown = Data.targetID != 0;
        // A level that asks only for pieces has no score to show: "0/0" and an empty bar would only puzzle.
        var scored = Data.scoreTarget > 0 || !shown;
        var both = shown && scored;
        // Guards the division: a level without a target score gets an empty bar.
        FScoreBar.FillAmount = Data.scoreTarget > 0 ? (float)Data.score / Data.scoreTarget : 0;
        // A goal alone takes the whole box; the two side by side keep to their halves.
        ScoreGoal.LocalPosition = new Vector2(both ? -100 : 0, 0);
        ScoreGoal.Size = new Vector2(both ? 260 : 440, ScoreGoal.Size.Y);
        FScoreBar.Node.Parent!.Size = new Vector2(both ? 220 : 400, FScoreBar.Node.Parent.Size.Y);
        CollectGoal.LocalPosition = new Vector2(both ? CollectBesideScore : 0, 0);
        CTools.SetLocalScale(ScoreGoal, scored);
        CTools.SetLocalScale(CollectGoal, shown);
        CTools.SetLocalScale(GoalsDivider, both);
        // Without a targetID there is no picture to look up, and the collect goal has just been
        // scaled away.
        if (!shown) return;
        BlockIcon.Sprite = Zibbets.Load<Sprite>(SpriteFolders.SpecialSquares + DataManager.Instance.GetBlockSpecialImg(Data.targetID));
        BlockNum.Value = $"<color=#F2D325>{Data.targetNow}</color>/{Data.targetNum}";
    }

    /// <summary>
    /// One of the two buttons is offered: with unlimited play FReset leaves at once, otherwise
    /// FCloseBtn goes through OnAbandonClick with its question or advice. The hidden one gets a
    /// null action.
    /// </summary>
    private void ShowGiveUpButtons()
    {
        var unlimited = Player.playCountless;
        RefreshFailGiveUpBtn(unlimited);
        CTools.SetLocalScale(FReset.Node, unlimited);
        CTools.SetLocalScale(FCloseBtn.Node, !unlimited);
        FReset.SetAction(unlimited ? OnCloseClick : null);
        FCloseBtn.SetAction(unlimited ? null : OnAbandonClick);
    }

    private void RefreshFailGiveUpBtn(bool isUnlimited)
    {
        FReset.Node.Active = isUnlimited;
        FCloseBtn.Node.Active = !isUnlimited;
    }

    // The button stays held until the answer, so a second tap cannot buy twice.
    private void BuySteps(uint diamondNeed)
    {
        if (!FOneMoreBtn.Interactable) return;
        // Diamonds matter only when no step item is left. Too few of them leads to the shop, and
        // no request is sent.
        if (stepCount == 0 && Player.DiamondCount < diamondNeed)
        {
            OpenShop();
            return;
        }

        HttpRequest.Send(MessageType.BuyCrystalGameStep, new BuyCrystalGameStepRequest { Score = (uint)Data.score },
                UIManager.TipType.ShowNothing)
            .For(this)
            .Holding(FOneMoreBtn)
            .OnSuccess(() =>
            {
                // The steps are granted on the server's success alone; the message goes out before
                // the panel closes.
                Bus.Send(Const.MINI_GAME_ADD_STEP);
                CloseSelf();
            });
    }

    /// <summary>
    /// Points to the home when its level is below what this level needs. The needed home level is
    /// also the key of the skill shown, so a level without a row, or a home level without a skill,
    /// hides the hint.
    /// </summary>
    private void ShowHomeHint()
    {
        var needed = (uint)(DataManager.Instance.Tables.Find<EnergyblocklevelJson>(Data.level)?.needhome ?? 0);
        var skill = DataManager.Instance.Tables.Find<FurnitureSkillJson>(needed);
        if (GameMokko.Interface.GetModel<HomeModel>().HomeLevel >= needed || skill == null)
        {
            FailDownPop.Active = false;
            return;
        }

        FailDownPop.Active = true;
        HomeSkillName.Value = skill.name.ToLanguage();
        HomeSkillIcon.Sprite = Zibbets.Load<Sprite>(SpriteFolders.HomeSkills + skill.icon);
        Go2Home.SetAction(() =>
        {
            // The round screen is closed as well, so that neither panel is left over the home
            // screen.
            CloseSelf();
            UIKit.ClosePanel<UIMiniGameRoundPanel>();
            UIManager.Instance.OpenUIHomePanel();
        });
    }

    /// <summary>Whether the player's duel runs now: giving up then asks first, for the round's clears count in it.</summary>
    public static bool SinglePKActivityIsOpen()
    {
        var activities = GameMokko.Interface.GetModel<ActivityModel>();
        var duel = activities.GetActivityByType(ActivityType.SinglePK);
        return duel != null && activities.CheckActivityInOpenTime(duel);
    }

    private void OnAbandonClick()
    {
        if (SinglePKActivityIsOpen())
        {
            // The question takes over from here: its confirm button does the home check, closes
            // this panel and leaves, while its cancel button returns to this one.
            UIKit.OpenPanel<UIMiniGameAbandonConfirmPanel>(new UIMiniGameAbandonConfirmPanelData
            {
                curLevel = Data.level,
                num = UIKit.GetPanel<UIMiniGameRoundPanel>()?.Round.ClearedCells ?? 0,
            });
            return;
        }

        // The same check as in the confirm panel: if the level needs home level 5 and the player
        // has 4, the advice opens before the round is left.
        var needed = (uint)(DataManager.Instance.Tables.Find<EnergyblocklevelJson>(Data.level)?.needhome ?? 0);
        if (GameMokko.Interface.GetModel<HomeModel>().HomeLevel < needed) UIKit.OpenPanel<UIBecomeStrongerPanel>(new UIPanelData());
        OnCloseClick();
    }
}
