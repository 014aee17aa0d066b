/*
 * Draws one cell of the function grid from a level row chosen by UIHomeFunctionUnlockPanel. The
 * reached flag and groupismax together pick one of three looks: locked, reached with levels to
 * come, or reached at the maximum.
 */
using Game.Mokko;
using GameLogic.Utils;

namespace UI.UIHome;

/// <summary>One home function in the grid, at the level the player has reached, or locked.</summary>
public sealed class HomeFunctionUnlockItem : Component
{
    [Bind] private Button btn = null!;
    [Bind] private Image icon = null!;
    [Bind] private Node frameIcon = null!;
    [Bind] private Node maxFrame = null!;
    [Bind] private Text nameTxt = null!;
    [Bind] private Text descTxt = null!;
    [Bind] private Text lvlTxt = null!;
    [Bind] private Text nextLvlExpTxt = null!;
    [Bind] private Node lockObj = null!;
    [Bind] private Node lvlBar = null!;
    [Bind] private Node checkMark = null!;
    [Bind] private Node nextLvlBar = null!;
    [Bind] private Node maxLvl = null!;
    [Bind] private Node mask = null!;

    public void SetData(FurnitureSkillJson cfg, bool reached, uint score, Action click)
    {
        btn.SetAction(click);
        var tables = DataManager.Instance.Tables;
        // A level that gives an item borrows that item's icon and name; if the item is not in the
        // table, the level's own are used.
        if (cfg.GivesItem() && tables.Find<ItemJson>(cfg.reward.FirstOrDefault()) is { } item)
        {
            icon.Sprite = ItemGameObjectGenerator.Instance.GetSprite(item.icon);
            nameTxt.Value = item.name.ToLanguage();
        }
        else
        {
            icon.Sprite = Zibbets.Load<Sprite>(UIHomeFunctionUnlockPanel.ICON_PATH + cfg.icon);
            nameTxt.Value = cfg.name.ToLanguage();
        }

        descTxt.Value = cfg.valueshow;
        var max = cfg.groupismax != 0;
        lockObj.Active = mask.Active = !reached;
        lvlBar.Active = reached && !max;
        checkMark.Active = maxLvl.Active = maxFrame.Active = reached && max;
        // Read back from checkMark and maxFrame, so these two lines must follow the one that sets
        // them.
        nextLvlBar.Active = !checkMark.Active;
        frameIcon.Active = !maxFrame.Active;
        lvlTxt.Value = $"{Texts.FunctionLevel.ToLanguage()}{cfg.grouplevel}";
        var levels = tables.All<FurnitureSkillJson>();
        // A locked cell asks for its own needpoint, a reached one for that of the next level. With
        // levels at 100 and 300 points, the first shows 100 while locked and 300 once reached.
        // With no next level the bar is hidden again.
        var need = reached ? UIHomeFunctionUnlockPanel.NextOfFunction(levels, cfg)?.needpoint : cfg.needpoint;
        if (need is { } points) nextLvlExpTxt.Value = Texts.NextLevelAtScore.ToLanguage(points);
        else nextLvlBar.Active = false;
    }
}
