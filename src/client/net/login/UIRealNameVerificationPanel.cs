/*
 * Sends the name and ID number that the player types in, and stores the birthday from the answer
 * in the login response held by UIAccountLoginPanel. A refusal only shows a tip and leaves the
 * panel open for another try, while both closing buttons leave without a birthday and say that the
 * check is needed.
 */
using Message;
using Zarquet;

namespace Game.Mokko;

/// <summary>The identity check of the account route, which gives the birthday that the game login waits for.</summary>
public sealed class UIRealNameVerificationPanel : UIPanel
{
    [Bind] private Button closeBtn = null!;
    [Bind] private Button cancelBtn = null!;
    [Bind] private Button submitBtn = null!;
    [Bind] private InputField nameInput = null!;
    [Bind] private InputField idInput = null!;

    public void OnCloseBtnClick()
    {
        CloseSelf();
        UIManager.Instance.OpenSimpleInfoPanel(Texts.VerificationNeededTitle.ToLanguage(), Texts.VerificationNeeded.ToLanguage());
    }

    protected override void OnInit(IUIData? uiData)
    {
        closeBtn.Clicked += OnCloseBtnClick;
        cancelBtn.Clicked += OnCloseBtnClick;
        submitBtn.Clicked += Submit;
    }

    private void Submit()
    {
        // Only emptiness is tested here; judging the name and number is left to the server.
        if (nameInput.Value.Length == 0 || idInput.Value.Length == 0) return;
        HttpRequest.Send(MessageType.Kycverify, new KYCVerifyRequest { Name = nameInput.Value, IdNumber = idInput.Value })
            .Holding(submitBtn)
            .OnSuccess<KYCVerifyResponse>(OnVerified)
            .OnRefused(_ => UIManager.Instance.ShowTips(Texts.VerificationFailed.ToLanguage()));
    }

    private void OnVerified(KYCVerifyResponse answer)
    {
        CloseSelf();
        // With no login response held, the birthday is not stored, but the tip below still
        // appears.
        UIAccountLoginPanel.LoginResponse?.Birthday = answer.Birthday;
        // An answer without a birthday counts as a minor.
        var isAdult = answer.Birthday != null && CTools.IsAdult(answer.Birthday.ToDateTime());
        UIManager.Instance.ShowTips((isAdult ? Texts.VerifiedAdult : Texts.VerifiedMinor).ToLanguage());
    }
}
