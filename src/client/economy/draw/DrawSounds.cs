namespace Game.Mokko;

/// <summary>The sounds of the draw, under the feature's sound folder.</summary>
public static class DrawSounds
{
    public const string Spin = "Draw/spin";
    public const string Reveal = "Draw/reveal";
    public const string RevealTop = "Draw/reveal_top";
    public const string Parts = "Draw/part";
}
