/*
 * Shows one owned companion as a cell of the grid, with its figure, nickname, background,
 * selection frame and news badge. InitData sets mId first, because drawing and the message
 * handlers depend on it, then draws the cell and starts listening. Selecting and switching are
 * announced over the Bus, and a cell compares the id it receives with its own. The figure is
 * borrowed from AssembleMokkoManager and has to go back through ReleaseMokko before the cell is
 * destroyed.
 */
using UI.Setting;
using Message;
using Zarquet;

namespace Game.Mokko;

/// <summary>One companion of the grid: its figure, whether it plays, and a badge while it has a story to tell.</summary>
public sealed class MokkoInListItem : Component
{
    private const string PlayingLook = "Texture/mokkoList/Interface_wexomanage_bg3_1";
    private const string WaitingLook = "Texture/mokkoList/Interface_wexomanage_bg3";
    private const float FigureScale = 0.46f;

    /// <summary>Moments meant for every companion are kept under this id.</summary>
    private const uint AllCompanions = 0;

    [Bind] private Node mokkoParent = null!;
    [Bind] private Image eventImg = null!;
    [Bind] private Node img_mint = null!;
    [Bind] private Node img_selling = null!;
    [Bind] private Node img_bound = null!;
    [Bind] private Button mBtn = null!;
    [Bind] private Text nameText = null!;

    public Sprite event_cn = null!;
    /// <summary>
    /// Also the fallback for languages that are neither Chinese nor Japanese.
    /// </summary>
    public Sprite event_en = null!;
    public Sprite event_jp = null!;

    /// <summary>
    /// Null before the first RefreshView, after ReleaseMokko, and when the manager has no figure
    /// for the id.
    /// </summary>
    private Node? mokko;

    public uint mId { get; private set; }

    /// <summary>Companions are not sold from here.</summary>
    public bool isSelling { get; private set; }

    private static UserInfoModel Player => GameMokko.Interface.GetModel<UserInfoModel>();

    /// <summary>
    /// Looked up at each use, so a replaced record is picked up. Null when the player has no record
    /// for mId, and the name is then blank.
    /// </summary>
    private MokkoInfo? Info => Player.MokkosInfoDic.GetValueOrDefault(mId);

    public void InitData(uint mokkoId, Node strip)
    {
        mId = mokkoId;
        RefreshView();
        RefreshMokko();
        mBtn.SetAction(OnClickSelf);
        this.Listen<uint>(Const.LIST2LISTITEM_SELECTMOKKO, OnSelect);
        this.Listen<uint>(Const.LIST2INFO_SWITCHMAINMOKKO, OnSwitch);
        this.Listen<uint>(Const.ONMINT2ALL_ONMINT, OnChangeMint);
        // This message renews only the name and the badge; the figure is rebuilt in RefreshView.
        this.Listen(Const.WEBSOCKET_REFRESH_WEXO, RefreshMokko);
    }

    public void RefreshView()
    {
        // The old figure goes back before the field is overwritten, or the reference to it would
        // be lost.
        AssembleMokkoManager.Instance.ReleaseMokko(mokko);
        mokko = AssembleMokkoManager.Instance.GetAssembleMokko(mId, mokkoParent);
        if (mokko != null)
        {
            mokko.Scale = new Vector2(FigureScale);
            mokko.Require<AssembleMokkoController>().SetMokkoData(false, false, false);
        }

        nameText.Value = Info?.Nickname ?? "";
        ChangeSelling();
    }

    /// <summary>The badge shows while a moment of this companion, or of all, is new.</summary>
    public void RefreshMokko()
    {
        nameText.Value = Info?.Nickname ?? "";
        // The playing companion gets no badge, and only the first id in PlayingMokkos counts as
        // playing. With [7, 9], cell 7 stays without one whatever its moments, while cell 9 may
        // show it. An empty list fails the pattern, so no cell is held back.
        var hasNews = !(Player.PlayingMokkos is [var playing, ..] && playing == mId) && HasNewMoment();
        if (hasNews)
        {
            eventImg.Sprite = DataManager.Instance.Lang switch
            {
                LanguageEnum.ChineseSimplified or LanguageEnum.ChineseTraditional => event_cn,
                LanguageEnum.Japanese => event_jp,
                _ => event_en,
            };
            // Follows the assignment, as the size is taken from the sprite now set.
            eventImg.SetNativeSize();
        }

        eventImg.Node.Active = hasNews;
    }

    /// <summary>Gives the figure back and stops listening, before the cell goes.</summary>
    public void ReleaseMokko()
    {
        AssembleMokkoManager.Instance.ReleaseMokko(mokko);
        // Cleared so that a later release does not hand the same figure back twice.
        mokko = null;
        this.StopListening();
    }

    /// <summary>
    /// One message moves the frame: the cell with this id shows it and the others hide theirs.
    /// </summary>
    public void OnSelect(uint mokkoId) => ChangeBound(mokkoId == mId);

    public void OnSwitch(uint playingId)
    {
        if (playingId == mId) SetPlaying();
        else SetUnPlaying();
    }

    public void SetPlaying() => mBtn.Node.Require<Image>().Sprite = Zibbets.Load<Sprite>(PlayingLook);

    public void SetUnPlaying() => mBtn.Node.Require<Image>().Sprite = Zibbets.Load<Sprite>(WaitingLook);

    public void ChangeBound(bool selected) => CTools.SetLocalScale(img_bound, selected);

    public void OnClickSelf()
    {
        // Written before the message goes out, because the list panel's handler reads
        // chosenMokkoId to decide whether switching is offered.
        AssembleMokkoManager.Instance.chosenMokkoId = mId;
        Bus.Send(Const.LIST2LISTITEM_SELECTMOKKO, mId);
    }

    public void ChangeSelling()
    {
        isSelling = false;
        CTools.SetLocalScale(img_selling, false);
        img_mint.MoveToFront();
    }

    /// <summary>Minting shows nothing on the cell.</summary>
    public void OnChangeMint(uint mokkoId) { }

    public void ChangeMint() { }

    private bool HasNewMoment()
    {
        var moments = GameMokko.Interface.GetModel<ChatMomentsModel>().AllMokoEventInfoDic;
        // An id without an entry counts as having no moments. For mId 7 the lists under 7 and 0
        // are joined, and one new moment in either is enough.
        return new[] { mId, AllCompanions }
            .SelectMany(id => moments.GetValueOrDefault(id) ?? [])
            .Any(CTools.EventIsShowNewTag);
    }
}
