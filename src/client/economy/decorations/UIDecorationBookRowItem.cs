/*
 * InitData deals the ids into the cells and folds the row; after that, a tap reaches OnTagClick,
 * which either folds the row again or fills the details and opens it. The IsExpand setter decides
 * the row's height and also resets curModuleID, so the order in which the two are set matters. The
 * rows share one list, through which the row that opens folds the others. The figure of a wearer
 * is borrowed from AssembleMokkoManager, kept in _wearer and handed back through ReleaseWearer.
 */
using System.Globalization;
using Message;
using UI.UIDecoration;

namespace Game.Mokko;

/// <summary>
/// A row of up to five decorations of the book. Tapping one opens its details under the row, with the companion that
/// wears it and, for a lost one, the way to bring it back; one row of the page is open at a time.
/// </summary>
public sealed partial class UIDecorationBookRowItem : Component
{
    public const int PerRow = 5;

    private const float ClosedHeight = 135;
    private const float OpenHeight = 358;
    /// <summary>
    /// The height that the row needs beyond its details, 140: details 218 high give exactly
    /// OpenHeight, and details 300 high give 440.
    /// </summary>
    private const float DetailAllowance = 358 - 218;
    private const int ReactivateText = 1574;
    private const string HeaderColor = "#15794B";

    [Bind] private DecorationBookItem[] items = null!;
    [Bind] private Node[] arrows = null!;
    [Bind] private Node tagInfo = null!;
    [Bind] private Text tagInfoName = null!;
    [Bind] private Text tagInfoDesc = null!;
    [Bind] private Text itemThemeTypeTxt = null!;
    [Bind] private Node layoutGroup = null!;
    [Bind] private Node mokkoPlaceRoot = null!;
    [Bind] private Node mokkoPlaceHolder = null!;
    [Bind] private Button reactiveBtn = null!;
    [Bind] private Text reactiveTxt = null!;
    [Bind] private Text reactiveCount = null!;

    private UserInfoModel _userInfoModel = null!;
    /// <summary>
    /// The caller's own array, not a copy; Ids exposes the same one.
    /// </summary>
    private uint[] _groupTags = [];
    private List<UIDecorationBookRowItem> _allItems = [];
    private Node? _wearer;

    /// <summary>The decoration whose details are open, 0 when none.</summary>
    public uint curModuleID { get; private set; }

    public IReadOnlyList<uint> Ids => _groupTags;

    /// <summary>
    /// Opening measures tagInfo, so its texts must be filled in first, and it is activated and
    /// rebuilt before its height is read. Closing also forgets the chosen decoration.
    /// </summary>
    public bool IsExpand
    {
        get => tagInfo.Active;
        set
        {
            tagInfo.Active = value;
            if (value)
            {
                Layout.Rebuild(tagInfo);
                Node.Height = Math.Max(OpenHeight, tagInfo.Height + DetailAllowance);
            }
            else
            {
                Node.Height = ClosedHeight;
                curModuleID = 0;
            }
        }
    }

    /// <summary>
    /// Expects no more ids than cells, because OnModulesRefresh indexes the cells by the position
    /// of each id. With three ids, the cells from the fourth on are hidden.
    /// </summary>
    public void InitData(uint[] moduleItemIDs, List<UIDecorationBookRowItem> allItems)
    {
        _groupTags = moduleItemIDs;
        _allItems = allItems;
        reactiveTxt.Value = ReactivateText.ToLanguage();
        for (var i = 0; i < items.Length; i++)
        {
            items[i].Node.Active = i < moduleItemIDs.Length;
            if (i < moduleItemIDs.Length) InitTag(moduleItemIDs[i], i);
        }
        foreach (var arrow in arrows) arrow.Active = false;
        ReleaseWearer();
        IsExpand = false;
    }

    public void InitTag(uint moduleItemID, int idx)
    {
        var cell = items[idx];
        cell.SetData(moduleItemID, () => OnTagClick(moduleItemID, idx, cell));
    }

