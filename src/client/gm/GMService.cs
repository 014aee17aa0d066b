/*
 * Opens, closes and fills the console panel, and hands typed text to Submit. Boot puts the options
 * in place before the console node is made, and Awake gathers the commands and wires the controls.
 * Button presses and the key shortcut share one counter in OnOpenPress, while awaitsFocus carries
 * a request for focus over to a later Update.
 */
using GameLogic;

/// <summary>The developer console, over every screen. Three quick taps on the top left corner open it, or Shift and G.</summary>
public sealed partial class GMService : Component
{
    private const string RootLocation = "New/Debug/GMRoot";
    private const int PressesToOpen = 3;
    private const float BurstSeconds = 0.5f;

    [Bind] private Button openBtn = null!;
    [Bind] private Button closeBtn = null!;
    [Bind] private Button sendBtn = null!;
    [Bind] private InputField commandInputField = null!;
    [Bind] private Node panel = null!;
    [Bind] private ToggleGroup tabs = null!;
    [Bind] private Node[] pages = null!;
    [Bind] private Text commandList = null!;
    [Bind] private Text output = null!;

    private int clickCount;
    private Routine? timer;
    private bool awaitsFocus;

    /// <summary>Makes the console and the debug options, in a build that has them.</summary>
    public static void Boot()
    {
        if (!GameConfig.Instance.enableGM) return;
        Host.Current.Set(new VoddOptions());
        Zibbets.Load<Template>(RootLocation)?.Instantiate(null, "GMRoot");
    }

    protected override void Awake()
    {
        // Registration comes first, because the list below is built from the dictionary's keys.
        foreach (var method in MarkedMethods()) Register(method);
        commandList.Value = string.Join('\n', ClientCommands.Select(UsageOf).Concat(GMCommands.Keys));
        this.Listen<string>(Const.GM_COMMAND, OnCommandAccepted);
        openBtn.Clicked += OnOpenPress;
        closeBtn.Clicked += Hide;
        sendBtn.Clicked += () => Submit(commandInputField.Value);
        commandInputField.Submitted += Submit;
        tabs.Changed += ShowPage;
        Hide();
    }

    protected override void Update()
    {
        // With a field in focus, a typed capital G must not count as a press, and Escape is left
        // alone too.
        if (Input.Focus != null) return;
        if (Input.KeyHeld(Key.Shift) && Input.KeyHeld(Key.G)) OnOpenPress();
        if (Input.KeyWentDown(Key.Escape)) Hide();

        // Only once the key is up, or its repeats would be typed into the field.
        if (awaitsFocus && !Input.KeyHeld(Key.G)) FocusInput();
    }

    private void OnOpenPress()
    {
        if (++clickCount >= PressesToOpen) panel.Active = awaitsFocus = true;
        timer?.Stop();
        // Each press restarts the wait, so the limit is on the gap between presses, not the whole
        // burst: presses at 0, 0.4 and 0.8 s open the panel, but a gap of 0.6 s starts the count
        // again. Held keys count once per Update.
        timer = this.AfterReal(BurstSeconds, () => (clickCount, timer) = (0, null));
    }

    private void ShowPage(int chosen)
    {
        foreach (var (index, page) in pages.Index()) page.Active = index == chosen;
        awaitsFocus = true;
    }

    private void FocusInput()
    {
        awaitsFocus = false;
        commandInputField.Focus();
        commandInputField.SelectAll();
    }

    /// <summary>
    /// Dropping awaitsFocus as well keeps a later Update from focusing the field of a closed panel.
    /// </summary>
    private void Hide() => panel.Active = awaitsFocus = false;

    private void Report(string message)
    {
        output.Value = message;
        Log.Info(message);
    }

    private void ReportError(string message)
    {
        output.Value = message;
        Log.Error(message);
    }
}
