/*
 * Draws the one limited gift that ShopModel picks by player level. The model passes over a reached
 * gift that is sold out and may return one still locked, so this cell chooses between its buttons
 * by level and not by sold-out state. After a purchase the page asks the model again and may hand
 * this cell a different gift.
 */
using System.Globalization;
using Zarquet;

namespace Game.Mokko;

/// <summary>The gift that the player's level has reached, shown greyed while the next one is still locked.</summary>
public sealed class UIShopItemLimitGift : UIShopItemBase
{
    private const float DiamondScale = 0.45f;

    [Bind] private Image icon = null!;
    [Bind] private Text titleText = null!;
    [Bind] private Text discountText = null!;
    [Bind] private Text diamondText = null!;
    [Bind] private Text priceText = null!;
    [Bind] private Image priceIcon = null!;
    [Bind] private Node moneyRow = null!;
    [Bind] private Node discountObj = null!;
    [Bind] private Node btnGray = null!;
    [Bind] private RewardItem[] itemArry = null!;

    public Sprite goldsp = null!;
    public Sprite diamondsp = null!;

    public override void SetData(CExchangeData? data)
    {
        base.SetData(data);
        if (data == null) return;
        var row = data.Config;
        titleText.Value = row.name.ToLanguage();
        discountObj.Active = row.cornericoninfo > 0;
        discountText.Value = row.cornericoninfo.ToLanguage();
        var diamonds = row.getmoneytype == (int)CostMoneyType.Diamond;
        icon.Sprite = diamonds ? diamondsp : goldsp;
        icon.SetNativeSize();
        // Set for both currencies, because the cell is reused and would otherwise keep the
        // diamond's 0.45 when a gold gift follows.
        icon.Node.Scale = new Vector2(diamonds ? DiamondScale : 1);
        ShowPrice(priceIcon, priceText, data);
        // No image is passed: the currency's picture was already chosen above from the cell's own
        // sprites.
        ShowMoney(moneyRow, diamondText, null, row);
        // Reaching the level exactly is enough, which matches the comparison in the model's
        // choice.
        var unlocked = GameMokko.Interface.GetModel<UserInfoModel>().CrystalGameCurrentLevel >= row.unlock;
        buyBtn!.Node.Active = unlocked;
        btnGray.Active = !unlocked;
        GiftSlots.Show(itemArry, row);
    }
}
