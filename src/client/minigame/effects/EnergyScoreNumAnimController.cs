namespace Game.Mokko.MiniGame;

/// <summary>
/// The multiplier of a clear with bonus lines: a sign, then the multiple raised once for each bonus line, every showing
/// calling up sparks to carry the points. Its clip drives the count by events; at the end it hands praise, sparks and
/// points to the round and is put away for the next clear.
/// </summary>
public sealed class EnergyScoreNumAnimController : Component
{
    private const int SparksAtFirstShowing = 3;

    [Bind] public Animator anim = null!;
    [Bind] public Node Root = null!;
    [Bind] public Template NumPrefab = null!;
    [Bind] public Node x = null!;
    [Bind] public NumController one = null!;
    [Setting] public SpriteAtlas Atlas = null!;

    private readonly List<NumController> imgs = [];
    private readonly List<NumController> made = [];
    private readonly List<int> Digits = [];
    private readonly BonusFlyData done = new();
    private MultiplierDigitArt? art;
    private int sum;
    private int index = 1;
    private int bonusMultiple;
    private EnergyScoreAnimController? m_EnergyScoreAnim;
    private int m_scoreRemoved;

    public List<NumParController> NumPars => done.NumPars;

    /// <summary>Counts up to the multiple raised to the bonus, then sends the praise and the points on.</summary>
    public void PlayAnim(int bonus, EnergyScoreAnimController? praise, int scoreRemoved)
    {
        art ??= new MultiplierDigitArt(Atlas);
        one.InitAtlas(art);
        ResetDigits();
        NumPars.Clear();
        m_EnergyScoreAnim = praise;
        m_scoreRemoved = scoreRemoved;
        sum = bonus;
        index = 1;
        bonusMultiple = DataManager.Instance.GetBonusMultiple();
        if (sum == 1)
        {
            ShowNumber(index);
            anim.SetBool(ShowNumEnd, true);
        }
        else
        {
            anim.SetBool(Begin, true);
            anim.SetBool(ShowNum, false);
        }
        anim.SetBool(End, false);
        anim.SetBool(Reset, false);
    }

    /// <summary>Hides the sign and every digit in use.</summary>
    public void HideImgs()
    {
        x.Scale = Vector2.Zero;
        foreach (var digit in imgs) digit.Node.Scale = Vector2.Zero;
    }

    private void OnEnergyScoreNumAnimIDLE() => anim.SetBool(ShowNum, true);

    private void OnEnergyScoreNumAnimShowNum() => ShowNumber(index);

    private void OnEnergyScoreNumAnimNext()
    {
        if (index > sum) return;
        var isLast = index == sum;
        ShowNumber(index);
        if (isLast) Finish();
    }

    private void OnEnergyScoreAnimEnd()
    {
        Finish();
        done.EnergyScoreAnim = m_EnergyScoreAnim;
        done.score = m_scoreRemoved;
        m_EnergyScoreAnim = null;
        Bus.Send(Const.MINI_GAME_GET_SCORE_DONE_VFX, done);
        (Node.Parent ?? Node).Active = false;
    }

    private void Finish()
    {
        anim.SetBool(End, true);
        anim.SetBool(Reset, true);
        anim.SetBool(Begin, false);
        anim.SetBool(ShowNum, false);
        anim.SetBool(ShowNumEnd, false);
    }

    private void ShowNumber(int count)
    {
        var sparks = index == 1 ? SparksAtFirstShowing : 1;
        for (var i = 0; i < sparks; i++) Bus.Send(Const.MINI_GAME_NEW_NUMPAR_VFX, NumPars);
        Audio.PlayEffect(RiseSounds[Math.Min(count, RiseSounds.Length) - 1]);
        MultiplierNumber.Split(MultiplierNumber.Value(bonusMultiple, count), Digits);
        for (var k = 0; k < Digits.Count; k++) DigitAt(k).SetNum(Digits[k]);
        for (var k = Digits.Count; k < imgs.Count; k++) imgs[k].Node.Scale = Vector2.Zero;
        if (Digits.Count > 0)
        {
            var row = Root.LocalPosition;
            Root.LocalPosition = row with { X = MultiplierNumber.RowX(imgs[Digits.Count - 1].Node.LocalPosition.X, x.LocalPosition.X) };
        }
        index++;
    }

    private NumController DigitAt(int k)
    {
        if (k >= imgs.Count) imgs.Add(k - 1 < made.Count ? made[k - 1] : Make(k));
        var digit = imgs[k];
        digit.Node.Scale = Vector2.One;
        return digit;
    }

    // Copies stay below the row once made, so a later clear shows its digits without making any.
    private NumController Make(int k)
    {
        var copy = NumPrefab.Instantiate(Root);
        copy.LocalPosition = new Vector2(MultiplierNumber.DigitStep * k, 0);
        copy.Scale = Vector2.One;
        var digit = copy.Require<NumController>();
        digit.InitAtlas(art!);
        made.Add(digit);
        return digit;
    }

    private void ResetDigits()
    {
        imgs.Clear();
        imgs.Add(one);
        // Nothing shows until the count's first number, so a kept copy never flashes the last clear's.
        one.Node.Scale = Vector2.Zero;
        foreach (var digit in made) digit.Node.Scale = Vector2.Zero;
        x.Scale = Vector2.One;
    }

    // Each rise sounds a step higher, up to the third.
    private static readonly string[] RiseSounds = ["Round/multiply1", "Round/multiply2", "Round/multiply3"];

    private const string Begin = "Begin";
    private const string ShowNum = "ShowNum";
    private const string ShowNumEnd = "ShowNumEnd";
    private const string End = "End";
    private const string Reset = "Reset";
}
