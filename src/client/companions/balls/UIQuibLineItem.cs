using Message;
using Zarquet;

namespace Game.Mokko;

/// <summary>
/// A row of four experience balls in the tag page's list, and below them the detail of the selected one: what its tags
/// could become, and what a use costs. In a template it is <c>QuibRow</c>.
/// </summary>
public sealed partial class UIQuibLineItem : ListCell
{
    public const int ClosedHeight = 180;
    public const int OpenHeight = 680;
    public const int BallsPerRow = 4;

    private const int TagLines = 5;
    private const string GenerateOn = "New/Textures/PropPanel/Interface_itembag_button2";
    private const string GenerateOff = "New/Textures/PropPanel/Interface_Wexomanage_button_1";
    private const float GenerateXWithConvert = 173;
    private const float GenerateXAlone = 203;
    private const float GeneXWithCrystal = -15;
    private const float GeneXAlone = -90;

    [Bind] private Node ballDetail = null!;
    [Bind] private Node tagObj = null!;
    [Bind] private Node item_block = null!;
    [Bind] private Template item_Quib = null!;
    [Bind] private Button btn_generate = null!;
    [Bind] private Button btn_convert = null!;
    [Bind] private Button btn_addCrystal = null!;
    [Bind] private Button btn_addGene = null!;
    [Bind] private Text text_crystalHave = null!;
    [Bind] private Text text_crystalNeed = null!;
    [Bind] private Text text_geneHave = null!;
    [Bind] private Text text_geneNeed = null!;
    [Bind] private Node bg_crystal = null!;
    [Bind] private Node bg_gene = null!;
    [Bind] private Node higherTagObj = null!;

    private readonly Text[] rateTexts = new Text[TagLines];
    private readonly Node[] outlineImg = new Node[TagLines];
    private readonly UITagItem[] tagItems = new UITagItem[TagLines];
    private readonly Node[] lineImg = new Node[TagLines];
    private readonly UIQuibItem[] mQuibItems = new UIQuibItem[BallsPerRow];

    private UITagItem higherTag = null!;
    private List<EXPballTag> lockTags = [];
    private int _curHeight = ClosedHeight;

    /// <summary>Told when the row opens or closes, with its index and its new height.</summary>
    public Action<int, float>? EventOnChangeCellSize { get; set; }

    public uint mIndex { get; set; }
    public uint selectBallIndex { get; set; }
    public bool isShowDetail { get; private set; }
    public bool generateBtnEnable { get; private set; }
    public bool crystalEnough { get; private set; }
    public bool geneEnough { get; private set; }
    public int needCrystalNum { get; private set; }
    public int needGeneNum { get; private set; }
    public bool thisBallOnline { get; private set; }
    public Vector2 tempPos { get; private set; }

    private static UserInfoModel Player => GameMokko.Interface.GetModel<UserInfoModel>();

    /// <summary>The playing companion, or null.</summary>
    private static MokkoInfo? mainMokko => Player.PlayingMokkos is [var playing, ..]
        ? Player.MokkosInfoDic.GetValueOrDefault(playing)
        : null;

    /// <summary>Rows are given no balls: there is nothing yet that lists the player's experience balls.</summary>
    public void SetData(object? rowData, IReadOnlyList<object>? balls) { }

    public void RefreshDetailView() { }

    /// <summary>Opens the detail when the ball is one of this row's, and closes it otherwise.</summary>
    public void ShowDetail(uint ball)
    {
        var mine = ball >= BallsPerRow * mIndex && ball <= BallsPerRow * mIndex + BallsPerRow - 1;
        isShowDetail = mine;
        ballDetail.Active = mine;
        var height = mine ? OpenHeight : ClosedHeight;
        if (_curHeight == height) return;
        _curHeight = height;
        EventOnChangeCellSize?.Invoke((int)mIndex, height);
    }

    /// <summary>Opens or closes the detail for the selected ball, -1 for none, as a reused row comes into view.</summary>
    public void ShowSelection(int ball)
    {
        isShowDetail = ball >= 0 && ball / BallsPerRow == mIndex;
        ballDetail.Active = isShowDetail;
        _curHeight = isShowDetail ? OpenHeight : ClosedHeight;
    }

    /// <summary>A second click on the selected ball lets it go.</summary>
    public void ClickBallEvent(uint ball)
    {
        if (Player.selectQuibIndex == ball)
        {
            Player.selectQuibIndex = -1;
            Bus.Send(Const.LINEITEM2TAGUPDATE_REFRESHQUIBLIST);
            return;
        }

        Player.selectQuibIndex = (int)ball;
        Bus.Send(Const.ITEMQUIB2TAGUPDATE_SETSHOWDETAILINDEX, ball);
    }

