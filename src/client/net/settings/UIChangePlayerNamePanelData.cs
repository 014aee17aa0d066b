namespace Game.Mokko;

/// <summary>Its close action is not used: the close button only closes.</summary>
public sealed class UIChangePlayerNamePanelData : UIConfirmPanelData;
