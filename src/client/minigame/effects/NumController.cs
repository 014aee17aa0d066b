namespace Game.Mokko.MiniGame;

/// <summary>One digit of the multiplier, drawn from its atlas; a value that is not a digit leaves the picture as it is.</summary>
public sealed class NumController : Component
{
    [Bind] public Image img = null!;

    public MultiplierDigitArt? Atlas;

    public void InitAtlas(MultiplierDigitArt atlas) => Atlas = atlas;

    public void SetNum(int digit)
    {
        if (Atlas?.Digit(digit) is { } sprite) img.Sprite = sprite;
    }
}
