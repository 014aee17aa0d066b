using Zarquet;

namespace Game.Mokko;

/// <summary>The always-on strip above every screen, where chat lines from companions and NPCs come in.</summary>
public sealed class UIAITopPanel : UIPanel
{
    /// <summary>Whose lines are never announced.</summary>
    public const uint SilentNpc = 1007;

    [Bind] private List<UIAITopItem> mItems = null!;
    [Setting] public SoundClip? audioClip;

    private AiChatModel _chatModel = null!;
    private Queue<AiChatItem> mPopQueue = null!;
    private bool warned;

    public IReadOnlyList<UIAITopItem> Items => mItems;

    protected override void OnInit(IUIData? uiData)
    {
        _chatModel = GameMokko.Interface.GetModel<AiChatModel>();
        mPopQueue = _chatModel.mPopQueue;

        // The queue is looked at every frame, so the announcement itself needs nothing done.
        this.Listen(Const.MODEL2AITOP_POPMENTION, () => { });
        foreach (var item in mItems) item.Node.Active = false;
    }

    protected override void OnClose()
    {
        foreach (var item in mItems) item.Node.Active = false;
        this.StopListening(Const.MODEL2AITOP_POPMENTION);
    }

    protected override void Update()
    {
        if (mPopQueue.Count == 0) return;
        var free = mItems.Find(item => !item.Node.ActiveInScene);
        if (free == null)
        {
            if (!warned) Log.Warning("所有 aiTopItem 都正在被使用");
            warned = true;
            return;
        }

        warned = false;
        Bus.Send(Const.AITOPPANEL2AITOPITEM_HIDE, UIAITopItem.TopAnimHideType.Mult);
        var line = mPopQueue.Dequeue();
        if (line.mChatMessage.NPCID == SilentNpc) return;
        free.Fill(line);
        free.Show();
        Audio.PlayEffect(audioClip);
    }
}
