/*
 * Feeds the NPCs of the chat model to a list view, one NpcFriendListInfoItem per entry. The list
 * view asks this panel for count, height and rows, and Reload makes it ask again.
 */
using Game.Mokko;
using Zarquet;

namespace UI.NPC;

/// <summary>The NPCs whom the player has met, each with a way to their profile and to a chat.</summary>
public sealed class UINpcFriendListPanel : UIPanel, IListSource
{
    private const float RowHeight = 200;

    [Bind] private ListView npcScroller = null!;
    [Bind] private Template npcCellView = null!;

    private AiChatModel _aiChatModel = null!;

    protected override void OnInit(IUIData? uiData)
    {
        npcScroller.Source = this;
        _aiChatModel = GameMokko.Interface.GetModel<AiChatModel>();
        this.Listen(Const.GET_NPC_INTRODUCE_REWARDS, Reload);
    }

    protected override void OnShow() => Reload();

    public int CountCells(ListView list) => _aiChatModel.NpcFriendInfos.Count;

    public float CellSize(ListView list, int index) => RowHeight;

    public Node GetCellView(ListView list, int index)
    {
        var row = list.Take<NpcFriendListInfoItem>(npcCellView);
        row.RefreshView(_aiChatModel.NpcFriendInfos[index]);
        return row.Node;
    }

    private void Reload()
    {
        // The message subscribed to in OnInit can arrive while the panel is not visible; that
        // reload is skipped, and OnShow makes up for it.
        if (Node.ActiveInScene) npcScroller.Reload();
    }
}
