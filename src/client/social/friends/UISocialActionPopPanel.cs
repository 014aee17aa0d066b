using Game.Mokko;
using Message;
using Zarquet;

namespace UI.Friend;

/// <summary>What friends did while the player was away, one row each, shown once a launch on the first login of a day.</summary>
public sealed class UISocialActionPopPanel : UIPanel, IListSource
{
    /// <summary>The rows are a little lower than the friend screen's, so that more fit the pop-up.</summary>
    private const float RowScale = 0.9f;

    [Bind] private Button okBtn = null!;
    [Bind] private Button closeBtn = null!;
    [Bind] private ListView scroller = null!;
    [Bind] private Template socialActionItem = null!;

    private FriendModel _model = null!;
    private List<SocialAction> actions = [];

    /// <summary>Whether the panel has opened since the game started.</summary>
    public static bool FirstOpened
    {
        get => Host.Current.Get<OpenedMark>().Opened;
        set => Host.Current.Get<OpenedMark>().Opened = value;
    }

    protected override void OnOpen(IUIData? uiData)
    {
        FirstOpened = true;
        _model = GameMokko.Interface.GetModel<FriendModel>();
        okBtn.SetAction(CloseSelf);
        closeBtn.SetAction(CloseSelf);
        scroller.Source = this;
        actions = SocialActionItem.Known(_model.SocialActions);
        scroller.Reload();
    }

    public int CountCells(ListView list) => actions.Count;

    public float CellSize(ListView list, int index) => list.SizeOf(socialActionItem) * RowScale;

    public Node GetCellView(ListView list, int index)
    {
        var row = list.Take<SocialActionItem>(socialActionItem);
        row.SetData(actions[index]);
        return row.Node;
    }

    private sealed class OpenedMark
    {
        public bool Opened { get; set; }
    }
}
