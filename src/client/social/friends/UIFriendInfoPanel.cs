/*
 * Shows another player's profile and redraws it after a visit to their home. OnOpen copies Data
 * into mData and calls Fill, which writes the texts, decides on the friend button and builds the
 * head, the figure and the parts. The button handlers and AfterVisit work from mData, and
 * AfterVisit replaces it with a fresh reply before it calls Fill again. The figure in mMokko is
 * borrowed from AssembleMokkoManager, so it is given back before another is taken and when the
 * panel closes.
 */
using System.Globalization;
using Message;
using UI.UIDecoration;
using Zarquet;

namespace Game.Mokko;

/// <summary>
/// Another player's profile: their companion in its eight parts on one page, their records on the other, with the
/// ways to ask for friendship and to visit their home.
/// </summary>
public sealed partial class UIFriendInfoPanel : UIPanel<UIFriendInfoData>
{
    /// <summary>
    /// Distance between the resting places of the two pages, in the units of LocalPosition.X;
    /// ShowPage places them with it and SlideSeconds measures against it.
    /// </summary>
    private const float PageWidth = 600;
    private const float FullMoveSeconds = 0.5f;

    [Bind] private Button closeBtn = null!;
    [Bind] private Button addFriendBtn = null!;
    [Bind] private Button enterHomeBtn = null!;
    [Bind] private Button equipTabBtn = null!;
    [Bind] private Button recordTabBtn = null!;
    [Bind] private Node equipTab = null!;
    [Bind] private Node recordTab = null!;
    [Bind] private Node EquipInfo = null!;
    [Bind] private Node RecordInfo = null!;
    [Bind] private Text userNameTxt = null!;
    [Bind] private Node headObj = null!;
    [Bind] private Node mokkoRoot = null!;
    [Bind] private Text mokkoNameTxt = null!;
    [Bind] private Text luckyValueTxt = null!;
    [Bind] private Text homeLikeTxt = null!;
    [Bind] private List<Text> recordTextArray = null!;
    [Bind] private List<MokkoSkinInfoNode> UIBackPackItemArray = null!;

    private UIFriendInfoData mData = new();
    private Node? mMokko;

    protected override void OnInit(IUIData? uiData)
    {
        closeBtn.Clicked += CloseSelf;
        addFriendBtn.Clicked += OnAddFriendBtnClick;
        enterHomeBtn.Clicked += OnEnterHomeBtnClick;
        equipTabBtn.Clicked += () => ShowPage(parts: true, animate: true);
        recordTabBtn.Clicked += () => ShowPage(parts: false, animate: true);
        closeInfoBtn.Clicked += HideInfoBoxes;
        closeInfoBtn2.Clicked += HideInfoBoxes;
    }

    protected override void OnOpen(IUIData? uiData)
    {
        // Kept apart from Data because AfterVisit puts a newer profile here while the panel stays
        // open.
        mData = Data;
        ShowPage(parts: true, animate: false);
        HideInfoBoxes();
        Fill();
    }

    /// <summary>
    /// Runs at opening and again after a visit, so it sets both outcomes of each choice, hiding as
    /// well as showing, and leaves nothing of the earlier profile.
    /// </summary>
    private void Fill()
    {
        userNameTxt.Value = mData.playerName;
        // The order here must match the order of the texts in recordTextArray, since Zip pairs
        // them by position. Zip stops at the shorter side: with six values and five texts, the
        // sixth value is dropped without an error.
        uint[] records =
        [
            UIFriendInfoData.ShownLevel(mData.miniGameLvl), mData.homeScore, mData.decorationNum, mData.achievementNum,
            mData.scrapBookCount, mData.collectionNum,
        ];
        foreach (var (text, value) in recordTextArray.Zip(records)) text.Value = value.ToString(CultureInfo.InvariantCulture);
        luckyValueTxt.Value = mData.luckyValue.ToString(CultureInfo.InvariantCulture);
        homeLikeTxt.Value = mData.homeLikeNum.ToString(CultureInfo.InvariantCulture);
        addFriendBtn.Node.Active = CanAskFriendship(GameMokko.Interface.GetModel<FriendModel>(), mData);
        mokkoNameTxt.Value = mData.mokkoInfo?.Nickname ?? "";
        // A missing avatar and a photo number of 0 both count as no photo; the head node is then
        // hidden and SetAvatar is not called.
        var hasPhoto = mData.Avatar is { HeadpicPhoto: not 0 };
        headObj.Active = hasPhoto;
        if (hasPhoto) CTools.SetAvatar(mData.Avatar, mData.mokkoInfo?.Modules, null, headObj);
        ShowFigure();
        ShowParts();
    }

    protected override void OnClose()
    {
        // Ends a slide still running, so that no page goes on moving after the close.
        EquipInfo.KillTweens();
        RecordInfo.KillTweens();
        ReleaseFigure();
    }

    /// <summary>
    /// Not from the rankings, and not for one who is a friend, has asked the player, or has been asked already.
    /// </summary>
    public static bool CanAskFriendship(FriendModel model, UIFriendInfoData data) =>
        !data.inRank
        && !model.friendList.Exists(friend => friend.UserId == data.userID)
        && !model.requestList.Exists(friend => friend.UserId == data.userID)
        && !model.FriendsInfo.Any(friend => friend.UserId == data.userID && friend.Status == FriendStatus.Applying);

