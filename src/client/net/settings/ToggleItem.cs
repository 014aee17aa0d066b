namespace Game.Mokko.Setting;

/// <summary>A notification switch. Its toggle shows the child "bg_open" while it is on.</summary>
public sealed class ToggleItem : Component
{
    /// <summary>Runs when the player flips the switch, and never for a state that is only shown.</summary>
    public Action? onValueChangeEvent;

    [Bind] private SetText caption = null!;

    public bool IsOn => Switch.IsOn;

    private Toggle Switch => Node.Require<Toggle>();

    public void Show(int textId, bool isOn)
    {
        caption.id = textId;
        caption.RefreshText();
        Switch.SetWithoutNotify(isOn);
    }

    protected override void Awake() => Switch.Changed += _ => onValueChangeEvent?.Invoke();
}
