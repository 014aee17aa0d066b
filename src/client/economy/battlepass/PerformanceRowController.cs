/*
 * Fills one level's row by handing the free reward and the premium ones to their cells, and lists
 * the cells in use in vaildCells, which IsMVPDone searches. SetData leaves the row's own line,
 * flower and background alone; the other methods set those, so a caller that reuses a row has to
 * set them again.
 */
using Zarquet;

namespace Game.Mokko;

/// <summary>A level of the second view of the tracks: a free reward and up to three premium ones on a lit line.</summary>
public sealed class PerformanceRowController : Component
{
    [Bind] private Text levelTxt = null!;
    [Bind] private Image LineLight = null!;
    [Bind] private Image LightBG = null!;
    [Bind] private Node FlowerGo = null!;
    [Bind] private PerformanceRowCellController normalCell0 = null!;
    [Bind] private PerformanceRowCellController mvpCell0 = null!;
    [Bind] private PerformanceRowCellController mvpCell1 = null!;
    [Bind] private PerformanceRowCellController mvpCell2 = null!;
    [Bind] private Image MVPBG = null!;
    [Bind] private Node MVPBGMask = null!;
    [Bind] private Node bigVFX = null!;

    public string Atlas = "BattlePass/";

    /// <summary>
    /// Rebuilt by each SetData, so a hidden cell that still holds an earlier level's record is not
    /// counted.
    /// </summary>
    public List<PerformanceRowCellController> vaildCells { get; } = [];

    /// <summary>Shows a level: its number and a cell for each reward given, the free one first.</summary>
    public void SetData(uint level, PerformanceRowCellData free, IReadOnlyList<PerformanceRowCellData> mvp)
    {
        levelTxt.Value = $"{level}";
        vaildCells.Clear();
        normalCell0.InitStatus(free);
        vaildCells.Add(normalCell0);
        PerformanceRowCellController[] cells = [mvpCell0, mvpCell1, mvpCell2];
        for (var i = 0; i < cells.Length; i++)
        {
            // With one premium reward, mvpCell0 is shown and the other two are hidden.
            cells[i].Node.Active = i < mvp.Count;
            if (i >= mvp.Count) continue;
            cells[i].InitStatus(mvp[i]);
            vaildCells.Add(cells[i]);
        }
    }

    public bool IsMVPDone() => vaildCells.Exists(cell => cell.Data.isMVP && cell.Data.isDone);

    public void NoLine() => LineLight.Enabled = false;

    /// <summary>
    /// The line stops here: its light goes off, the end's own light and flower come on, and the
    /// background takes the plain look.
    /// </summary>
    public void SetLightEnd()
    {
        LineLight.Enabled = false;
        LightBG.Enabled = true;
        FlowerGo.Active = true;
        SetMVPBackground(2);
    }

    public void EnableFlower(bool shown) => FlowerGo.Active = shown;

    /// <summary>
    /// Numbered like the marks in PerformanceRowCellController: 0 masked, 1 gold and glowing, 2
    /// plain. Another number leaves the background as it is.
    /// </summary>
    public void SetMVPBackground(int look)
    {
        var (sprite, masked, glow) = look switch
        {
            2 => ("battlepass_02_big", false, false),
            1 => ("battlepass_02_big_gold", false, true),
            0 => ("battlepass_02_big", true, false),
            _ => (null, false, false),
        };
        if (sprite == null) return;
        MVPBG.Sprite = Zibbets.Load<Sprite>(Atlas + sprite);
        MVPBGMask.Active = masked;
        bigVFX.Active = glow;
    }
}
