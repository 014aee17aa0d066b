/*
 * Opens, moves, refills and closes the description box in response to clicks on grid cells. Toggle
 * compares the clicked cell with the open one kept in _curColumn and _curRow, SetDesc writes the
 * texts, and UpdateListLayout then fits the list to them.
 */
using Game.Mokko;

namespace UI.UIHome;

// The box under a row of the grid, with a function's description and what its next level adds.
public sealed partial class UIHomeFunctionUnlockPanel
{
    private void Toggle(int gridRow, int position, uint levelId)
    {
        foreach (var arrow in arrows) arrow.Active = false;
        if (gridRow == _curColumn && position == _curRow)
        {
            // A second click on the open cell closes the box, and -1 lets the next click on it
            // open the box again.
            _curColumn = _curRow = -1;
            placeHolder.Active = itemInfo.Active = false;
        }
        else if (gridRow == _curColumn)
        {
            _curRow = position;
            ShowArrow(position);
            SetDesc(levelId);
        }
        else
        {
            (_curColumn, _curRow) = (gridRow, position);
            ShowArrow(position);
            SetDesc(levelId);
            placeHolder.Active = itemInfo.Active = true;
            // Both nodes first go behind the rows in sibling order, so that each row's index
            // equals its number again. For row 1 the placeholder then lands at index 2 and the box
            // at 3, just above row 2. Without this step a box left higher up would shift the
            // count.
            placeHolder.MoveToFront();
            itemInfo.MoveToFront();
            placeHolder.SiblingIndex = gridRow + 1;
            itemInfo.SiblingIndex = gridRow + 2;
        }

        UpdateListLayout();
    }

    private void ShowArrow(int position)
    {
        if (position < arrows.Length) arrows[position].Active = true;
    }

    public void SetDesc(uint levelId)
    {
        var tables = DataManager.Instance.Tables;
        if (tables.Find<FurnitureSkillJson>(levelId) is not { } cfg) return;
        if (cfg.GivesItem())
        {
            var item = tables.Find<ItemJson>(cfg.reward.FirstOrDefault());
            itemInfoName.Value = (item?.name ?? 0).ToLanguage();
            itemInfoDesc.Value = (item?.des ?? 0).ToLanguage();
            return;
        }

        // A locked level hides the main description and puts its text in the next-level line
        // instead.
        var locked = Home.HomeScore < cfg.needpoint;
        var name = cfg.name.ToLanguage();
        itemInfoName.Value = locked || cfg.groupismax != 0 ? name : $"{name} ({Texts.FunctionLevel.ToLanguage()}{cfg.grouplevel})";
        itemInfoDesc.Node.Active = !locked;
        nextLvlDescTxt.Node.Active = locked || cfg.groupismax != 1;
        if (locked)
        {
            nextLvlDescTxt.Value = cfg.des.ToLanguage();
            return;
        }

        itemInfoDesc.Value = cfg.des.ToLanguage();
        if (cfg.groupismax == 1) return;
        // Looks for exactly the following grouplevel; a gap in the numbering hides the line.
        if (Levels.FirstOrDefault(other => other.group == cfg.group && other.grouplevel == cfg.grouplevel + 1) is not { } next)
        {
            nextLvlDescTxt.Node.Active = false;
            return;
        }

        nextLvlDescTxt.Value = $"{Texts.FunctionLevel.ToLanguage()}{next.grouplevel} ({Texts.UnlocksAtScore.ToLanguage()}{next.needpoint}) : {next.des.ToLanguage()}";
    }

    private void UpdateListLayout()
    {
        // Goes from the inside out, since the box takes its height from the texts and the list
        // from the box.
        Layout.Rebuild(itemInfoDesc.Node);
        Layout.Rebuild(nextLvlDescTxt.Node);
        Layout.Rebuild(itemInfo);
        Layout.Rebuild(content);
    }
}
