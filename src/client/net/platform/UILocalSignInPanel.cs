/*
 * Asks for a profile name and whether the player is a minor, and hands both to the opener through
 * the callbacks in UILocalSignInData. OnInit wires the controls; either button closes the panel
 * first and then runs its callback, if one was set.
 */
using Zarquet;

namespace Game.Mokko;

public sealed class UILocalSignInData : UIPanelData
{
    /// <summary>Takes the profile's name, and whether a new one is a minor's.</summary>
    public Action<string, bool>? SignIn;

    public Action? Cancel;
}

/// <summary>The sign-in screen of <see cref="LocalPlatform"/>.</summary>
public sealed class UILocalSignInPanel : UIPanel<UILocalSignInData>
{
    [Bind] private Button closeBtn = null!;
    [Bind] private Button okBtn = null!;
    [Bind] private InputField nameInput = null!;
    [Bind] private Toggle minorToggle = null!;

    protected override void OnInit(IUIData? uiData)
    {
        // Changed reports edits only, so the button must start disabled.
        okBtn.Interactable = false;
        nameInput.Changed += name => okBtn.Interactable = !string.IsNullOrWhiteSpace(name);
        okBtn.Clicked += () => CloseAnd(() => Data.SignIn?.Invoke(nameInput.Value.Trim(), minorToggle.IsOn));
        closeBtn.Clicked += () => CloseAnd(Data.Cancel);
    }

    private void CloseAnd(Action? answer)
    {
        CloseSelf();
        answer?.Invoke();
    }
}
