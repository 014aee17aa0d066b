/*
 * Redeems a gift code that was typed or pasted. The button and the field's submit both lead to
 * Redeem, which sends the code and ties the button to the request. A success clears the field and
 * opens the rewards; a refusal clears it too and shows the tip that RedeemTips holds for its code.
 */
using Game.Mokko;
using Message;
using Code = Message.Response.Types.Code;

namespace UI.Setting;

public sealed partial class UISettingPanel
{
    private static readonly IReadOnlyDictionary<Code, int> RedeemTips = new Dictionary<Code, int>
    {
        [Code.RedeemCodeError] = Texts.GiftCodeWrong,
        [Code.RedeemCodeExpired] = Texts.GiftCodeExpired,
        [Code.RedeemCodeNotStarted] = Texts.GiftCodeNotStarted,
        [Code.RedeemCodeUsed] = Texts.GiftCodeUsed,
        [Code.RedeemCodeAllUsed] = Texts.GiftCodeAllUsed,
        [Code.RedeemCodeOverLimit] = Texts.GiftCodeOverLimit,
    };

    [Bind] private InputField giftCodeInput = null!;
    [Bind] private Button pasteBtn = null!;
    [Bind] private Button redeemBtn = null!;

    private void InitGiftCode()
    {
        // A break inside the copied text becomes one space, and those at the ends go:
        // "\nAB\r\nCD\n" gives "AB CD".
        pasteBtn.Clicked += () => giftCodeInput.Value = Host.Current.Clipboard.ReplaceLineEndings(" ").Trim();
        redeemBtn.Clicked += Redeem;
        giftCodeInput.Submitted += _ => Redeem();
    }

    // A code that never reached the server stays in the field for another try.
    private void Redeem()
    {
        // Submitting from the field does not pass through the button, so the button's state has to
        // be checked here as well.
        if (giftCodeInput.Value.Length == 0 || !redeemBtn.Interactable) return;
        HttpRequest.Send(MessageType.Redeem, new RedeemRequest { Code = giftCodeInput.Value })
            .For(this)
            .Holding(redeemBtn)
            .OnSuccess<ItemRewards>(granted =>
            {
                giftCodeInput.Value = "";
                UIManager.Instance.OpenRewardsGetPanel(granted.ToItemInfos());
            })
            .OnRefused(code =>
            {
                giftCodeInput.Value = "";
                // A refusal code without an entry in the table shows no tip here.
                if (RedeemTips.TryGetValue(code, out var tip)) UIManager.Instance.ShowTips(tip.ToLanguage());
            });
    }
}
