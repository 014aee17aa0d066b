/*
 * Holds compile-time constants only, so the values are copied into the code that uses them and
 * another assembly sees a change only once it is rebuilt.
 */
namespace Game.Mokko.MiniGame;

/// <summary>Fixed timings and tuning of the mini game's animations, in seconds unless named frames.</summary>
public static class MiniGameStaticData
{
    public const float showResultUIDuration = 0.0f;
    public const float blockShowDuration = 0.2f;
    public const float removeBlockWaitTime = 0.1f;
    public const float ballHitProgressFrame = 60;
    public const float ballHitLiquidStrengthFrame02_1 = 10;
    public const float ballHitLiquidStrengthFrame1_02 = 40;
    public const float ballHitLiquidStrengthBegin = 0.1f;
    public const float ballHitLiquidStrengthEnd = 1.0f;
    /// <summary>
    /// A position, not a time; the size and strength values around it are not seconds either.
    /// </summary>
    public const float ballHitScorePosX = 58;
    public const float ballSizeLessen = 0.05f;
    public const float ballMiniSizeLessen = 0.7f;
    public const float ballSizeResetWaitTime = 0.3f;
    public const double ballEaseOutBackDuration = 0.4;
    /// <summary>
    /// Twice 1.70158, the usual overshoot constant of a back ease; a larger value swings further
    /// past the end.
    /// </summary>
    public const double ballEaseOutBackIntensity = 3.40316;
    public const float miniGameStep2CoinPerStepEndDuration = 0.1f;
    public const float go2BallBonusInterval = 0.05f;
    public const float targetFlyInterval = 0.1f;
}
