namespace Game.Mokko.MiniGame;

/// <summary>How the step counter's two digit pictures show a count; 0 shows none, and counts of 100 or more cannot be shown.</summary>
public readonly record struct StepDigits(bool TenShown, bool OneShown, string TenSprite, string OneSprite)
{
    public const string SpritePrefix = "Interface_game_";

    public static StepDigits Of(int steps)
    {
        var ten = steps <= -10 || steps >= 10;
        return new(ten, steps % 10 != 0 || ten, Sprite(steps / 10), Sprite(steps % 10));
    }

    /// <summary>The counter warns while few steps are left.</summary>
    public static bool Warns(int steps) => steps is >= 1 and <= 5;

    public static bool Pulses(int steps) => steps < 6;

    private static string Sprite(int digit) => SpritePrefix + (digit is >= 1 and <= 9 ? digit : 0);
}
