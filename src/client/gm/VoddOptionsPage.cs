/// <summary>A control for each of the <see cref="VoddOptions"/>.</summary>
public sealed class VoddOptionsPage : Component
{
    [Bind] private Slider timeScale = null!;
    [Bind] private Text timeScaleText = null!;
    [Bind] private InputField addCount = null!;
    [Bind] private InputField addItemType = null!;
    [Bind] private Button addAllItems = null!;
    [Bind] private InputField clearItemType = null!;
    [Bind] private Button clearAllItems = null!;
    [Bind] private Toggle accountLogin = null!;
    [Bind] private Toggle forceRelease = null!;
    [Bind] private Button destroyAccount = null!;
    [Bind] private Button clearPlayerPrefs = null!;
    [Bind] private Button clearAllAIChatTxt = null!;
    [Bind] private Button clearKeyChains = null!;
    [Bind] private Text doneText = null!;

    private static VoddOptions Options => VoddOptions.Current;

    protected override void Awake()
    {
        timeScale.Changed += SetTimeScale;
        // These handlers fetch the options at each change, while the actions wired below are bound
        // to the instance that is current during Awake, so the options must exist by then.
        addCount.Changed += text => Options.AddCount = NumberIn(text);
        addItemType.Changed += text => Options.AddItemType = NumberIn(text);
        clearItemType.Changed += text => Options.ClearItemType = NumberIn(text);
        accountLogin.Changed += isOn => Options.AccountLogin = isOn;
        forceRelease.Changed += isOn => Options.ForceRelease = isOn;
        Wire(addAllItems, Options.AddAllItems);
        Wire(clearAllItems, Options.ClearAllItems);
        Wire(destroyAccount, Options.DestroyAccount);
        Wire(clearPlayerPrefs, Options.ClearPlayerPrefs);
        Wire(clearAllAIChatTxt, Options.ClearAllAIChatTxt);
        Wire(clearKeyChains, Options.ClearKeyChains);
    }

    /// <summary>
    /// Values may have changed while the page was hidden, so they are read afresh each time.
    /// </summary>
    protected override void OnEnable() => Show();

    /// <summary>
    /// Empty or unreadable text counts as 0, which in the clear field means every item type.
    /// </summary>
    private static int NumberIn(string text) => int.TryParse(text, out var number) ? number : 0;

    // Most actions change nothing in sight, so the page says that they ran.
    private void Wire(Button button, Action action) => button.Clicked += () =>
    {
        // Show comes after the action so that the controls pick up what it changed, and before the
        // message because it empties doneText. For actions that post to the server, the message
        // means the lines were scheduled, not that they were accepted.
        action();
        Show();
        var caption = button.Node.GetInChildren<Text>()!.Value;
        doneText.Value = DataManager.Instance.GetLanguageTextByID(Texts.DebugActionRan, caption);
    };

    // In halves, so that the pointer can find the normal speed again.
    private void SetTimeScale(float scale)
    {
        // A scale of 1.3 doubles to 2.6, rounds to 3 and becomes 1.5, while 1.2 becomes 1. Show
        // then moves the slider to the rounded value.
        Options.TimeScale = MathF.Round(scale * 2) / 2;
        Show();
    }

    private void Show()
    {
        doneText.Value = "";
        // Set silently, because a notification would run SetTimeScale, which calls Show again. The
        // controls below likewise must not write back what was just read.
        timeScale.SetWithoutNotify(Options.TimeScale);
        timeScaleText.Value = $"×{Options.TimeScale:0.0}";
        addCount.SetWithoutNotify($"{Options.AddCount}");
        addItemType.SetWithoutNotify($"{Options.AddItemType}");
        clearItemType.SetWithoutNotify($"{Options.ClearItemType}");
        accountLogin.SetWithoutNotify(Options.AccountLogin);
        forceRelease.SetWithoutNotify(Options.ForceRelease);
    }
}
