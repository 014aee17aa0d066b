using System.Globalization;
using Message;
using Zarquet;

namespace Game.Mokko;

/// <summary>
/// Shows a companion or an experience ball to mint, with its fee in bits and, for a companion, the part points it needs.
/// Minting asks first, and then sends nothing: the game does not reach a chain.
/// </summary>
public sealed class UIOnMintPanel : ChainPanel<UIOnMintPanelData>
{
    public static readonly Color Enough = new(1, 1, 1, 1);
    public static readonly Color Short = new(1, 0, 0, 1);

    public Node? mokko;

    [Bind] private Node mokkoObj = null!;
    [Bind] private Node quibObj = null!;
    [Bind] private Text text_tip_TMP = null!;
    [Bind] private Text text_cost_TMP = null!;
    [Bind] private Button btn_mint = null!;
    [Bind] private Button btn_cancel = null!;
    [Bind] private Button btn_close = null!;
    [Bind] private Text dresspoint_text_TMP = null!;
    [Bind] private Node dresspoint_icon = null!;

    public UserInfoModel _userInfoModel => Player;

    /// <summary>The companion that is playing, if one is.</summary>
    public MokkoInfo? _mokkoInfo => Player.GetCurrentPlayingMokkoInfo();

    /// <summary>The part points that minting a companion needs.</summary>
    public static uint PartPointsNeeded => (uint)DataManager.Instance.Config(Tuning.Minting).value3;

    private bool CanPay => Player.Mokkoitcount >= mData.cost;

    protected override void OnInit(IUIData? uiData)
    {
        base.OnInit(uiData);
        btn_mint.Clicked += OnMint;
        btn_close.Clicked += OnClosePanel;
        btn_cancel.Clicked += OnClosePanel;
        RefreshView();
    }

    // The figure came from the pool, and goes back to it.
    protected override void OnClose()
    {
        if (mData.type != OnMintType.Mokko) return;
        AssembleMokkoManager.Instance.ReleaseMokko(mokko, resetParent: true);
        mokko = null;
    }

    public void RefreshView()
    {
        ShowPic();
        ShowDes();
        ShowCost();
    }

    public void ShowPic()
    {
        UIManager.Instance.ClearChildren(mokkoObj);
        if (mData.type == OnMintType.Mokko) ShowMokko();
    }

    public void ShowMokko()
    {
        CTools.SetLocalScale(mokkoObj, true);
        CTools.SetLocalScale(quibObj, false);
        mokko = AssembleMokkoManager.Instance.GetAssembleMokko(
            mData.mId, mokkoObj, AssembleMokkoManager.UILayer, isShowEffect: false, fromPool: true, useDynamicAtlas: true,
            scale: 1f, oldObj: null);
        mokko?.Require<AssembleMokkoController>().SetMokkoData(false, isAnimActive: true, isShowShadow: false, mData.mId);
    }

    /// <summary>Does nothing: the ball's picture is the one laid out.</summary>
    public void ShowQuib() { }

    public void ShowDes() => text_tip_TMP.Value = mData.desTip;

    public void ShowCost()
    {
        text_cost_TMP.Value = mData.cost.ToString(CultureInfo.InvariantCulture);
        text_cost_TMP.Color = CanPay ? Enough : Short;
        var hasParts = mData.type != OnMintType.Mokko || ShowPartPoints();
        if (mData.type == OnMintType.Quib)
        {
            dresspoint_icon.Active = false;
            dresspoint_text_TMP.Node.Active = false;
        }

        if (text_cost_TMP.Node.Parent is { } row) Layout.Rebuild(row);
        btn_mint.Interactable = CanPay && hasParts;
    }

    /// <summary>Answers whether the player has the part points.</summary>
    private bool ShowPartPoints()
    {
        dresspoint_icon.Active = true;
        dresspoint_text_TMP.Node.Active = true;
        var need = PartPointsNeeded;
        var enough = Player.ModulePoint >= need;
        dresspoint_text_TMP.Value = need.ToString(CultureInfo.InvariantCulture);
        dresspoint_text_TMP.Color = enough ? Enough : Short;
        return enough;
    }

    /// <summary>Only the companion that is playing can be minted, and only after the player has said yes.</summary>
    public void OnMint()
    {
        if (!CanPay)
        {
            Log.Warning("请先用GM命令充钱");
            return;
        }

        if (mData.type == OnMintType.Quib || _mokkoInfo is not { } playing || playing.MokkoID != mData.mId) return;
        UIKit.OpenPanel<UIOnObserveTipPanel>(new UIOnObserveTipPanelData
        {
            id = mData.mId,
            des = Texts.MintQuestion.ToLanguage(playing.Nickname),
            onCloesAction = OnCloseObserveConfirmPanel,
            onCancelAction = OnCloseObserveConfirmPanel,
            onConfirmAction = SendToMint,
        }, PanelOpenType.Single);
    }

    /// <summary>Answers false, so the question stays open and the companion keeps playing: there is no chain to send to.</summary>
    public bool SendToMint() => false;

    /// <summary>Does nothing, as <see cref="ShowQuib"/>.</summary>
    public void SendQuib2Mint() { }

    public bool OnCloseObserveConfirmPanel()
    {
        UIKit.ClosePanel<UIOnObserveTipPanel>();
        return true;
    }
}
