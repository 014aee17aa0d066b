using Game.Mokko;

/// <summary>How high a bounce of the trampoline game goes, and so how much it wears the trampoline.</summary>
public static class JumpWear
{
    /// <summary>Bounce numbers below the first threshold are low, below the second middling, and high from there.</summary>
    public static JumpHeight HeightOf(uint jumpNum, IReadOnlyList<int> thresholds) =>
        jumpNum < thresholds[0] ? JumpHeight.Low : jumpNum < thresholds[1] ? JumpHeight.Mid : JumpHeight.High;

    /// <summary>
    /// The wear of the n-th landing reported in a game, counted from 0. The first jump of a game is always a low one; each
    /// later landing goes by the bounce number before it, which is what the client counts.
    /// </summary>
    public static int OfReport(uint reportsBefore, MainActionJson trampoline) => trampoline.cosume[(int)HeightOfReport(reportsBefore, trampoline)];

    /// <summary>The height of the n-th landing reported in a game, counted from 0, which also sets the cheer it brings.</summary>
    public static JumpHeight HeightOfReport(uint reportsBefore, MainActionJson trampoline) =>
        reportsBefore == 0 ? JumpHeight.Low : HeightOf(reportsBefore, trampoline.values);
}
