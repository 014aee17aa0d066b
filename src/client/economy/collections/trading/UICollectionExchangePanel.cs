/*
 * Lets the player answer an offered item with one of their own, or decline it. OnOpen shows the
 * offer, clears the selection and lists the candidates from TradeRules.Choices. The cells call
 * Select, which changes the selection through Apply and passes it on to the cells; Answer sends it
 * along with an acceptance. On success the panel closes, an accepted trade opens the gift panel,
 * and the completion event goes out last.
 */
using Game.Mokko;
using Message;
using Zarquet;

namespace UI.UICollection;

/// <summary>
/// Answers a friend's offer: pick one of the player's own spares of the same stars to give back, or decline. The item
/// that comes shows at once in the collection gift panel.
/// </summary>
public sealed class UICollectionExchangePanel : UIPanel<UICollectionExchangePanelData>
{
    [Bind] private Button closeBtn = null!;
    [Bind] private Button yesBtn = null!;
    [Bind] private Button noBtn = null!;
    [Bind] private Text titleTxt = null!;
    [Bind] private Image itemIcon = null!;
    [Bind] private Image itemIcon2 = null!;
    [Bind] private Image[] starsTitle = null!;
    [Bind] private Image[] starsRight = null!;
    [Bind] private Text itemNameRightTxt = null!;
    [Bind] private Text haveCountDescTxt = null!;
    [Bind] private Node selectingItemObj = null!;
    [Bind] private Image selectingItemIcon = null!;
    [Bind] private Text itemNameLeftTxt = null!;
    [Bind] private Image[] starsLeft = null!;
    [Bind] private Node unSelectMark = null!;
    [Bind] private ListView ESCV = null!;
    [Bind] private Template CollectionTradingItem = null!;

    private UserInfoModel _player = null!;
    private List<Collection> choices = [];
    /// <summary>
    /// The item to give back, with 0 for none. Apply is the one place that writes it, which keeps
    /// the preview and the yes button in step.
    /// </summary>
    private uint selected;

    public uint Selected => selected;

    protected override void OnInit(IUIData? uiData)
    {
        _player = GameMokko.Interface.GetModel<UserInfoModel>();
        ESCV.Pattern = CollectionTradingItem;
        closeBtn.Clicked += CloseSelf;
        yesBtn.Clicked += () => Answer(true);
        noBtn.Clicked += () => Answer(false);
    }

    protected override void OnOpen(IUIData? uiData)
    {
        var offered = Data.ItemID;
        TradeItemLook.Show(offered, itemIcon, starsTitle);
        TradeItemLook.Show(offered, itemIcon2, starsRight, itemNameRightTxt);
        var name = TradeItemLook.Name(offered);
        titleTxt.Value = Texts.OfferAnswerTitle.ToLanguage(Data.FriendName, name);
        var held = TradeRules.Held(_player.AllCollections, offered);
        haveCountDescTxt.Value = held == 0 ? Texts.OfferHeldNone.ToLanguage() : Texts.OfferHeldSome.ToLanguage(held);

        // Clears a selection left from an earlier opening; it must come before the list is shown,
        // because Fill gives each cell the current selection.
        Apply(0);
        choices = TradeRules.Choices(_player.AllCollections, offered, itemId => TradeItemLook.Quality(itemId));
        ESCV.Show(choices, (CollectionExchangeItem cell, Collection entry) => cell.Fill(entry, Select, selected));
    }

    private void Select(Collection entry)
    {
        Apply(TradeRules.Select(selected, entry.ItemID));
        // The cells got the earlier selection from Fill, so they are told of the new one here
        // without rebuilding the list.
        foreach (var cell in ESCV.Cells.Select(node => node.Get<CollectionExchangeItem>()).OfType<CollectionExchangeItem>())
        {
            cell.TakeSelection(selected);
        }
    }

    /// <summary>
    /// For item 0 the preview is hidden, the unselected mark shows and yes is disabled, so that no
    /// acceptance goes out without an item to give. The preview's picture and name are then left as
    /// they were.
    /// </summary>
    private void Apply(uint itemId)
    {
        selected = itemId;
        selectingItemObj.Active = itemId != 0;
        unSelectMark.Active = itemId == 0;
        yesBtn.Interactable = itemId != 0;
        if (itemId != 0) TradeItemLook.Show(itemId, selectingItemIcon, starsLeft, itemNameLeftTxt);
    }

    private void Answer(bool accept)
    {
        var trade = Data.Trade ?? new();
        // Taken before sending, because ShowArrival needs it after the panel has closed.
        var offered = Data.ItemID;
        // A refusal sends item 0 even when a spare is selected.
        var request = new AcceptCollectionTradeRequest { TradeId = trade.TradeId, IsAccept = accept, ItemId = accept ? selected : 0 };
        // Apply runs again when the request ends, so that the yes button follows the selection
        // once more, whatever state the request left it in.
        HttpRequest.Send(MessageType.AcceptCollectionTrade, request).For(this).Holding(accept ? yesBtn : noBtn)
            .Finally(() => Apply(selected))
            .OnSuccess(() =>
            {
                // Only a refusal removes the trade from the local list here; an acceptance leaves
                // that list alone.
                if (!accept) _player.CollectionTrades.Remove(trade);
                CloseSelf();
                if (accept) ShowArrival(offered);
                Bus.Send(Const.OnCollectionTradeComplete);
            });
    }

    private static void ShowArrival(uint itemId) => UIKit.OpenPanel<UICollectionGetPanel>(new UICollectionGetPanelData
    {
        Gifts = [new CollectionHistory { ItemID = itemId, Source = CollectionSource.FromFriendTrade }],
        IsOpenInMainPanel = false,
    });
}

public sealed class UICollectionExchangePanelData : UIPanelData
{
    public string FriendName = "";
    public uint ItemID;
    public Message.CollectionTrade? Trade;
}
