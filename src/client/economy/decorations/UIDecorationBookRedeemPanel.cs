using Zarquet;

namespace UI.UIDecoration;

/// <summary>Where the decoration book's theme sets are redeemed.</summary>
public abstract partial class UIDecorationBookRedeemPanel : UIPanel;
