/*
 * Maps a flat list of companions onto one row of cells; a cell whose index lies past the end of
 * the list is switched off.
 */
using Message;
using Zarquet;

namespace Game.Mokko;

/// <summary>Three companions of the trade tab; the first of the first row starts picked.</summary>
public sealed class UIPropWexoRowController : Component
{
    [Bind] private UIWexoCellView[] Cells = null!;

    public void InitData(UIPropWexoPanelController panel, List<MokkoInfo> mokkos, ToggleGroup group, int row, uint playing)
    {
        for (var k = 0; k < Cells.Length; k++)
        {
            // With three cells to a row, row 2 starts at index 6.
            var index = row * Cells.Length + k;
            var cell = Cells[k];
            cell.Node.Active = index < mokkos.Count;
            if (index >= mokkos.Count) continue;
            cell.Show(mokkos[index], mokkos[index].MokkoID == playing, group, panel);
            // Comes after Show, which puts the toggle in its group and gives it its action.
            if (row == 0 && k == 0) cell.toggle.IsOn = true;
        }
    }
}
