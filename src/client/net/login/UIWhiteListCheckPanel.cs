using Zarquet;

namespace Game.Mokko;

public sealed class UIWhiteListCheckPanelData : UIPanelData
{
    /// <summary>Goes on with the registration, given the e-mail address.</summary>
    public Action<string>? ActionCheck;
}

/// <summary>Asks a new player for the address of their invitation. Closing it submits too, so the login never hangs.</summary>
public sealed class UIWhiteListCheckPanel : UIPanel<UIWhiteListCheckPanelData>
{
    [Bind] private Button CloseButton = null!;
    [Bind] private Button ConfirmButton = null!;
    [Bind] private InputField InputField = null!;

    public void Check()
    {
        if (State != PanelState.Opening) return;
        Data.ActionCheck?.Invoke(InputField.Value);
        CloseSelf();
    }

    protected override void OnInit(IUIData? uiData)
    {
        CloseButton.Clicked += Check;
        ConfirmButton.Clicked += Check;
        InputField.Submitted += _ => Check();
    }
}
