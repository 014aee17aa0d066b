/*
 * Draws one experience ball cell and reports clicks on it. The owner gives it an index and a click
 * handler through InitData and its tags through InitQuibUI, while Awake finds the background and
 * joins the bus messages for selection and locked tags. The selection itself lives in the player's
 * UserInfoModel, and the cell only mirrors it with the bound mark.
 */
using Message;

namespace Game.Mokko;

/// <summary>One experience ball: its quality, its five tag slots and its marks. In a template it is <c>QuibCell</c>.</summary>
public sealed class UIQuibItem : Component
{
    private const string SlotFolder = "Texture/Event/expball/";
    private const int SlotCount = 5;

    /// <summary>
    /// InitQuibUI casts a tag's quality number straight to this type and compares by size, so the
    /// values must match those numbers and rise with quality.
    /// </summary>
    public enum QualityType
    {
        Gray = 1,
        Blue = 2,
        Purple = 3,
        Orange = 4,
    }

    [Bind] private Node img_bound = null!;
    [Bind] private Node img_new = null!;
    [Bind] private Node img_online = null!;
    [Bind] private Node img_selling = null!;
    [Bind] private Node img_tags = null!;
    [Bind] private Button btn_Quib = null!;
    [Bind] private Image qualityCorner = null!;
    [Bind] private Text desc = null!;
    [Bind] private Text recycleValue = null!;

    private readonly string _bgN = "New/Textures/PropPanel/Interface_Wexomanage_tagbg1";
    private readonly string _bgG = "New/Textures/PropPanel/Interface_itembag_iconbg5";
    private readonly string _bgB = "New/Textures/PropPanel/Interface_itembag_iconbg4";
    private readonly string _bgP = "New/Textures/PropPanel/Interface_itembag_iconbg3";
    private readonly string _bgO = "New/Textures/PropPanel/Interface_itembag_iconbg6";

    private Image bg = null!;
    private Action<int>? onClickEvent_Int;

    public uint ballIndex { get; private set; }
    public MokkoInfo? _mainMokkoinfo { get; private set; }
    public bool usable { get; private set; }
    public bool online { get; private set; }
    public List<EXPballTag> lockTags { get; private set; } = [];

    /// <summary>The plain background, for a cell that shows no ball.</summary>
    public string EmptyBackground => _bgN;

    public void InitData(uint index, Action<int>? onClick = null)
    {
        ballIndex = index;
        // A null handler keeps the earlier one, so a cell can be given a new index alone; the
        // click reads ballIndex when it happens and passes the new one.
        if (onClick != null) onClickEvent_Int = onClick;
    }

    public void ShowBound(bool enable) => CTools.SetLocalScale(img_bound, enable);

    public void ShowNew(bool show) => CTools.SetLocalScale(img_new, show);

    public void ShowOnline(bool show) => CTools.SetLocalScale(img_online, show);

    public void ShowSelling(bool show) => CTools.SetLocalScale(img_selling, show);

    public void SetDesc(string text)
    {
        qualityCorner.Node.Active = text.Length > 0;
        desc.Value = text;
    }

    /// <summary>Fills the slots from the tags, and picks the background by the best of them.</summary>
    public void InitQuibUI(IReadOnlyList<uint> slotTags)
    {
        // Starts at Gray, so a ball without better tags still gets a background. Qualities 1, 3, 2
        // end at 3, which picks the purple one.
        var best = 1;
        for (var slot = 0; slot < SlotCount && slot < img_tags.Children.Count; slot++)
        {
            var tagId = slotTags.TryGet(slot);
            var quality = DataManager.Instance.GetTagQuality(tagId);
            // Sub type 12 at quality 3 gives "Texture/Event/expball/12_3".
            var path = $"{SlotFolder}{DataManager.Instance.GetTagSubType(tagId)}_{quality}";
            var sprite = Zibbets.Load<Sprite>(path);
            if (sprite == null) Log.Warning("缺失pic:" + path);
            img_tags.Children[slot].Require<Image>().Sprite = sprite;
            best = Math.Max(best, quality);
        }

        // A best quality above 4 has no background, so both the old background and the old corner
        // stay.
        if (BackgroundOf((QualityType)best) is not { } background) return;
        // A missing picture keeps the old sprite here, whereas a slot above is set to null. Awake
        // must have run first, since it sets bg.
        bg.Sprite = Zibbets.Load<Sprite>(background) ?? bg.Sprite;
        qualityCorner.Sprite = Zibbets.Load<Sprite>(background + "_1") ?? qualityCorner.Sprite;
    }

    public void ShowRecycleValue(string value) => recycleValue.Value = value;

    protected override void Awake()
    {
        bg = Node.Require<Image>();
        btn_Quib.Clicked += () => onClickEvent_Int?.Invoke((int)ballIndex);
        this.Listen<uint>(Const.ITEMQUIB2TAGUPDATE_SETSHOWDETAILINDEX, OnShowDetail);
        this.Listen(Const.CLOSE2QUIBITEM_UNSELECT, OnUnselect);
        this.Listen<List<EXPballTag>>(Const.LOCK2QUIBDETAIL_ONLOCKCHANGE, locks => lockTags = locks);
        // Asked for only after the listeners are in place, so that a list sent back at once is not
        // missed.
        Bus.Send(Const.LOCK2QUIBDETAIL_GETLOCKLIST);
    }

    private static UserInfoModel Player => GameMokko.Interface.GetModel<UserInfoModel>();

    /// <summary>
    /// Listening cells all write the same index, and each sets its own mark: for index 6, ball 6
    /// shows it and the others drop theirs.
    /// </summary>
    private void OnShowDetail(uint index)
    {
        Player.selectQuibIndex = (int)index;
        ShowBound(index == ballIndex);
    }

    private void OnUnselect()
    {
        // -1 stands for no selected ball.
        Player.selectQuibIndex = -1;
        ShowBound(false);
    }

    private string? BackgroundOf(QualityType quality) => quality switch
    {
        QualityType.Gray => _bgG,
        QualityType.Blue => _bgB,
        QualityType.Purple => _bgP,
        QualityType.Orange => _bgO,
        _ => null,
    };
}