    public void SetGenerateBtn(bool enable, bool showConvertBtn)
    {
        generateBtnEnable = enable;
        btn_generate.Node.Require<Image>().Sprite = Zibbets.Load<Sprite>(enable ? GenerateOn : GenerateOff);
        btn_convert.Node.Active = showConvertBtn;
        bg_crystal.Active = bg_gene.Active = !showConvertBtn;
        var place = btn_generate.Node.LocalPosition with { X = showConvertBtn ? GenerateXWithConvert : GenerateXAlone };
        btn_generate.Node.LocalPosition = tempPos = place;
    }

    /// <summary>Whether the examined ball can be used; false when it is not in this row.</summary>
    public bool CheckTags()
    {
        foreach (var cell in mQuibItems)
        {
            thisBallOnline = cell.online;
            if (cell.ballIndex == selectBallIndex) return cell.usable;
        }

        return false;
    }

    /// <summary>Shows what a use costs with the tags locked now. A use is never refused for its cost here.</summary>
    public bool CheckStuffEnough()
    {
        Bus.Send(Const.LINEITEM2TAGUPDATE_GETLOCKTAGS);
        needCrystalNum = QuibChance.CrystalCost(lockTags.Count);
        var ownGene = (int)Player.GetItemCount(QuibChance.GeneItemId);
        var ownCrystal = (int)Player.GetItemCount(QuibChance.CrystalItemId);
        bg_crystal.Active = needCrystalNum > 0;
        bg_gene.LocalPosition = bg_gene.LocalPosition with { X = needCrystalNum > 0 ? GeneXWithCrystal : GeneXAlone };
        text_crystalNeed.Value = $"{needCrystalNum}";
        text_geneNeed.Value = $"{needGeneNum}";
        text_geneHave.Value = QuibChance.GetConsumeString(ownGene, needGeneNum);
        text_crystalHave.Value = QuibChance.GetConsumeString(ownCrystal, needCrystalNum);
        geneEnough = ownGene >= needGeneNum;
        crystalEnough = ownCrystal >= needCrystalNum;
        return true;
    }

    public EXPballTag? GetHigherTag(uint tagId) => QuibChance.GetHigherTag(tagId, mainMokko?.Tags ?? []);

    /// <summary>Shows the held tag that a new one would have to beat, if any.</summary>
    public void ShowHigherTag(uint tagId)
    {
        var higher = GetHigherTag(tagId);
        higherTagObj.Active = higher != null;
        if (higher != null) higherTag.SetData(higher.Tag, TagClickType.None, level: higher.Level);
    }

    public bool TagHaveChance(EXPballTag tag) => QuibChance.TagHaveChance(tag, mainMokko?.Tags ?? [], lockTags);

    protected override void Awake()
    {
        higherTag = higherTagObj.Children[0].Require<UITagItem>();
        for (var i = 0; i < BallsPerRow; i++)
        {
            mQuibItems[i] = item_Quib.Instantiate<UIQuibItem>(item_block);
            mQuibItems[i].Node.Scale = Vector2.Zero;
        }

        for (var i = 0; i < TagLines && i < tagObj.Children.Count; i++)
        {
            var line = tagObj.Children[i];
            rateTexts[i] = line.Children[0].Require<Text>();
            outlineImg[i] = line.Children[1];
            tagItems[i] = line.Children[2].Require<UITagItem>();
            lineImg[i] = line.Children[3];
        }

        WireButtons();
        this.Listen<uint>(Const.ITEMQUIB2TAGUPDATE_SETSHOWDETAILINDEX, ShowDetail);
        this.Listen<List<EXPballTag>>(Const.TAGUPDATE2LINEITEM_SENDLOCKTAGS, locks => lockTags = locks);
        this.Listen<List<EXPballTag>>(Const.LOCK2QUIBDETAIL_ONLOCKCHANGE, locks => lockTags = locks);
        this.Listen(Const.REWARD2ALL_GETNEWITEM, () => { });
        this.Listen<int>(Const.ITEMQUIBLINETAG2ITEMQUIBLINE_CHANGEDES, _ => { });
    }

    private void WireButtons()
    {
        btn_generate.Clicked += () => { };
        btn_convert.Clicked += () => UIKit.OpenPanel<UIRecycleQuibPanel>();
        btn_addCrystal.Clicked += () => CTools.CheckFunctionUnLocked(FunctionLock.ShopEntrance);
        btn_addGene.Clicked += () => CTools.CheckFunctionUnLocked(FunctionLock.ShopEntrance);
    }
}
