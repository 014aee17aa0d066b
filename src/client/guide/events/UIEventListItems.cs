using Message;
using Zarquet;

namespace Game.Mokko;

/// <summary>A card of the series list, with a small reader inside that a read moment can be paged in.</summary>
public sealed class UIEventListNormalItem : ListCell, IDragHandler
{
    [Bind] private Button clickBtn = null!;
    [Bind] private Node newTag = null!;
    [Bind] private Text timeText = null!;
    [Bind] private UIEventPanel panel = null!;

    public Action<UIEventListNormalItem>? EventOnEventBtnClick;
    public EventInfo? curInfo;
    public int dataIndex = -1;
    public bool isShowNewTag;

    protected override void Awake() => clickBtn.Clicked += () => EventOnEventBtnClick?.Invoke(this);

    public void SetData(EventInfo moment, int index)
    {
        (curInfo, dataIndex) = (moment, index);
        panel.SetData(moment);
        timeText.Value = CTools.GetTimeYMDHMSFormat(moment.Time.ToDateTime().ToLocalTime());
        isShowNewTag = CTools.EventIsShowNewTag(moment);
        newTag.Active = isShowNewTag;
    }

    // A drag that pages the list stays with the list; only a sideways one pages the story.
    bool IDragHandler.WantsDrag(PointerEvent pointer) => Math.Abs(pointer.Delta.X) > Math.Abs(pointer.Delta.Y);

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!isShowNewTag) panel.OnBeginDrag(pointer);
    }

    void IDragHandler.OnDrag(PointerEvent pointer) { }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!isShowNewTag) panel.OnEndDrag(pointer);
        else EventOnEventBtnClick?.Invoke(this);
    }
}

/// <summary>The card at the end of a series that stands for its earlier moments, which are gone.</summary>
public sealed class UIEventListExpireItem : ListCell
{
    [Bind] private Button clickBtn = null!;
    [Bind] private Text timeText = null!;
    [Bind] private Text desText = null!;

    public Action<int>? EventOnEventBtnClick;
    public EventInfo? curInfo;
    public int dataIndex = -1;

    protected override void Awake() => clickBtn.Clicked += () => EventOnEventBtnClick?.Invoke(dataIndex);

    public void SetData(EventInfo? moment, int index)
    {
        (curInfo, dataIndex) = (moment, index);
        if (moment == null)
        {
            desText.Value = Texts.SeriesMore.ToLanguage();
            timeText.Value = Texts.SeriesSoon.ToLanguage();
            return;
        }
        desText.Value = (DataManager.Instance.getJson<EventJson>(moment.EventID)?.des ?? 0).ToLanguage();
        timeText.Value = CTools.GetTimeYMDHMSFormat(moment.Time.ToDateTime().ToLocalTime());
    }
}

/// <summary>One tag of a companion, coloured by its quality.</summary>
public sealed class UIEventTagItem : Component
{
    private static readonly Dictionary<int, Color> QualityColors = new()
    {
        [1] = Color.Parse("#2CA433"),
        [2] = Color.Parse("#334CC7"),
        [3] = Color.Parse("#7846DF"),
        [4] = Color.Parse("#FF8034"),
    };

    [Bind] private Text nameText = null!;
    [Bind] private Image icon = null!;

    public void SetData(TagJson tag)
    {
        nameText.Value = tag.name.ToLanguage();
        icon.Sprite = Zibbets.Load<Sprite>("Texture/tag/" + tag.icon);
        if (QualityColors.TryGetValue(tag.quality, out var color)) nameText.Color = color;
    }
}
