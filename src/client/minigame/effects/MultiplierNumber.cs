namespace Game.Mokko.MiniGame;

/// <summary>The arithmetic of the multiplier's number: its value at each count, its digits and where its row sits.</summary>
public static class MultiplierNumber
{
    /// <summary>Digits stand this far apart, each drawn from its left edge.</summary>
    public const float DigitStep = 75;
    public const float DigitWidth = 64.5f;
    public const float SignHalfWidth = 32;

    /// <summary>The multiple raised to the count, cut to a whole number; a count that overflows stays at the largest.</summary>
    public static int Value(int multiple, int count)
    {
        var value = Math.Pow(multiple, count);
        return value >= int.MaxValue ? int.MaxValue : value <= int.MinValue ? int.MinValue : (int)value;
    }

    /// <summary>The decimal digits of a value, most significant first, into a list that is reused; 0 gives none.</summary>
    public static void Split(int value, List<int> digits)
    {
        digits.Clear();
        for (var rest = Math.Abs((long)value); rest > 0; rest /= 10) digits.Insert(0, (int)(rest % 10));
    }

    /// <summary>The row's x that puts the middle of sign and digits on the row's parent.</summary>
    public static float RowX(float lastDigitX, float signX) =>
        -((lastDigitX + DigitWidth - signX - SignHalfWidth) * 0.5f + signX);
}
