namespace Game.Mokko.MiniGame;

/// <summary>
/// The points of a move popping over the score ball, in digit pictures. The first digit stands where the layout put
/// it and the others follow it; copies made for a long number stay below the row for the next pop.
/// </summary>
public sealed class HitScoreNumAnimController : Component
{
    public const float SecondDigitX = 33;
    public const float DigitStep = 35;

    [Bind] public Animator anim = null!;
    [Bind] public Node Root = null!;
    [Bind] public Template NumPrefab = null!;
    [Bind] public NumHitScoreController one = null!;

    public MultiplierDigitArt? Atlas;

    private readonly List<NumHitScoreController> imgs = [];
    private readonly List<NumHitScoreController> made = [];
    private readonly List<int> Digits = [];

    /// <summary>Where digit k stands in the row; the first is wherever the layout put it.</summary>
    public static float DigitX(int k) => k == 1 ? SecondDigitX : DigitStep * k;

    public void PlayAnim(int points, MultiplierDigitArt atlas)
    {
        Atlas = atlas;
        one.InitAtlas(atlas);
        imgs.Clear();
        imgs.Add(one);
        foreach (var digit in made) digit.Node.Scale = Vector2.Zero;
        anim.SetBool(ShowNum, true);
        anim.SetBool(Reset, false);
        MultiplierNumber.Split(points, Digits);
        one.Node.Scale = Digits.Count > 0 ? Vector2.One : Vector2.Zero;
        for (var k = 0; k < Digits.Count; k++) DigitAt(k).SetNum(Digits[k]);
    }

    /// <summary>The pop is over: ready for the next one.</summary>
    public void Rest()
    {
        anim.SetBool(ShowNum, false);
        anim.SetBool(Reset, true);
    }

    private NumHitScoreController DigitAt(int k)
    {
        if (k >= imgs.Count) imgs.Add(k - 1 < made.Count ? made[k - 1] : Make(k));
        var digit = imgs[k];
        digit.Node.Scale = Vector2.One;
        return digit;
    }

    private NumHitScoreController Make(int k)
    {
        var copy = NumPrefab.Instantiate(Root);
        copy.LocalPosition = new Vector2(DigitX(k), 0);
        copy.Scale = Vector2.One;
        var digit = copy.Require<NumHitScoreController>();
        digit.InitAtlas(Atlas!);
        made.Add(digit);
        return digit;
    }

    private const string ShowNum = "ShowNum";
    private const string Reset = "Reset";
}
