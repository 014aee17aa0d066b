/*
 * Fills the companion tab of a trade on its first showing. InitLoopList copies the player's
 * companions into mokkos in the order of their ids, shows either the list or the "none" sign, and
 * has each row pick its own three by index. All rows share one toggle group and one side panel, so
 * there is a single picked companion.
 */
using Message;
using Zarquet;

namespace Game.Mokko;

/// <summary>The companion tab of a trade: the player's companions three to a row, and the picked one at the side.</summary>
public sealed class UIPropWexoListController : Component
{
    public const int Columns = 3;
    public const float RowHeight = 230;

    [Bind] private ListView MokkoListLoop = null!;
    [Bind] private Node MokkoPanel = null!;
    [Bind] private Node NoWexo = null!;

    private ToggleGroup toggleGroup = null!;

    public List<MokkoInfo> mokkos { get; } = [];

    public bool Init { get; private set; }

    public void InitLoopList()
    {
        if (Init) return;
        Init = true;
        var player = GameMokko.Interface.GetModel<UserInfoModel>();
        mokkos.AddRange(player.MokkosInfoDic.Values.OrderBy(mokko => mokko.MokkoID));
        var empty = mokkos.Count == 0;
        NoWexo.Active = empty;
        MokkoListLoop.Node.Active = MokkoPanel.Active = !empty;
        toggleGroup = MokkoListLoop.Node.GetOrAdd<ToggleGroup>();
        toggleGroup.AllowNone = true;
        // The first playing companion's id, or 0 when none plays; the rows get it to tell that
        // companion from the rest.
        var playing = player.PlayingMokkos.Count > 0 ? player.PlayingMokkos[0] : 0;
        // Rounds up: 7 companions need 3 rows, the last with one, and none need 0 rows.
        var rows = (mokkos.Count + Columns - 1) / Columns;
        MokkoListLoop.Show(Enumerable.Range(0, rows), (UIPropWexoRowController row, int index) =>
            row.InitData(MokkoPanel.Require<UIPropWexoPanelController>(), mokkos, toggleGroup, index, playing),
            sizeOf: _ => RowHeight);
    }
}
