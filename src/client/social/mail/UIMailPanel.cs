using Message;
using Zarquet;

namespace Game.Mokko;

/// <summary>
/// The mailbox, newest first. Every action goes through the mail model, and the list follows the model's events: a
/// removal rebuilds it, any other change redraws the rows in sight.
/// </summary>
public sealed class UIMailPanel : UIPanel, IListSource
{
    private const float CellHeight = 200;

    [Bind] private Template UIMailItemPrefab = null!;
    [Bind] private Button closeBtn = null!;
    [Bind] private Button deleteReadBtn = null!;
    [Bind] private Button takeAllBtn = null!;
    [Bind] private Text deleteReadTxt = null!;
    [Bind] private Text takeAllTxt = null!;
    [Bind] private ListView scrollView = null!;
    [Bind] private Node empty = null!;
    [Bind] private Text emptyDesc = null!;

    private MailModel _model = null!;

    /// <summary>The order shown. The list counts and fills its cells from this one array.</summary>
    private Mail[] _sortedMails = [];

    protected override void OnInit(IUIData? uiData)
    {
        _model = GameMokko.Interface.GetModel<MailModel>();
        closeBtn.Clicked += CloseSelf;
        takeAllBtn.Clicked += _model.TakeAllRewardMails;
        deleteReadBtn.Clicked += DeleteRead;
        CTools.SetText(deleteReadTxt, Texts.MailDeleteRead);
        CTools.SetText(takeAllTxt, Texts.MailTakeAll);
        CTools.SetText(emptyDesc, Texts.MailboxEmpty);
        scrollView.Source = this;
    }

    protected override void OnOpen(IUIData? uiData)
    {
        RefreshUI();
        this.Listen(Const.REFRESH_MAIL_EVENT, RefreshUI);
        this.Listen(Const.UPDATE_MAIL_EVENT, UpdateUI);
    }

    protected override void OnClose()
    {
        this.StopListening(Const.REFRESH_MAIL_EVENT);
        this.StopListening(Const.UPDATE_MAIL_EVENT);
    }

    public int CountCells(ListView list) => _sortedMails.Length;

    public float CellSize(ListView list, int index) => CellHeight;

    public Node GetCellView(ListView list, int index)
    {
        var cell = list.Take<UIMailItem>(UIMailItemPrefab);
        cell.SetMailInfo(_sortedMails[index].MailID);
        return cell.Node;
    }

    private void RefreshUI()
    {
        var count = _model.mails.Count;
        scrollView.Node.Active = count > 0;
        deleteReadBtn.Node.Active = count > 0;
        takeAllBtn.Node.Active = count > 0;
        empty.Active = count == 0;

        // Newest first; the sort is stable, so mails of one time keep the order they came in.
        _sortedMails = [.. _model.mails.Values.OrderByDescending(mail => mail.Time?.ToDateTimeOffset() ?? DateTimeOffset.MinValue)];
        scrollView.Reload();
    }

    private void UpdateUI() => scrollView.RefreshCells();

    private void DeleteRead()
    {
        var atIndex = scrollView.CurrentIndex;
        if (!_model.IsDeleteAllAvailable) return;
        UIManager.Instance.OpenConfirmPanel(
            Texts.MailDeleteReadQuestion.ToLanguage(), Texts.MailDeleteConfirm.ToLanguage(), Texts.MailDeleteCancel.ToLanguage(), () =>
            {
                _model.DeleteAllReadMails();
                if (scrollView.Node.ActiveInScene && _sortedMails.Length > 0)
                {
                    scrollView.JumpTo(Math.Clamp(atIndex, 0, _sortedMails.Length - 1));
                }
                return true;
            },
            () => true);
    }
}
