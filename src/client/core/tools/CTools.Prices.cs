// Purchase limits and fees.
public static partial class CTools
{
    public static string GetShopLimitDescText(int limitType) =>
        limitType is >= 1 and <= 3 ? (Texts.FirstShopLimit + limitType - 1).ToLanguage() : "";

    /// <summary>The chain fee with its surcharge, which counts only in whole hundreds of percent.</summary>
    public static BigInteger GetMATICSpent(BigInteger fee) =>
        fee * (1 + DataManager.Instance.Config(Tuning.Minting).value2 / 100);
}