    /// <summary>
    /// Deals the same ids again so that the cells show their present state. With curModuleID at 0,
    /// the next tap on any cell takes the opening path.
    /// </summary>
    public void OnModulesRefresh()
    {
        for (var i = 0; i < _groupTags.Length; i++) InitTag(_groupTags[i], i);
        curModuleID = 0;
    }

    /// <summary>
    /// Works from the inside out, since each container is sized by children that must already have
    /// their final size.
    /// </summary>
    public void UpdateLayout()
    {
        Layout.Rebuild(tagInfoDesc.Node);
        Layout.Rebuild(layoutGroup);
        Layout.Rebuild(tagInfo);
        if (Node.Parent is { } parent) Layout.Rebuild(parent);
    }

    /// <summary>Gives the wearer's figure back to the pool.</summary>
    public void OnClose() => ReleaseWearer();

    protected override void Awake() => _userInfoModel = GameMokko.Interface.GetModel<UserInfoModel>();

    protected override void OnDestroy() => ReleaseWearer();

    private void OnTagClick(uint moduleItemID, int idx, DecorationBookItem cell)
    {
        // Any tap clears the new mark, including one that closes the details.
        if (cell.IsMarkedNew) _userInfoModel.RemoveModuleNewFlag(moduleItemID);
        cell.HideRedPoint();
        foreach (var arrow in arrows) arrow.Active = false;

        if (curModuleID == moduleItemID)
        {
            IsExpand = false;
            ReleaseWearer();
            mokkoPlaceRoot.Active = false;
            UpdateLayout();
            return;
        }

        arrows[idx].Active = true;
        // Folding zeroes curModuleID, so the id is assigned after it; ShowDetails reads that id,
        // and the final unfolding measures the texts that ShowDetails has written.
        IsExpand = false;
        curModuleID = moduleItemID;
        ShowDetails(moduleItemID, idx);
        IsExpand = true;
        foreach (var other in _allItems.Where(other => other != this && other.IsExpand)) other.IsExpand = false;
        UpdateLayout();
    }

    /// <summary>
    /// Relies on curModuleID already being equal to id, as the player's record is looked up by the
    /// former. Without a record there is neither a wearer nor a reactivate button.
    /// </summary>
    private void ShowDetails(uint id, int idx)
    {
        var item = DataManager.Instance.getJson<ItemJson>(id);
        tagInfoName.Value = UIPropertyPanel.GetName(id);
        tagInfoDesc.Value = UIPropertyPanel.GetPropDes(id, needPre: true, needColor: true) + "\n"
            + UIPropertyPanel.GetThemeDesc(null, id, careAboutActive: false, needPre: true, needHeader: true, HeaderColor);
        itemThemeTypeTxt.Value = (DataManager.Instance.Tables.Find<EventtypeJson>(item?.value7 ?? 0)?.name ?? 0).ToLanguage();

        var record = _userInfoModel.GetModuleInfo(curModuleID);
        // The previous figure goes back before _wearer can be overwritten, or it could no longer
        // be returned.
        ReleaseWearer();
        if (record is { CurrentMokkoId: not 0 } worn) ShowWearer(worn.CurrentMokkoId);
        else mokkoPlaceRoot.Active = false;

        reactiveBtn.Node.Active = record is { Status: ModuleStatus.ModuleLost };
        if (record is not { Status: ModuleStatus.ModuleLost } lost) return;
        reactiveCount.Value = (item?.value3 ?? 0).ToString(CultureInfo.InvariantCulture);
        reactiveBtn.SetAction(() => AskToReactivate(lost, idx));
    }

    private void ShowWearer(uint mokkoId)
    {
        mokkoPlaceRoot.Active = true;
        _wearer = AssembleMokkoManager.Instance.GetAssembleMokko(mokkoId, mokkoPlaceHolder);
        _wearer?.Scale = Vector2.One;
    }

    /// <summary>
    /// Clearing the field keeps a second call, such as OnClose followed by OnDestroy, from
    /// returning the same figure twice.
    /// </summary>
    private void ReleaseWearer()
    {
        AssembleMokkoManager.Existing?.ReleaseMokko(_wearer);
        _wearer = null;
    }
}
