/*
 * Shows one mail that the mail model holds, looked up by the id in the panel's data. Opening fills
 * the words, the gifts and the sender, and ends in UpdateClaimedState, which alone decides how
 * taken gifts and the two buttons look. That method runs again after a tap on the take button and
 * on each UPDATE_MAIL_EVENT, so it works from the kept mail and the kept gift views. The views and
 * the companion's figure are borrowed, and are given back on closing.
 */
using GameLogic.Entities;
using Message;
using Zarquet;

namespace Game.Mokko;

/// <summary>One letter, opened: its sender, date, words and gifts, and the button that takes them.</summary>
public sealed class UIMailDetailPanel : UIPanel<UIMailDetailPanelData>
{
    private static readonly Vector2 RewardSize = new(140, 147);

    [Bind] private Button closeBtn = null!;
    [Bind] private Button confirmBtn = null!;
    [Bind] private Button takeBtn = null!;
    [Bind] private Text title = null!;
    [Bind] private Text userName = null!;
    [Bind] private Text sendTime = null!;
    [Bind] private Text mailContent = null!;
    [Bind] private Node rewards = null!;
    [Bind] private Node rewardBg = null!;
    [Bind] private Image avatar = null!;
    [Bind] private Node mokkoHolder = null!;

    /// <summary>
    /// Holds just the gifts that got a view, so it can be shorter than the mail's own list of
    /// rewards.
    /// </summary>
    private readonly List<IRewardEntity> _rewardEntities = [];
    private uint _currentMailID;
    /// <summary>
    /// The model's own record, not a copy, so a change made there shows at the next
    /// UpdateClaimedState. Null until a letter has been found, and events are ignored till then.
    /// </summary>
    private Mail? _curMailInfo;
    private MailModel _mailModel = null!;
    private Node? _mokkoObject;

    protected override void OnInit(IUIData? uiData)
    {
        closeBtn.Clicked += CloseSelf;
        confirmBtn.Clicked += CloseSelf;
        takeBtn.Clicked += Take;
        _mailModel = GameMokko.Interface.GetModel<MailModel>();

        // A claim that the server turns down is taken back by the model, and the button comes back with it.
        this.Listen(Const.UPDATE_MAIL_EVENT, UpdateClaimedState);
    }

    /// <summary>The figure and the gifts go back to their pools, however the letter is closed.</summary>
    protected override void OnClose()
    {
        ReleaseFigure();
        ReleaseRewards();
    }

    protected override void OnOpen(IUIData? uiData)
    {
        _currentMailID = Data.OpenedMailID;
        // The id may no longer be held, since a delete takes mails out of the model. Nothing is
        // filled in then.
        if (!_mailModel.mails.TryGetValue(_currentMailID, out var mail))
        {
            Log.Error($"There is no mail {_currentMailID} to open.");
            CloseSelf();
            return;
        }

        _curMailInfo = mail;
        title.Value = MailTexts.Title(mail, title);
        mailContent.Value = MailTexts.Content(mail, mailContent);
        SetRewardInfo(mail);
        sendTime.Value = mail.Time.ToDateTime().ToString("yyyy.MM.dd", System.Globalization.CultureInfo.InvariantCulture);
        ShowSender(mail);
        // Must follow SetRewardInfo, because it marks the views made there as claimed or not.
        UpdateClaimedState();
    }

    private void SetRewardInfo(Mail mail)
    {
        // Without this, a second filling would add its gifts to those of the letter before.
        ReleaseRewards();
        rewardBg.Active = MailModel.HasRewards(mail);
        foreach (var reward in mail.Rewards?.Rewards ?? [])
        {
            // A reward without a view is passed over; the others still show.
            if (((GameLogic.Entities.ItemInfo)reward).GetGameObject() is not { } view) continue;
            view.Transform.SetParent(rewards);
            view.Transform.Scale = Vector2.One;
            view.Transform.Size = RewardSize;
            view.UpdateSize();
            _rewardEntities.Add(view);
        }
    }

    private void ShowSender(Mail mail)
    {
        // An NPCID of 0 means that a companion wrote the mail, and a figure is built from the
        // mail's modules instead of a head picture.
        if (mail.NPCID != 0)
        {
            ReleaseFigure();
            userName.Value = MailSender.Name(mail);
            if (MailSender.NpcHead(mail.NPCID) is { } head)
            {
                avatar.Sprite = head;
                avatar.Node.Active = true;
            }
            return;
        }

        avatar.Node.Active = false;
        // The figure held so far is handed in as oldObj, and the field takes whatever comes back,
        // so that ReleaseFigure later returns the one on show.
        _mokkoObject = AssembleMokkoManager.Instance.GetAssembleMokko(mail.Modules, oldObj: _mokkoObject);
        _mokkoObject.SetParent(mokkoHolder);
        _mokkoObject.Scale = Vector2.One;
        _mokkoObject.LocalPosition = Vector2.Zero;
        userName.Value = mail.MokkoName;
    }

    private void UpdateClaimedState()
    {
        if (_curMailInfo is not { } mail) return;
        foreach (var view in _rewardEntities) view.SetItemClaimedState(mail.RewardsReceived);
        // Both buttons show only while gifts wait. With the take button at X = 150 the other
        // stands at -150, its mirror image; once the gifts are taken it moves to 0.
        takeBtn.Node.Active = MailModel.HasRewards(mail) && !mail.RewardsReceived;

        // Alone, the button that closes the letter stands in the middle.
        confirmBtn.Node.AnchoredPosition = confirmBtn.Node.AnchoredPosition with { X = takeBtn.Node.Active ? -takeBtn.Node.AnchoredPosition.X : 0 };
    }

    private void Take()
    {
        _mailModel.TakeMailReward(_currentMailID);
        // Redraws at once from the model's record, without relying on an event to arrive.
        UpdateClaimedState();
    }

    private void ReleaseRewards()
    {
        foreach (var view in _rewardEntities) view.Release();
        _rewardEntities.Clear();
    }

    private void ReleaseFigure()
    {
        AssembleMokkoManager.Instance.ReleaseMokko(_mokkoObject);
        // Forgotten once released, so that it is neither released twice nor handed in again as
        // oldObj.
        _mokkoObject = null;
    }
}
