using System.Globalization;
using Zarquet;

namespace Game.Mokko;

/// <summary>A gift pack: a bundle of items and currency, limited or not.</summary>
public sealed class UIShopItemGift : UIShopItemBase
{
    private static readonly Vector2 FewRewards = new(6.2f, -20);
    private static readonly Vector2 ManyRewards = new(6.2f, 16.9f);

    [Bind] private Text titleText = null!;
    [Bind] private Image discountIcon = null!;
    [Bind] private Node grayBtn = null!;
    [Bind] private Node rewardRoot1 = null!;
    [Bind] private Node rewardRoot = null!;
    [Bind] private Text discountText = null!;
    [Bind] private Text priceText = null!;
    [Bind] private Image priceIcon = null!;
    [Bind] private Node moneyRow = null!;
    [Bind] private Image moneyIcon = null!;
    [Bind] private Text diamondText = null!;
    [Bind] private RewardItem[] itemArry = null!;

    public override void SetData(CExchangeData? data)
    {
        base.SetData(data);
        if (data == null) return;
        var row = data.Config;
        titleText.Value = row.name.ToLanguage();
        discountIcon.Node.Active = row.cornericon != 0;
        if (row.cornericon != 0)
        {
            discountIcon.Sprite = ShopSprite(ShopSprites.Badge + row.cornericon);
            discountText.Value = row.cornericoninfo.ToLanguage();
        }

        ShowPrice(priceIcon, priceText, data);
        ShowMoney(moneyRow, diamondText, moneyIcon, row);
        // Two rewards or fewer put the root at height -20, three or more at 16.9.
        rewardRoot1.LocalPosition = row.rewardid.Count < 3 ? FewRewards : ManyRewards;
        GiftSlots.Show(itemArry, row);
        // Follows the currency row and the slots, so that the layout is computed from what this
        // offer shows.
        Layout.Rebuild(rewardRoot);
        buyBtn!.Node.Active = !data.IsSoldOut;
        grayBtn.Active = data.IsSoldOut;
    }
}
