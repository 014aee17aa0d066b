using System.Globalization;
using Zarquet;

namespace Game.Mokko;

/// <summary>
/// Shows what putting a companion on the chain would cost in bits, and lets the player confirm only when they can pay.
/// Confirming sends nothing: the game does not reach a chain.
/// </summary>
public sealed class UIOnlinePanel : ChainPanel<UIOnlinePanelData>
{
    public const string PayableSprite = "Interface_common_btn2";
    public const string UnpayableSprite = "Interface_common_btn4";

    public SpriteAtlas subAvatarAtlas = null!;

    [Bind] private Button btn_close = null!;
    [Bind] private Button btn_cancel = null!;
    [Bind] private Button btn_confirm = null!;
    [Bind] private Text text_gold = null!;

    /// <summary>In bits.</summary>
    public static long Cost => DataManager.Instance.Config(Tuning.PutOnChain).value1;

    protected override void OnInit(IUIData? uiData)
    {
        base.OnInit(uiData);
        btn_close.Clicked += OnClosePanel;
        btn_cancel.Clicked += OnClosePanel;
        btn_confirm.Clicked += OnConfirm;
        text_gold.Value = Cost.ToString(CultureInfo.InvariantCulture);
        ShowConfirm(mData._model is { } model && model.Mokkoitcount >= Cost);
    }

    /// <summary>Does nothing: there is no chain to send to.</summary>
    public void OnConfirm() { }

    // A look missing from the atlas leaves the button as it was laid out.
    private void ShowConfirm(bool payable)
    {
        if (!subAvatarAtlas.TryGetSprite(payable ? PayableSprite : UnpayableSprite, out var sprite)) return;
        btn_confirm.Interactable = payable;
        btn_confirm.Node.Require<Image>().Sprite = sprite;
    }
}
