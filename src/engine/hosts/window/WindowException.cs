namespace Mokko.Engine;

/// <summary>The system gives the game no window; the message says why, in one line for the player.</summary>
public sealed class WindowException(string message) : Exception(message);
