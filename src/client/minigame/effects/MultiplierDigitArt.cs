namespace Game.Mokko.MiniGame;

/// <summary>The ten digit pictures "N0" to "N9" of an atlas, looked up once so that showing a number names nothing.</summary>
public sealed class MultiplierDigitArt(SpriteAtlas atlas)
{
    private readonly Sprite?[] digits = Enumerable.Range(0, 10).Select(digit => atlas.GetSprite("N" + digit)).ToArray();

    public Sprite? Digit(int digit) => digit is >= 0 and <= 9 ? digits[digit] : null;
}
