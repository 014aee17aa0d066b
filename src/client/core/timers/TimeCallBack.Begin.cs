/*
 * Starts timers of the several kinds and hands each one back as the handle for stopping it. A
 * Begin method fills a timer object, where setting fDuration also fixes the end time, and passes
 * it to Register, which adds it to the shared list and wakes the driving node. No callback runs
 * inside Begin; calls come from the driver's Update. A null callback is allowed: the timer then
 * runs its course silently.
 */
using Curve = System.Func<float, float>;

public sealed partial class TimeCallBack
{
    public delegate void DelegateNormalCallBack(object iTarget);
    public delegate void DelegateFactorCallBack(object iTarget, float fFactor);
    /// <summary>
    /// fNowFactor is the factor after the curve, the same number that blended fNowValue from the
    /// two ends.
    /// </summary>
    public delegate void DelegateValueFromToForFactorChangeCallBack(object iTarget, float fNowValue, float fNowFactor);
    public delegate void DelegateValueFromToForFactorNoCalculateCallBack(
        object iTarget, object objFrom, object objTo, float fNowFactor);
    public delegate void DelegateParamCallBack(object iTarget, object? objParam);
    public delegate void DelegateHowManyFramesAfterCallBack(object iTarget);
    /// <summary>
    /// aTime is the running stopwatch itself, so the handler can pass it to Stop.
    /// </summary>
    public delegate void DelegateTotalConsumeTimeCallBack(
        CTotalConsumeTimeCallBack aTime, object iTarget, float fTotalConsumeTime);

    /// <summary>
    /// With a duration of 0, Once calls on the next pass and Repeat calls on every pass, because
    /// the end time has already come.
    /// </summary>
    public static CNormalCallBackInfo BeginForNormalCallBack(
        object target, float seconds, DelegateNormalCallBack? call, E_Style style) =>
        Register(new CNormalCallBackInfo { iTarget = target, fDuration = seconds, eStyle = style, EventNormalCallBack = call });

    /// <summary>Calls every frame with a factor that runs from 0 to 1.</summary>
    public static CFactorCallBack BeginForFactorCallBack(
        object target, float seconds, DelegateFactorCallBack? call, Curve? curve) =>
        Register(new CFactorCallBack
        {
            iTarget = target,
            fDuration = seconds,
            animationCurve = curve,
            EventFactorCallBack = call
        });

    /// <summary>Calls every frame with a value that runs from one number to another.</summary>
    public static CValueFromToForFactorChangeCallBack BeginValueFromToForFactorChangeCallBack(
        object target, float seconds, float from, float to, DelegateValueFromToForFactorChangeCallBack? call, Curve? curve) =>
        Register(new CValueFromToForFactorChangeCallBack
        {
            iTarget = target,
            fDuration = seconds,
            fFrom = from,
            fTo = to,
            animationCurve = curve,
            EventValueFromToForFactorChangeCallBack = call,
        });

    /// <summary>Calls every frame with both ends and the factor, for values that only the caller can blend.</summary>
    public static CValueFromToForFactorNoCalculateCallBack BeginValueFromToForFactorNoCalculateCallBack(
        object target, float seconds, object from, object to, DelegateValueFromToForFactorNoCalculateCallBack? call,
            Curve? curve) =>
        Register(new CValueFromToForFactorNoCalculateCallBack
        {
            iTarget = target,
            fDuration = seconds,
            objFrom = from,
            objTo = to,
            animationCurve = curve,
            EventValueFromToForFactorNoCalculateCallBack = call,
        });

    /// <summary>
    /// The parameter is handed back untouched at each call, so a change made to a shared object
    /// meanwhile is seen by the callback.
    /// </summary>
    public static CParamCallBack BeginForParamCallBack(
        object target, float seconds, object? parameter, DelegateParamCallBack? call, E_Style style) =>
        Register(new CParamCallBack
        {
            iTarget = target,
            fDuration = seconds,
            eStyle = style,
            objParam = parameter,
            EventParamCallBack = call,
        });

    /// <summary>
    /// Counts passes of the driver, not time: 3 frames go 2, 1, 0 and call on the third pass. The
    /// count drops before it is checked, so 0 or less calls on the next pass, just as 1 does.
    /// </summary>
    public static CHowManyFramesAfterCallBack BeginForHowManyFramesAfterCallBack(
        object target, int frames, DelegateHowManyFramesAfterCallBack? call) =>
        Register(new CHowManyFramesAfterCallBack
        {
            iTarget = target,
            nHowManyFramesAfter = frames,
            EventHowManyFramesAfterCallBack = call,
        });

    /// <summary>
    /// Takes no duration, as the stopwatch ends only at its own limit. The style decides what is
    /// heard: E_Style_EveryFrame reports the running total on every pass, while E_Style_Once stays
    /// silent until that limit.
    /// </summary>
    public static CTotalConsumeTimeCallBack BeginForTotalConsumeTimeCallBack(
        object target, DelegateTotalConsumeTimeCallBack? call, E_Style style) =>
        Register(new CTotalConsumeTimeCallBack { iTarget = target, eStyle = style, EventTotalConsumeTimeCallBack = call });

    /// <summary>Gives the target's stopwatch a new duration, starting one if it has none.</summary>
    public static CTotalConsumeTimeCallBack BeginOrUpdateTargetForTotalConsumeTimeCallBack(
        object target, float seconds, DelegateTotalConsumeTimeCallBack? call)
    {
        // Null when no live driver exists, which leads to a new stopwatch below.
        var stopwatches = m_aActionComponent?.m_ltCallBack.OfType<CTotalConsumeTimeCallBack>();
        // The target is matched by identity, not equality. A stopwatch found here keeps its
        // callback and the time it has counted; call serves only a new one.
        var timer = stopwatches?.FirstOrDefault(running => ReferenceEquals(running.iTarget, target))
            ?? BeginForTotalConsumeTimeCallBack(target, call, E_Style.E_Style_Once);
        // Starts the end time, and with it fSurplus, afresh; the total already counted is left
        // alone.
        timer.fDuration = seconds;
        return timer;
    }
}
