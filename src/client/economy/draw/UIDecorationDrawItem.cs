namespace Game.Mokko;

/// <summary>
/// One prize of the draw strip, or its mystery slot. The nearer it is to the strip's middle, the larger and clearer it
/// is, and the middle one stands on its large card.
/// </summary>
public sealed class UIDecorationDrawItem : Component
{
    private const float Reach = 800;
    private const float CardFade = 75;
    private const float AlphaStep = 0.01f;

    [Bind] private Image bigBg = null!;
    [Bind] private Image littleBg = null!;
    [Bind] private SkinNodeItem skinNodeItem = null!;
    [Bind] private Button button = null!;
    [Bind] private Group canvasGroup = null!;
    [Bind] private Image decorationType = null!;
    [Bind] private Text itemName = null!;
    [Bind] private Node mask = null!;
    [Bind] private Node obj = null!;
    [Bind] private Node questionGroup = null!;

    private Action<uint, UIDecorationDrawItem>? _onBtnClick;

    public List<Sprite> littleQualityBgs { get; set; } = [];

    public List<Sprite> bigQualityBgs { get; set; } = [];

    public Message.ItemInfo? ItemInfo { get; private set; }

    public bool IsQuestion => questionGroup.Active;

    /// <summary>Gives back the figure of a suit, before the cell shows something else.</summary>
    public void Release() => skinNodeItem.Release();

    public void SetData(Message.ItemInfo info, Action<uint, UIDecorationDrawItem> onClick)
    {
        (ItemInfo, _onBtnClick) = (info, onClick);
        ShowDecoration(info.ItemID);
    }

    public void SetQuestion(bool question)
    {
        mask.Active = !question;
        questionGroup.Active = question;
        decorationType.Node.Active = !question;
        if (!question) return;
        itemName.Value = "";
        skinNodeItem.Release();
        if (bigQualityBgs.FirstOrDefault() is { } big) bigBg.Sprite = big;
        if (littleQualityBgs.FirstOrDefault() is { } little) littleBg.Sprite = little;
    }

    /// <summary>Scales, shifts and fades the cell by how far it is from the middle of the strip.</summary>
    public void UpdateDistance(Node strip)
    {
        if (!Node.Active) return;
        var x = strip.WorldToLocal(Node.LocalToWorld(Node.Rect.Center)).X - strip.Rect.Center.X;
        var away = Math.Abs(x);
        if (away > Reach) return;

        obj.Scale = new Vector2(ScaleAt(away));
        obj.LocalPosition = new Vector2(OffsetAt(x), 0);
        var alpha = AlphaAt(away);
        if (Math.Abs(canvasGroup.Alpha - alpha) > AlphaStep) canvasGroup.Alpha = alpha;

        var near = Math.Min(away / CardFade, 1);
        bigBg.Color = away <= CardFade ? new Color(1, 1, 1, 1 - near) : new Color(0, 0, 0, 0);
        littleBg.Color = new Color(1, 1, 1, near);
    }

    protected override void Awake() => button.Clicked += () =>
    {
        if (ItemInfo != null) _onBtnClick?.Invoke(ItemInfo.ItemID, this);
    };

    protected override void OnDestroy() => skinNodeItem.Release();

    // The curves: full size in the middle, shrinking to two thirds two cells out; a slight pull towards the middle.
    private static float ScaleAt(float away) => 1.04f - 0.34f * Math.Min(away / 400, 1);

    private static float OffsetAt(float x) => -0.08f * x * Math.Min(Math.Abs(x) / 400, 1);

    private static float AlphaAt(float away) => 1 - 0.5f * Math.Min(away / 450, 1);

    private void ShowDecoration(uint itemId)
    {
        skinNodeItem.SetData(itemId);
        var item = DataManager.Instance.getJson<ItemJson>(itemId);
        var quality = Math.Max(item?.quality ?? 1, 1);
        if (bigQualityBgs.ElementAtOrDefault(quality - 1) is { } big) bigBg.Sprite = big;
        if (littleQualityBgs.ElementAtOrDefault(quality - 1) is { } little) littleBg.Sprite = little;
        if (item?.valuegroup1 is [var partId, ..] && Outfits.Part((uint)partId) is { } part)
        {
            decorationType.Sprite = Zibbets.Load<Sprite>(MokkoEquipmentFilterItem.TypeIcon + part.type);
        }
        else if (item is { type: not ItemKinds.Wearable })
        {
            decorationType.Sprite = Zibbets.Load<Sprite>(MokkoEquipmentFilterItem.TypeIcon + (int)DecorationFilterType.Suit);
        }

        itemName.Value = (item?.name ?? 0).ToLanguage().Replace(' ', '\n');
    }
}
