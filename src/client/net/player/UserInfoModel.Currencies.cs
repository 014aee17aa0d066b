using Message;
using Zarquet;

namespace Game.Mokko;

public sealed partial class UserInfoModel
{
    /// <summary>Time to read the tip before the shop covers it.</summary>
    private const float SecondsBeforeShop = 1.2f;

    public uint DiamondCount { get; set; }
    public uint GoldCount { get; set; }

    /// <summary>The points that wearable parts are bought with and dismantled into.</summary>
    public uint ModulePoint { get; set; }

    /// <summary>Some texts speak of points instead of the token.</summary>
    public bool useOnlineZorvInServer { get; set; }

    /// <summary>Adds points ahead of the server's word.</summary>
    public void GetModulePoint(uint count) => ModulePoint += count;

    public void ConsumeModulePoint(uint count) => ModulePoint -= Math.Min(count, ModulePoint);

    /// <summary>
    /// Whether a purchase may go ahead; it spends nothing. Only diamonds are checked: a player who is short of them is
    /// told so and led to the shop's diamond offers.
    /// </summary>
    public bool OnCostMoney(CostMoneyType type, uint amount)
    {
        if (type != CostMoneyType.Diamond || DiamondCount >= amount) return true;
        UIManager.Instance.ShowTips(Texts.NotEnoughDiamonds.ToLanguage());
        this.AfterReal(SecondsBeforeShop, () => UIKit.OpenPanel<UIShopPanel>(new UIShopPanelData { TargetScrollPos = 0 }));
        return false;
    }

    private void TakeCurrencies(RefreshUserResponse delta)
    {
        DiamondCount = delta.DiamondCount;
        GoldCount = delta.GoldCount;
        ModulePoint = delta.ModulePoint;
    }
}
