// Notes that the game is ending, for those who can then skip their clean-up.
public sealed partial class GameEntrance
{
    /// <summary>True once the game has begun to quit.</summary>
    public static bool IsQuitting => Host.Current.Get<QuitState>().hasBegun;

    /// <summary>Starts watching for the end of the game. Runs once, when the first entry object wakes.</summary>
    public static void OnQuit()
    {
        var state = Host.Current.Get<QuitState>();
        Host.Current.Quitting += () => state.hasBegun = true;
    }

    private sealed class QuitState
    {
        public bool hasBegun;
    }
}
