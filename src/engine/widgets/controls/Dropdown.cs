namespace Mokko.Engine;

/// <summary>Shows one of several options, and opens a list of them all when tapped.</summary>
public sealed class Dropdown : Control, IPointerClickHandler
{
    [Bind] private readonly Text dropdownCaption = null!;
    [Bind] private readonly Template dropdownList = null!;

    private int wanted;
    private DropdownList? list;

    /// <summary>Raised when the player or <see cref="Value"/> chooses another option.</summary>
    public event Action<int>? Changed;

    /// <summary>Setting them keeps the chosen place as far as they reach, and raises nothing.</summary>
    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = [.. value];
            Close();
            SetWithoutNotify(wanted);
        }
    } = [];

    /// <summary>The place of the chosen option; 0 while there are none.</summary>
    public int Value
    {
        get => Math.Clamp(wanted, 0, Math.Max(0, Options.Count - 1));
        set
        {
            var before = Value;
            SetWithoutNotify(value);
            if (Value != before) Changed?.Invoke(Value);
        }
    }

    public bool IsOpen => list is { IsAlive: true };

    public void SetWithoutNotify(int index)
    {
        wanted = index;
        dropdownCaption?.Value = Options.ElementAtOrDefault(Value) ?? "";
    }

    public void Open()
    {
        if (IsOpen || !CanInteract || Options.Count == 0) return;
        list = dropdownList.Instantiate(name: dropdownList.Name).Require<DropdownList>();
        list.Show(this);
    }

    public void Close()
    {
        list?.Node.Active = false;
        list?.Node.Destroy();
        list = null;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!CanInteract) return;
        Audio.PlayEffect(Sound);
        Open();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }
}
