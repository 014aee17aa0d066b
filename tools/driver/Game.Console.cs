namespace Mokko;

// The developer console of a game started with the option GM.
public sealed partial class Game
{
    public const string ConsoleSheet = "GMRoot==Panel/Root";

    /// <summary>Holds Shift and G for three frames.</summary>
    public Game OpenConsole()
    {
        Enter();
        Inputs.KeyDown(Key.Shift);
        Inputs.KeyDown(Key.G, KeyModifiers.Shift);
        Advance(3 * HeadlessHost.FrameSeconds);
        Inputs.KeyUp(Key.G);
        Inputs.KeyUp(Key.Shift);
        return Advance(HeadlessHost.FrameSeconds);
    }

    /// <summary>Types a line into the console and lets its answer come.</summary>
    public Game Command(string line) => OpenConsole().Type($"{ConsoleSheet}/Console/input", line).Press(Key.Enter).Advance(0.2);
}
