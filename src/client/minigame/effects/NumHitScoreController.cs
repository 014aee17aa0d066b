namespace Game.Mokko.MiniGame;

/// <summary>One digit of a score pop over the ball, drawn from its atlas; a value that is not a digit leaves it as it is.</summary>
public sealed class NumHitScoreController : Component
{
    [Bind] public Image img = null!;

    public MultiplierDigitArt? Atlas;

    public void InitAtlas(MultiplierDigitArt atlas) => Atlas = atlas;

    public void SetNum(int digit)
    {
        if (Atlas?.Digit(digit) is { } sprite) img.Sprite = sprite;
    }
}
