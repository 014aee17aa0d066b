public static partial class Texts
{
    /// <summary>
    /// A text id; OnCostMoney shows it when diamonds fall short.
    /// </summary>
    public const int NotEnoughDiamonds = 6870;
}
