/*
 * Fills one row of the mailbox from the mail the model holds under a given id. SetMailInfo does
 * all the drawing, and RefreshView runs it again for the same id, so read marks and taken gifts
 * follow the model. Rows are reused for other mails, so state left by the last one has to be
 * reset. A tap opens the letter and marks it as read through the model.
 */
using Message;
using Zarquet;

namespace Game.Mokko;

/// <summary>One letter in the mailbox: who sent it, what it is about, how long ago, and whether a gift waits in it.</summary>
public sealed class UIMailItem : ListCell
{
    [Bind] private Button button = null!;
    [Bind] private Image avatar = null!;
    [Bind] private Node mailIcon = null!;
    [Bind] private Node mailIReadIcon = null!;
    [Bind] private Node bg = null!;
    [Bind] private Node bgWithReward = null!;
    [Bind] private Node rewardIcon = null!;
    [Bind] private Node checkIcon = null!;
    [Bind] private Node readMask = null!;
    [Bind] private Text timeStamp = null!;
    [Bind] private Text title = null!;
    [Bind] private Text mailContentTxt = null!;
    [Bind] private Node mokkoHolder = null!;

    private Mail? _mailInfo;
    private MailModel _mailModel = null!;

    /// <summary>
    /// 0 while no mail has been set.
    /// </summary>
    public uint MailID => _mailInfo?.MailID ?? 0;

    protected override void Awake()
    {
        _mailModel = GameMokko.Interface.GetModel<MailModel>();
        button.Clicked += Open;
    }

    public void SetMailInfo(uint mailId)
    {
        // An id that the model does not hold leaves the row as it is.
        if (!_mailModel.mails.TryGetValue(mailId, out var mail)) return;
        _mailInfo = mail;
        // Both are cleared first because ShowSender sets them only for a companion's mail, and
        // returns early for an NPC's.
        mailIcon.Active = false;
        mailIReadIcon.Active = false;
        ShowSender(mail);
        ShowRewards(mail);
        timeStamp.Value = CTools.GetTimeStampDesc(mail.Time.ToDateTime());
        title.Value = MailTexts.Title(mail, title);
        mailContentTxt.Value = MailTexts.Content(mail, mailContentTxt);
    }

    public override void RefreshView()
    {
        if (_mailInfo != null) SetMailInfo(_mailInfo.MailID);
    }

    private void ShowSender(Mail mail)
    {
        if (mail.NPCID != 0)
        {
            if (MailSender.NpcHead(mail.NPCID) is { } head)
            {
                avatar.Sprite = head;
                avatar.Node.Active = true;
            }
            return;
        }

        avatar.Node.Active = false;
        mokkoHolder.Active = false;
        mailIcon.Active = !mail.IsRead;
        mailIReadIcon.Active = mail.IsRead;
    }

    private void ShowRewards(Mail mail)
    {
        var hasRewards = MailModel.HasRewards(mail);
        // Gifts not yet taken give the reward background and icon; gifts taken give the plain
        // background and the check; no gifts give the plain background alone.
        var waiting = hasRewards && !mail.RewardsReceived;
        bgWithReward.Active = waiting;
        bg.Active = !waiting;
        checkIcon.Active = hasRewards && mail.RewardsReceived;
        rewardIcon.Active = waiting;
        readMask.Active = mail.IsRead;
    }

    private void Open()
    {
        if (_mailInfo is not { } mail) return;
        UIKit.OpenPanel<UIMailDetailPanel>(new UIMailDetailPanelData { OpenedMailID = mail.MailID });
        // Just the first opening reports to the server. ReadMail also sends UPDATE_MAIL_EVENT, on
        // which the mailbox redraws its rows.
        if (!mail.IsRead) _mailModel.ReadMail(mail.MailID);
    }
}
