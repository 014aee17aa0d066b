/*
 * Shows the player's home score against the skill table, in a header for the next level and a grid
 * of functions. OnOpen resets the open cell and then builds both from the current score.
 * Representatives picks the row each cell stands for, and SetItemData gives the cell a click that
 * leads to Toggle with its place in the grid. The header works with single table rows, whose ids
 * are the home levels, while the grid works with groups of rows.
 */
using System.Globalization;
using Game.Mokko;
using GameLogic.Entities;
using GameLogic.Utils;
using Zarquet;

namespace UI.UIHome;

/// <summary>
/// What the home score unlocks: the way to the next home level and what it brings, and a grid of the home's functions,
/// each at the highest level reached. A cell opens a box under its row with the function's description.
/// </summary>
public sealed partial class UIHomeFunctionUnlockPanel : UIPanel
{
    public const string ICON_PATH = SpriteFolders.HomeSkills;
    private const int Columns = 4;
    /// <summary>
    /// Height of the list while the next-level part is shown; ListAtTop is the taller one for when
    /// that part is hidden.
    /// </summary>
    private const float ListWithNext = 700;
    private const float ListAtTop = 1040;

    [Bind] private Button closeBtn = null!;
    [Bind] private Node progressValue = null!;
    [Bind] private Text leftScoreTxt = null!;
    [Bind] private Node titleGroup = null!;
    [Bind] private Node nextLvlUnlockPart = null!;
    [Bind] private ItemEntity ItemPrefab = null!;
    [Bind] private Image unlockFunctionImage = null!;
    [Bind] private Text unlockFunctionDescTxt = null!;
    [Bind] private Node unlockFunctionBgMax = null!;
    [Bind] private Node unlockFunctionBgNotMax = null!;
    [Bind] private Node unlockFunctionMax = null!;
    [Bind] private Node unlockFunctionLvl = null!;
    [Bind] private Text unlockFunctionLvlTxt = null!;
    [Bind] private Text unlockNextLvlTxt = null!;
    [Bind] private Node unlockListPart = null!;
    [Bind] private Node content = null!;
    [Bind] private Template HomeFunctionUnlockItemRow = null!;
    [Bind] private Node placeHolder = null!;
    [Bind] private Node itemInfo = null!;
    [Bind] private Text itemInfoName = null!;
    [Bind] private Text itemInfoDesc = null!;
    [Bind] private Text nextLvlDescTxt = null!;
    [Bind] private Node[] arrows = [];

    /// <summary>
    /// Holds the grid row of the open cell, while _curRow holds its position within that row; both
    /// are -1 while the box is closed.
    /// </summary>
    private int _curColumn = -1;
    private int _curRow = -1;

    private static HomeModel Home => GameMokko.Interface.GetModel<HomeModel>();

    /// <summary>
    /// Builds a new list at each read, in table order. The order matters: Representatives falls
    /// back on the first row of a group, and NextOfFunction takes the first match.
    /// </summary>
    private static List<FurnitureSkillJson> Levels => [.. DataManager.Instance.Tables.All<FurnitureSkillJson>()];

    /// <summary>One row for each function: the highest level of it reached, or its first level while none is.</summary>
    public static List<FurnitureSkillJson> Representatives(IEnumerable<FurnitureSkillJson> levels, long score) =>
        [.. levels.GroupBy(level => level.group).Select(group =>
            group.Where(level => level.needpoint <= score).MaxBy(level => level.id) ?? group.First())];

    /// <summary>The level that a reached one leads to within its function, or null at its last.</summary>
    public static FurnitureSkillJson? NextOfFunction(IEnumerable<FurnitureSkillJson> levels, FurnitureSkillJson level) =>
        levels.FirstOrDefault(other => other.group == level.group && (other.grouplevel == level.grouplevel + 1 || other.groupismax == 1) && other.id != level.id);

    /// <summary>How far the score has come from the level reached towards the next, from 0 to 1; full at the top.</summary>
    public static float ProgressOf(long score, FurnitureSkillJson? cur, FurnitureSkillJson? next)
    {
        // With no level reached the count starts at 0, and with no next level both ends are equal,
        // which gives 1 and avoids a division by zero. From 100 to 300 points, a score of 150
        // gives 0.25.
        var from = cur?.needpoint ?? 0;
        var to = next?.needpoint ?? from;
        return to <= from ? 1 : Math.Clamp((float)(score - from) / (to - from), 0, 1);
    }

