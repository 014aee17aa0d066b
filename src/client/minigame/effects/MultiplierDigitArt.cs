namespace Game.Mokko.MiniGame;

/// <summary>
/// The ten digit pictures of an atlas, "N0" to "N9" for the multiplier or under another prefix ("NS" for the score pop),
/// looked up once so that showing a number names nothing.
/// </summary>
public sealed class MultiplierDigitArt(SpriteAtlas atlas, string prefix = "N")
{
    private readonly Sprite?[] digits = Enumerable.Range(0, 10).Select(digit => atlas.GetSprite(prefix + digit)).ToArray();

    public Sprite? Digit(int digit) => digit is >= 0 and <= 9 ? digits[digit] : null;
}
