/*
 * Names the numeric text ids of the decoration panels, so that callers need no bare numbers. There
 * is no state or logic; changing a value changes the text shown wherever its name is used. As
 * these are constants, C# copies them into the code that uses them, so another assembly sees a new
 * value only after it is rebuilt.
 */
namespace UI.UIDecoration;

/// <summary>The texts of the decoration book, the redeem shop and the recycling panels.</summary>
public static class DecorationTexts
{
    /// <summary>
    /// The ids up to OwnTheme come from several ranges, so none can be worked out from its
    /// neighbours.
    /// </summary>
    public const int BookLevel = 1506;
    public const int UntilNextPiece = 109903;
    public const int ReactivateQuestion = 1541;
    public const int TooFewPointsToReactivate = 1542;
    public const int Confirm = 1309;
    public const int Cancel = 1310;
    public const int ToDismantling = 3524;
    public const int ToTheDraw = 3525;
    public const int RefreshesIn = 3511;
    public const int PriceInTenths = 3512;
    public const int TooFewPointsToRedeem = 3523;
    public const int RecycleBonusName = 1403;
    public const int PropertiesTitle = 1781;
    public const int PropertiesDesc = 1782;
    public const int PropertiesNone = 109905;
    public const int TimeProperty = 1786;
    public const int ShareProperty = 1787;
    public const int OwnTheme = 1788;

    public const int BookTitle = 122000;
    public const int BookEffect = 122001;
    public const int RedeemTab = 122002;
    public const int DrawTab = 122003;
    public const int BookTab = 122004;
    public const int RedeemTitle = 122005;
    public const int Owned = 122006;
    public const int Bought = 122007;
    public const int Lost = 122008;
    public const int RefreshWarning = 122009;
    public const int Refresh = 122010;
    public const int Buy = 122011;
    public const int UnlockTitle = 122012;
    public const int GoDraw = 122013;
    public const int BaseYield = 122014;
    public const int TagYield = 122015;
    public const int Ok = 122016;
    public const int Collected = 122017;
    public const int WornBy = 122018;
    public const int Properties = 122019;
    public const int RecycleBonusTitle = 122020;
    public const int RedeemHint = 122021;
    public const int Catalogues = 122022;
    /// <summary>
    /// Stands outside the run that starts at 122000; the run skips 122023 here and goes on with
    /// Points at 122024.
    /// </summary>
    public const int UnlockHint = 137000;
    public const int Points = 122024;
}
