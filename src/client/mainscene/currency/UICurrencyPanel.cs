/*
 * Shows two counts from the user model and answers taps on their icons and on the exchange button.
 * Start fetches the model, hooks the buttons and fills the texts, and each currency refresh event
 * runs UpdateCounts again.
 */
using Zarquet;

namespace Game.Mokko;

/// <summary>The token and gold counts of the wallet, with what each is.</summary>
public sealed class UICurrencyPanel : Component
{
    [Bind] private Text bitText = null!;
    [Bind] private Text bitBindText = null!;
    [Bind] private Button bitIconBtn = null!;
    [Bind] private Button bitBindIconBtn = null!;

    /// <summary>The token count's own button; a tap on it does nothing.</summary>
    [Bind] public Button bitBtn = null!;

    [Bind] private Button bitBindBtn = null!;
    [Bind] private UIWhiteTips tips = null!;

    private UserInfoModel _userInfoModel = null!;

    protected override void Start()
    {
        // Fetched before UpdateCounts runs, since both counts and the wallet check read this
        // field.
        _userInfoModel = GameMokko.Interface.GetModel<UserInfoModel>();
        bitIconBtn.Clicked += () => Explain(ItemIds.Diamond);
        bitBindIconBtn.Clicked += () => Explain(ItemIds.Gold);
        bitBindBtn.Clicked += Exchange;
        this.Listen(Const.WEBSOCKET_REFRESH_CURRENCY, UpdateCounts);
        UpdateCounts();
    }

    private void UpdateCounts()
    {
        bitText.Value = CTools.ShowCount(_userInfoModel.Mokkoitcount);
        bitBindText.Value = CTools.ShowCount(_userInfoModel.GoldCount);
    }

    private void Explain(uint itemId)
    {
        // An id without a row in the item table shows no tip.
        if (DataManager.Instance.getJson<ItemJson>(itemId) is { } item) tips.ShowTips(item.name, item.des);
    }

    private void Exchange()
    {
        // An empty address means no linked wallet, so the player gets a message instead of the
        // exchange panel.
        if (_userInfoModel.WalletAddress.Length == 0) UIManager.Instance.ShowTips(Texts.WalletNotLinked.ToLanguage());
        else UIKit.OpenPanel<UIShopExchangePanel>();
    }
}
