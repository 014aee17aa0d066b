using System.Globalization;

/// <summary>Tells the screens how much of the screen's height the soft keyboard covers.</summary>
public sealed class KeyboardManager : SceneSingleton<KeyboardManager>
{
    private KeyboardEventListener? listener;
    private long? appearingSince;

    /// <summary>The height in layout units; 0 when the keyboard has closed.</summary>
    public event Action<int>? EventOnKeyboardHeightChanged;

    public event Action? EventOnKeyboardDidShow;
    public event Action? EventOnKeyboardDidHide;

    private static ISoftKeyboard keyboardHeightProvider => Phone.Current.Keyboard;

    public void OnKeyboardHeightChanged(int height)
    {
        Log.Debug($"Keyboard param height: {height}");
        EventOnKeyboardHeightChanged?.Invoke(height);
        Log.Debug($"keyboardHeight.my======={height}");
    }

    /// <summary>The platform's message. Its number only says that the keyboard is coming up; the height is measured.</summary>
    public void OnKeyboardHeightChanged(string message)
    {
        Log.Debug($"Keyboard param height: {message}");
        if (int.TryParse(message, CultureInfo.InvariantCulture, out var height) && height > 0) appearingSince ??= Time.Ticks;
        EventOnKeyboardHeightChanged?.Invoke((int)keyboardHeightProvider.Height);
    }

    /// <summary>Remembers how long the keyboard took to appear, so that input rows can keep pace with it next time.</summary>
    public void OnKeyboardDidShow(string message)
    {
        var seconds = (Time.Ticks - appearingSince ?? 0) / 1000f;
        LocalSettingHelper.SetFloat(Const.KEYBOARD_POP_UP_TIME, seconds);
        Log.Debug($"cost time======{seconds}");
        appearingSince = null;
        EventOnKeyboardDidShow?.Invoke();
    }

    public void OnKeyboardDidHide(string message)
    {
        Log.Debug($"OnKeyboardDidHide===={message}");
        EventOnKeyboardDidHide?.Invoke();
    }

    public void OnKeyboardObserverInitialized(string message) => Log.Debug("OnKeyboardObserverInitialized success");

    protected override void Start() => listener = new KeyboardEventListener(this, keyboardHeightProvider);

    protected override void Update() => listener?.Poll();
}