    protected override void OnInit(IUIData? uiData) => closeBtn.Clicked += CloseSelf;

    protected override void OnOpen(IUIData? uiData)
    {
        // The header hides the box, so the open cell must be forgotten too; otherwise the first
        // click on that same cell would count as closing it.
        _curColumn = _curRow = -1;
        ShowHeader();
        ShowGrid();
    }

    private void ShowHeader()
    {
        var score = Home.HomeScore;
        var level = HomeModel.GetHomeLvlByScorePoint(score);
        var tables = DataManager.Instance.Tables;
        // The home level doubles as the row id, so the next level is the row with the id one
        // higher, and its absence means the top is reached.
        var (cur, next) = (tables.Find<FurnitureSkillJson>(level), tables.Find<FurnitureSkillJson>(level + 1));
        progressValue.Width = ProgressOf(score, cur, next) * (progressValue.Parent?.Width ?? 0);
        nextLvlUnlockPart.Active = ItemPrefab.Node.Active = next != null;
        unlockListPart.Height = next != null ? ListWithNext : ListAtTop;
        placeHolder.Active = itemInfo.Active = false;
        if (next == null) return;

        // The reward is read as item id followed by count; a list with fewer than two entries
        // gives 0 for both.
        var reward = next.reward is [var item, var count, ..] ? ((uint)item, count) : (0u, 0);
        ItemPrefab.SetData(reward.Item1, "X" + reward.Item2.ToString(CultureInfo.InvariantCulture));
        leftScoreTxt.Value = "x" + (next.needpoint - score).ToString(CultureInfo.InvariantCulture);
        Layout.Rebuild(leftScoreTxt.Node);
        Layout.Rebuild(titleGroup);
        unlockFunctionDescTxt.Value = next.GivesItem() ? (tables.Find<ItemJson>(reward.Item1)?.name ?? 0).ToLanguage() : next.des.ToLanguage();
        unlockFunctionBgMax.Active = unlockFunctionMax.Active = next.groupismax == 1;
        unlockFunctionBgNotMax.Active = unlockFunctionLvl.Active = next.groupismax == 0;
        unlockFunctionLvlTxt.Value = $"{Texts.FunctionLevel.ToLanguage()}{next.grouplevel}";
        unlockNextLvlTxt.Value = $"{Texts.UnlocksAtScore.ToLanguage()}{next.needpoint}";
        unlockFunctionImage.Sprite = Zibbets.Load<Sprite>(ICON_PATH + next.icon);
    }

    private void ShowGrid()
    {
        // Copied to a list first, because destroying rows changes the children being walked. The
        // placeholder and the box are bound nodes used again, so they are kept.
        foreach (var row in content.Children.Where(child => child != placeHolder && child != itemInfo).ToList()) row.Destroy();
        // With levels of one function at 100, 300 and 600 points, a score of 350 picks the second;
        // a score of 50 picks the group's first row, drawn as locked.
        var functions = Representatives(Levels, Home.HomeScore);
        // Nine functions make three rows, of 4, 4 and 1 cells.
        for (var r = 0; r * Columns < functions.Count; r++)
        {
            var line = HomeFunctionUnlockItemRow.Instantiate<ListContainer>(content);
            line.Node.Scale = Vector2.One;
            line.Node.Active = true;
            // The loop variable is shared by the closures, so without this copy a later click
            // would report the row count instead of its own row.
            var gridRow = r;
            line.SetData<HomeFunctionUnlockItem, FurnitureSkillJson>(functions.Skip(r * Columns).Take(Columns), (p, cell, level) => SetItemData(gridRow, p, cell, level));
        }

        placeHolder.MoveToFront();
        itemInfo.MoveToFront();
    }

    /// <summary>
    /// Reached is judged by home level against row id here, while the choice of row went by score
    /// against needpoint.
    /// </summary>
    public void SetItemData(int gridRow, int position, HomeFunctionUnlockItem cell, FurnitureSkillJson row) =>
        cell.SetData(row, Home.HomeLevel >= row.id, Home.HomeScore, () => Toggle(gridRow, position, row.id));
}
