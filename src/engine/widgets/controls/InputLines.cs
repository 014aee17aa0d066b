namespace Mokko.Engine;

/// <summary>How an <see cref="InputField"/> lays out its text, and what Enter does.</summary>
public enum InputLines
{
    /// <summary>One line that scrolls sideways; Enter submits.</summary>
    One,

    /// <summary>Wraps, but holds no line breaks; Enter submits.</summary>
    Wrapped,

    /// <summary>Wraps; Enter breaks the line, and Control with Enter submits.</summary>
    Many,
}
