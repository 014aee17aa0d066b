namespace GameLogic.Map;

/// <summary>The keys by which a building knows which module it leads to.</summary>
public static class Buildings
{
    public const string Mail = "UIMailPanel";
    public const string Settings = "UISettingPanel";
    public const string Home = "UIHomePanel";
    public const string Shop = "UIShopMainPanel";
    public const string Companions = "UIInfoDetailPanel";
    public const string Bag = "UIItemPanel";
    public const string Photos = "UIPhotoPanel";
    public const string Moments = "UIChatMomentPanel";
    public const string Trade = "UITradePanel";
    public const string Synthesis = "UIEnergySystemSynthesisPanel";
}
