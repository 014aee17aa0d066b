namespace Mokko.Engine;

/// <summary>A component that takes the keyboard while it is <see cref="Input.Focus"/>.</summary>
public interface IKeyboardTarget
{
    Node Node { get; }

    void OnKey(Key key, KeyModifiers modifiers);

    void OnText(string text);

    /// <summary>What the input method is composing so far; empty when it has finished or given up.</summary>
    void OnComposition(string text, int caret);

    void OnFocusLost();
}
