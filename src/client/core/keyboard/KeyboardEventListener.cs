/// <summary>Watches the host's soft keyboard and reports each new height to the manager.</summary>
public sealed class KeyboardEventListener(KeyboardManager keyboard, ISoftKeyboard provider)
{
    private int reported;

    public KeyboardManager Keyboard { get; } = keyboard;

    public void Poll()
    {
        if ((int)provider.Height != reported) onKeyboardHeightChanged((int)provider.Height);
    }

    public void onKeyboardHeightChanged(int height)
    {
        reported = height;
        Keyboard.OnKeyboardHeightChanged(height);
    }
}
