/*
 * Shows a series as a scrolling list and leads from a card to the reader. OnOpen keeps the moment
 * it was given, and OnShow builds the cards around it, reloads the list and jumps to that moment.
 * The list then asks for cells by index, where a null entry in eventInfoList stands for the
 * closing card. Clicks come back through the handlers set on each card.
 */
using Message;
using Zarquet;

namespace Game.Mokko;

/// <summary>
/// The moments of one series as tall cards, newest first. A read card pages its story in place; the centred card opens in
/// the reader. A series whose first moments are gone ends with a card that stands for them.
/// </summary>
public sealed class UIEventListPanel : UIPanel<UIEventPanelData>, IListSource
{
    private const float CellHeight = 1160;
    private const float CentreSeconds = 0.3f;

    [Bind] private Button backBtn = null!;
    [Bind] private Node mask = null!;
    [Bind] private ListView scroller = null!;
    [Bind] private Template normalItem = null!;
    [Bind] private Template expireItem = null!;

    private EventInfo? curEventInfo;
    private List<EventInfo?> eventInfoList = [];
    private ChatMomentsModel model = null!;

    protected override void OnInit(IUIData? uiData)
    {
        backBtn.Clicked += CloseSelf;
        scroller.Source = this;
        model = GameMokko.Interface.GetModel<ChatMomentsModel>();
    }

    protected override void OnOpen(IUIData? uiData) => curEventInfo = Data.info;

    protected override void OnShow()
    {
        mask.Active = true;
        eventInfoList = [.. SeriesCards(model, curEventInfo)];
        scroller.Reload();
        // A moment that isn't in the list gives -1, and the list stays where the reload left it.
        var index = eventInfoList.FindIndex(moment => moment?.MomentsId == curEventInfo?.MomentsId);
        if (index >= 0) scroller.JumpTo(index, align: 0.5f);
        this.AfterReal(0.6f, () => mask.Active = false);
    }

    /// <summary>The series of the moment, newest first, and an empty card at the end where its first moments are gone.</summary>
    public static List<EventInfo?> SeriesCards(ChatMomentsModel model, EventInfo? moment)
    {
        // A moment without a series, or with one the model doesn't hold, gives no cards at all.
        if (moment?.CatenaStartTime is not { } start || !model.EventCatenaDic.TryGetValue(start, out var series)) return [];
        var cards = series.Cast<EventInfo?>().ToList();
        // The last card is the oldest one held. If it was created at the series' start, the series
        // is complete; if the start is the 1st and the oldest card is from the 3rd, earlier
        // moments are missing and a null is added. An empty series gets none.
        if (cards is [.., { } last] && last.CreateTime != last.CatenaStartTime) cards.Add(null);
        return cards;
    }

    public int CountCells(ListView list) => eventInfoList.Count;

    public float CellSize(ListView list, int index) => CellHeight;

    public Node GetCellView(ListView list, int index)
    {
        if (eventInfoList[index] is { } moment)
        {
            var card = list.Take<UIEventListNormalItem>(normalItem);
            // Assigned rather than added, so a card that is taken again still has a single
            // handler.
            card.EventOnEventBtnClick = OpenCard;
            card.SetData(moment, index);
            return card.Node;
        }

        var closing = list.Take<UIEventListExpireItem>(expireItem);
        closing.EventOnEventBtnClick = Centre;
        closing.SetData(null, index);
        return closing.Node;
    }

    private bool IsCentred(int index) => scroller.CurrentIndex == index;

    private void Centre(int index) => scroller.JumpTo(index, CentreSeconds, Ease.Linear, align: 0.5f);

    private void OpenCard(UIEventListNormalItem card)
    {
        // A click on a card off the centre only scrolls it there; it takes another click, once
        // centred, to open it.
        if (!IsCentred(card.dataIndex))
        {
            Centre(card.dataIndex);
            return;
        }

        mask.Active = true;
        // Read before the wait, since the card could be given other data by the time the delayed
        // step runs.
        var moment = card.curInfo!;
        this.AfterReal(0.5f, () =>
        {
            // Only moments with a non-zero NPCID that are not yet checked are reported to the
            // server.
            if (moment.NPCID != 0 && !moment.UserChecked) SendMomentCheck(moment);
            UIKit.OpenPanel<UIEventPanel>(UILevel.Common, new UIEventPanelData { info = moment });
            CloseSelf();
        });
    }

    private static void SendMomentCheck(EventInfo moment)
    {
        Log.Info($"Moment check begin,MomentID======{moment.MomentsId};EventInfo====={moment}");
        HttpRequest.Send(MessageType.MomentCheck, new MomentCheckRequest { MomentID = moment.MomentsId }).OnSuccess(() =>
        {
            Log.Info($"Moment check success,MomentID======{moment.MomentsId}");
            // Set only on success, so after a failed request the next opening sends the check
            // again.
            moment.UserChecked = true;
        });
    }
}
