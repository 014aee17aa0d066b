namespace Mokko.Engine;

/// <summary>Keeps at most one of its toggles on: those below its node, and any that name it as their group.</summary>
public sealed class ToggleGroup : Component
{
    public const int None = -1;

    private readonly List<Toggle> joined = [];

    /// <summary>Raised with the new <see cref="SelectedIndex"/>; not for the choice it starts with.</summary>
    public event Action<int>? Changed;

    /// <summary>
    /// Whether a tap may switch the chosen toggle off. When false, the first one starts on unless another does.
    /// </summary>
    public bool AllowNone { get; set; }

    /// <summary>In draw order, hidden ones included.</summary>
    public IEnumerable<Toggle> Toggles =>
        Node.AllInChildren<Toggle>(includeInactive: true).Union(joined).Where(toggle => toggle.IsAlive && toggle.Group == this);

    public Toggle? Selected => Toggles.FirstOrDefault(toggle => toggle.IsOn);

    /// <summary>The place among <see cref="Toggles"/> of the one that is on, or <see cref="None"/>.</summary>
    public int SelectedIndex
    {
        get => Toggles.ToList().FindIndex(toggle => toggle.IsOn);
        set
        {
            if (Toggles.ElementAtOrDefault(value) is { } toggle) toggle.IsOn = true;
            else Selected?.IsOn = false;
        }
    }

    public void SetWithoutNotify(int index)
    {
        if (Toggles.ElementAtOrDefault(index) is { } toggle) toggle.SetWithoutNotify(true);
        else Selected?.SetWithoutNotify(false);
    }

    internal void Join(Toggle toggle)
    {
        joined.Add(toggle);
        if (!toggle.IsOn) return;
        foreach (var other in Toggles.Where(other => other != toggle).ToList()) other.SetWithoutNotify(false);
    }

    internal void Leave(Toggle toggle) => joined.Remove(toggle);

    internal void NotifyChanged() => Changed?.Invoke(SelectedIndex);

    protected override void Awake() => ChooseFirstIfNeeded();

    // Again here, for toggles that a screen adds while it opens.
    protected override void Start() => ChooseFirstIfNeeded();

    private void ChooseFirstIfNeeded()
    {
        if (!AllowNone && Selected == null) Toggles.FirstOrDefault(toggle => toggle.Node.Active)?.SetWithoutNotify(true);
    }
}
