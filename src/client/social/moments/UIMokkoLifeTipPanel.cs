using Message;
using Zarquet;

namespace Game.Mokko;

/// <summary>Tells the player that the companion has lived something new, and how many moments wait unread.</summary>
public sealed class UIMokkoLifeTipPanel : UIPanel<UIMokkoLifeTipPanelDate>
{
    [Bind] private Text noReadText1 = null!;
    [Bind] private Text titleText = null!;
    [Bind] private Button btn_bg = null!;
    [Bind] private Button btn_close = null!;

    private List<EventInfo> eventInfoList = [];
    private int jumpIndex = -1;

    protected override void OnInit(IUIData? uiData)
    {
        btn_bg.Clicked += CloseSelf;
        btn_close.Clicked += CloseSelf;
    }

    protected override void OnOpen(IUIData? uiData)
    {
        eventInfoList = [.. GameMokko.Interface.GetModel<ChatMomentsModel>().CurMokoEventList];
        jumpIndex = CheckEventIndex(eventInfoList, Data.showNewest);
        if (jumpIndex < 0)
        {
            Log.Warning("没有在 Events 中找到新事件");
            CloseSelf();
            return;
        }

        CTools.SetText(titleText, Texts.LifeTipTitle);
        CTools.SetText(noReadText1, Texts.LifeTipUnread, Data.uncheckedNum);
        Bus.Send(Const.PANEL2GUIDE_PANELOPEN);
    }

    /// <summary>In the list, newest first: the newest moment with the new mark, or the oldest; -1 when none has it.</summary>
    internal static int CheckEventIndex(IReadOnlyList<EventInfo> moments, bool showNewest)
    {
        var marked = moments.Select((moment, index) => (moment, index)).Where(pair => CTools.EventIsShowNewTag(pair.moment));
        var chosen = showNewest ? marked.FirstOrDefault((null!, -1)) : marked.LastOrDefault((null!, -1));
        return chosen.index;
    }
}

public sealed class UIMokkoLifeTipPanelDate : UIPanelData
{
    /// <summary>Whether to show the newest unseen moment rather than the oldest.</summary>
    public bool showNewest;

    /// <summary>How many moments are new.</summary>
    public int uncheckedNum;

    public UIMokkoLifeTipPanelDate() { }

    public UIMokkoLifeTipPanelDate(bool showNewest, int uncheckedNum)
    {
        this.showNewest = showNewest;
        this.uncheckedNum = uncheckedNum;
    }
}
