namespace Mokko;

/// <summary>The player could not do, or did not get to see, what a test asked for.</summary>
public sealed class GameException(string message) : Exception(message);