    /// <summary>How long a page takes to slide from where it is, a whole page taking half a second.</summary>
    public static float SlideSeconds(float from, float to) => Math.Abs(from - to) * FullMoveSeconds / PageWidth;

    /// <summary>
    /// The pages lie side by side and move together. For the parts, EquipInfo goes to 0 and
    /// RecordInfo to 600; for the records, EquipInfo goes to -600 and RecordInfo to 0. Only the
    /// button of the page not shown stays active, so a tap leads to the other page.
    /// </summary>
    private void ShowPage(bool parts, bool animate)
    {
        recordTabBtn.Node.Active = equipTab.Active = parts;
        equipTabBtn.Node.Active = recordTab.Active = !parts;
        if (!animate) return;
        Slide(EquipInfo, parts ? 0 : -PageWidth);
        Slide(RecordInfo, parts ? PageWidth : 0);
    }

    private static void Slide(Node page, float to)
    {
        // A tap during a slide starts a new one from where the page stands; without this the old
        // tween would still pull towards its own target.
        page.KillTweens();
        // The time follows the distance left, which keeps the speed even: from -150 to -600 is 450
        // units, so 450 * 0.5 / 600 = 0.375 seconds.
        page.MoveLocalX(to, SlideSeconds(page.LocalPosition.X, to));
    }

    private void ShowFigure()
    {
        // Fill can run more than once while the panel is open, and overwriting mMokko without this
        // would lose the earlier figure without giving it back.
        ReleaseFigure();
        if (mData.mokkoInfo is not { } companion) return;
        mMokko = AssembleMokkoManager.Instance.GetAssembleMokko(companion.Modules, isShowEffect: true);
        var figure = mMokko.Require<AssembleMokkoController>();
        figure.SetMokkoData(false, true, false);
        figure.ForceSetEmotionAniInfo(companion);
        CTools.ChangeParent(mokkoRoot, mMokko, asFirstSibling: true);
        mMokko.LocalPosition = Vector2.Zero;
    }

    private void ReleaseFigure()
    {
        // Does nothing when no figure is held. Clearing the field afterwards keeps OnClose, or the
        // next ShowFigure, from giving the same figure back twice.
        if (mMokko == null) return;
        AssembleMokkoManager.Instance.ReleaseMokko(mMokko);
        mMokko = null;
    }

    private void OnAddFriendBtnClick()
    {
        var model = GameMokko.Interface.GetModel<FriendModel>();
        // Checked again at the click, because the friend list may have changed since Fill decided
        // to show the button. Friendship is tested before the limit, so a friend gets the fitting
        // tip even when the list is full.
        if (model.CheckIdInFriendList(mData.userID))
        {
            UIManager.Instance.ShowTips(Texts.AlreadyFriends.ToLanguage());
            return;
        }

        if (model.FriendLimit)
        {
            UIManager.Instance.ShowTips(Texts.FriendListFull.ToLanguage());
            return;
        }

        HttpRequest.Send(MessageType.ApplyFriend, new ApplyFriendRequest { UserId = mData.userID }).For(this).Holding(addFriendBtn)
            .OnRefused(FriendModel.ExplainRefusal)
            .OnSuccess(() =>
            {
                GameMokko.Interface.GetModel<FriendModel>().TellApplied(mData.userID, mData.playerName);
                // Fill does not run here, so the button is hidden by hand to prevent a second
                // request.
                addFriendBtn.Node.Active = false;
            });
    }

    // The profile stays open under the visit, so that the player comes back to it.
    private void OnEnterHomeBtnClick() => GameMokko.Interface.GetModel<HomeModel>().Visit(mData.userID, home =>
    {
        UIKit.OpenPanel<UI.UITransitionPanel>(UILevel.PopUI);
        this.After(1, () =>
        {
            UIKit.OpenPanel<UI.UIHome.UIHomeVisitorPanel>(new UI.UIHome.UIHomeVisitorPanel.PanelData { HomeInfo = home });
            this.Listen(Const.ON_PANEL_CLOSE, AfterVisit);
        });
    }).For(this).Holding(enterHomeBtn);

    // A like or a request made on the visit shows here when the player is back: the profile is asked for anew.
    private void AfterVisit()
    {
        // The event comes for other panels too, so the listener stays while the visitor panel is
        // still open and alive.
        if (UIKit.GetPanel<UI.UIHome.UIHomeVisitorPanel>() is { State: not PanelState.Closed, IsAlive: true }) return;
        this.StopListening(Const.ON_PANEL_CLOSE);
        // A profile closed during the visit has nothing to show.
        if (State != PanelState.Opening) return;
        // Copied before sending, so that the reply can be compared with the profile on show when
        // it arrives.
        var userId = mData.userID;
        var inRank = mData.inRank;
        HttpRequest.Send(MessageType.GetUserInfo, new GetUserInfoRequest { UserId = userId }, UIManager.TipType.ShowNothing).For(this)
            .OnSuccess<GetUserInfoResponse>(reply =>
            {
                // Drops a late reply if the panel has turned to another player or is no longer
                // open.
                if (mData.userID != userId || State != PanelState.Opening) return;
                // Having come from the rankings outlives the refresh: if inRank was true and the
                // reply says false, it stays true, and CanAskFriendship keeps the button hidden.
                mData = new UIFriendInfoData(userId, reply) { inRank = inRank || reply.InLeaderboard };
                Fill();
            });
    }
}
