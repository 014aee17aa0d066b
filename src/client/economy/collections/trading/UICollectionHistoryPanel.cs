using Game.Mokko;
using Message;
using Zarquet;

namespace UI.UICollection;

/// <summary>Where the player's collection items came from, newest first. Entries not yet presented are left out.</summary>
public sealed class UICollectionHistoryPanel : UIPanel
{
    private const float CloseSeconds = 0.2f;

    [Bind] private Button closeBtn = null!;
    [Bind] private Button okBtn = null!;
    [Bind] private ListView scrollView = null!;
    [Bind] private Template CollectionHistoryItem = null!;
    [Bind] private Animator Anim = null!;
    [Bind] private Node emptyDesc = null!;

    private List<CollectionHistory> entries = [];
    private bool closing;

    protected override void OnInit(IUIData? uiData)
    {
        scrollView.Pattern = CollectionHistoryItem;
        closeBtn.Clicked += Close;
        okBtn.Clicked += Close;
    }

    protected override void OnOpen(IUIData? uiData)
    {
        closing = false;
        entries = TradeRules.Log(GameMokko.Interface.GetModel<UserInfoModel>().CollectionHistory);
        emptyDesc.Active = entries.Count == 0;
        scrollView.Show(entries, (UICollectionHistoryItem row, CollectionHistory entry) => row.Fill(entry));
    }

    private void Close()
    {
        if (closing) return;
        closing = true;
        Anim.SetTrigger("close");
        this.After(CloseSeconds, CloseSelf);
    }
}
