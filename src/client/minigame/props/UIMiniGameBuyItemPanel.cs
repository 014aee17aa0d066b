using Message;
using Zarquet;

namespace Game.Mokko.MiniGame;

public sealed class UIMiniGameBuyItemData : UIPanelData
{
    /// <summary>The prop on sale: 201 undo, 202 gold block, 203 reroll, 204 swap.</summary>
    public uint itemID;
}

/// <summary>Sells a pack of one prop for diamonds, during a round.</summary>
public sealed class UIMiniGameBuyItemPanel : UIPanel<UIMiniGameBuyItemData>
{
    /// <summary>Of the settings: the props' prices in prop order, and how many come in a pack.</summary>
    private const uint PriceRow = 49;

    [Bind] private Image Item = null!;
    [Bind] private Text Name = null!;
    [Bind] private Text Desc = null!;
    [Bind] private Text Num = null!;
    [Bind] private Text Count = null!;
    [Bind] private Button BuyBtn = null!;
    [Bind] private Button CloseBtn = null!;

    private int price;

    /// <summary>Each prop's picture, its size, and its place in the list of prices.</summary>
    public static readonly IReadOnlyDictionary<uint, (string Sprite, Vector2 Size, int PriceIndex)> Looks =
        new Dictionary<uint, (string, Vector2, int)>
        {
            [ItemIds.UndoProp] = ("Itembuying_icon1", new Vector2(120, 111), 0),
            [ItemIds.GoldBlockProp] = ("Itembuying_icon2", new Vector2(140, 140), 1),
            [ItemIds.RerollProp] = ("Itembuying_icon3", new Vector2(108, 109), 2),
            [ItemIds.SwapProp] = ("Itembuying_icon4", new Vector2(118, 109), 3),
        };

    protected override void OnInit(IUIData? uiData)
    {
        CloseBtn.Clicked += CloseSelf;
        BuyBtn.Clicked += Buy;
    }

    protected override void OnOpen(IUIData? uiData)
    {
        this.Listen(Const.WEBSOCKET_REFRESH_BUY_MINI_GAME_ITEM, CloseSelf);
        Name.Value = DataManager.Instance.GetItemName(Data.itemID).ToLanguage();
        Desc.Value = DataManager.Instance.GetItemDes(Data.itemID).ToLanguage();
        var row = DataManager.Instance.Tables.Get<ConfigJson>(PriceRow);
        price = 0;
        if (Looks.TryGetValue(Data.itemID, out var look))
        {
            Item.Sprite = Zibbets.Load<Sprite>(SpriteFolder + look.Sprite);
            Item.Node.Size = look.Size * PictureScale;
            price = look.PriceIndex < row.valuegroup1.Count ? row.valuegroup1[look.PriceIndex] : 0;
        }

        Num.Value = "X" + row.value2;
        Count.Value = "X" + price;
    }

    protected override void OnClose() => this.StopListening();

    private void Buy()
    {
        if (!GameMokko.Interface.GetModel<UserInfoModel>().OnCostMoney(CostMoneyType.Diamond, (uint)price)) return;
        HttpRequest.Send(MessageType.BuyItemInCrystalGame, new BuyItemInCrystalGameRequest { ItemId = Data.itemID },
            UIManager.TipType.ShowNothing).Holding(BuyBtn);
        CloseSelf();
    }

    private const string SpriteFolder = "Props/";

    /// <summary>The pictures are drawn larger than their listed sizes, to fill the sheet.</summary>
    private const float PictureScale = 1.6f;
}
