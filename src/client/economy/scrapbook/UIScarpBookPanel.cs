using Game.Mokko;
using Zarquet;

namespace UI.ScarpBooK;

/// <summary>
/// The album's cover: how far it is toward its next milestone, the milestone's gift while one waits, and the way into the
/// book. The claim is sent even when the cover closes meanwhile; what it would redraw is not.
/// </summary>
public sealed class UIScarpBookPanel : UIPanel
{
    private const float GiftSeconds = 0.7f;

    [Bind] private Animator giftAni = null!;
    [Bind] private Button backBtn = null!;
    [Bind] private Button bookBtn = null!;
    [Bind] private Button getRewardBtn = null!;
    [Bind] private Text progressText = null!;
    [Bind] private List<Node> starArry = null!;
    [Bind] private Node mask = null!;
    [Bind] private Skeleton skeletonGraphic = null!;

    private ScarpBookModel model = null!;

    // A claim on its way: the gift is opening, and further taps on it send nothing until the answer has come.
    private bool claiming;

    protected override void OnInit(IUIData? uiData)
    {
        backBtn.Clicked += Back;
        bookBtn.Clicked += OpenBook;
        getRewardBtn.Clicked += Claim;
    }

    protected override void OnOpen(IUIData? uiData)
    {
        model = GameMokko.Interface.GetModel<ScarpBookModel>();
        claiming = false;
        this.Listen(Const.EVENT_GETREWARD_SCARPBOOK_KEY, OnGetReward);
        mask.Active = false;
        skeletonGraphic.Play("Loop", loop: true);
        RefreshProgress();
    }

    // The claim belongs to the model and goes on; the cover's own redraws end here.
    protected override void OnClose()
    {
        this.StopListening(Const.EVENT_GETREWARD_SCARPBOOK_KEY);
        this.StopRoutines();
    }

    private void OpenBook()
    {
        mask.Active = true;
        skeletonGraphic.Play("Intro", loop: false);
        this.AfterReal(Math.Max(0, skeletonGraphic.ClipLength("Intro") - 0.1f), CloseSelf);
    }

    private void Back()
    {
        UIKit.ClosePanel<UIScarpBooKMainPanel>();
        CloseSelf();
    }

    // Without a socket the claim is not sent, and the gift may be tapped again.
    private void Claim()
    {
        if (claiming) return;
        claiming = true;
        giftAni.SetInt("state", 1);
        var album = model;
        album.AfterReal(GiftSeconds, () => claiming = album.SendReceiveScarpBookRewardsRequest(0, () => claiming = false));
    }

    private void OnGetReward()
    {
        claiming = false;
        giftAni.SetInt("state", 2);
        this.AfterReal(GiftSeconds, RefreshProgress);
    }

    private void RefreshProgress()
    {
        var album = model.CScarpBookInfo;
        var waiting = album?.HasCollectionReward ?? false;
        getRewardBtn.Node.Active = waiting;
        giftAni.Enabled = waiting;
        var milestones = DataManager.Instance.getJsonDict<BookCollectJson>().Values.OrderBy(row => row.id).Select(row => row.collectnum).ToList();
        var (text, stars) = ScrapbookCover.Progress(album?.ScarpBookList.Count ?? 0, waiting, milestones);
        progressText.Value = text;
        for (var i = 0; i < starArry.Count; i++) starArry[i].Active = i < stars;
    }
}
