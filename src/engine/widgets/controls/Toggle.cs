namespace Mokko.Engine;

/// <summary>A control that a tap switches on or off. Below a <see cref="ToggleGroup"/> it is one choice of several.</summary>
public class Toggle : Control, IPointerClickHandler
{
    [Bind] private readonly List<Node>? shownWhenOn = [];
    [Bind] private readonly List<Node>? shownWhenOff = [];
    [Bind] private readonly List<ToggleLook>? toggleLooks = [];

    private bool isOn;
    private bool hasChosenGroup;
    private ToggleGroup? chosenGroup;

    /// <summary>Raised when the player or <see cref="IsOn"/> changes the state; not for the state it starts in.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    /// <summary>The nearest group above it, until it is given another or none.</summary>
    public ToggleGroup? Group
    {
        get => hasChosenGroup ? chosenGroup : Node.GetInParents<ToggleGroup>();
        set
        {
            chosenGroup?.Leave(this);
            (hasChosenGroup, chosenGroup) = (true, value);
            value?.Join(this);
        }
    }

    /// <summary>Makes this the only listener, for a view that is filled again and again.</summary>
    public void SetAction(Action<bool>? action) => Changed = action;

    public void SetWithoutNotify(bool on) => Set(on, notify: false);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!CanInteract || (isOn && Group is { AllowNone: false })) return;
        Audio.PlayEffect(Sound);
        Set(!isOn, notify: true, animate: true);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Show(animate: false);
    }

    protected override void OnDestroy() => chosenGroup?.Leave(this);

    // The whole group is settled before anyone is told; the toggle that went off is told first.
    private void Set(bool on, bool notify, bool animate = false)
    {
        if (isOn == on) return;
        var group = Group;
        var previous = on ? group?.Selected : null;
        previous?.Apply(false, animate);
        Apply(on, animate);
        if (!notify) return;
        previous?.Changed?.Invoke(false);
        if (isOn == on) Changed?.Invoke(on);
        if (isOn == on) group?.NotifyChanged();
    }

    private void Apply(bool on, bool animate)
    {
        isOn = on;
        Show(animate);
    }

    private void Show(bool animate)
    {
        foreach (var node in shownWhenOn!) node.Active = isOn;
        foreach (var node in shownWhenOff!) node.Active = !isOn;
        foreach (var look in toggleLooks!) look.Show(isOn, animate);
    }
}
