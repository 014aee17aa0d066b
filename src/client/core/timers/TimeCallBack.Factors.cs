public sealed partial class TimeCallBack
{
    /// <summary>A timer that calls every frame while a factor runs from 0 to 1 over its duration.</summary>
    public abstract class FactorTimer : CCallBackInfo
    {
        /// <summary>
        /// Factor per second when the duration is 0 or less, which avoids dividing by zero: a pass
        /// of 0.016 seconds adds 16, and Sample cuts that to 1.
        /// </summary>
        private const float RateWithoutDuration = 1000;

        /// <summary>
        /// Raw progress before clamping and curve; it can pass 1, so read it through Sample.
        /// </summary>
        public float fFactor;
        public Func<float, float>? animationCurve;

        protected FactorTimer() => eStyle = E_Style.E_Style_EveryFrame;

        /// <summary>
        /// Clamps first, so a curve is only asked about 0 to 1. The curve's own result is not
        /// clamped and may overshoot; without a curve the factor is returned as it is.
        /// </summary>
        public float Sample(float factor)
        {
            factor = Math.Clamp(factor, 0, 1);
            return animationCurve?.Invoke(factor) ?? factor;
        }

        /// <summary>
        /// Adds the share of the duration that has passed: with 2 seconds, a pass of 0.5 adds 0.25.
        /// </summary>
        public override void OnTick(float realDelta) =>
            fFactor += (fDuration > 0 ? 1 / fDuration : RateWithoutDuration) * realDelta;

        /// <summary>
        /// The end is judged by Time.Ticks but the factor is summed from deltas, so it may stand at
        /// 0.98 when time is up. It must be set to 1 before the base makes the last call.
        /// </summary>
        public override void Finish()
        {
            fFactor = 1;
            base.Finish();
        }
    }

    public sealed class CFactorCallBack : FactorTimer
    {
        public DelegateFactorCallBack? EventFactorCallBack;

        public override E_CallBackInfoType CallBackType => E_CallBackInfoType.E_FactorCallBack;

        public override void CallBack(bool finish) => EventFactorCallBack?.Invoke(iTarget, Sample(fFactor));
    }

    public sealed class CValueFromToForFactorChangeCallBack : FactorTimer
    {
        public float fFrom;
        public float fTo;
        public float fCur;
        public DelegateValueFromToForFactorChangeCallBack? EventValueFromToForFactorChangeCallBack;

        public override E_CallBackInfoType CallBackType => E_CallBackInfoType.E_ValueFromToForFactor;

        public override void OnTick(float realDelta)
        {
            base.OnTick(realDelta);
            // From 10 to 20 at a sampled 0.25 gives 12.5. Lerp does not clamp, so a curve that
            // returns 1.2 gives 22.
            fCur = float.Lerp(fFrom, fTo, Sample(fFactor));
        }

        public override void CallBack(bool finish) =>
            EventValueFromToForFactorChangeCallBack?.Invoke(iTarget, fCur, Sample(fFactor));
    }

    public sealed class CValueFromToForFactorNoCalculateCallBack : FactorTimer
    {
        public object objFrom = 0;
        public object objTo = 0;
        public DelegateValueFromToForFactorNoCalculateCallBack? EventValueFromToForFactorNoCalculateCallBack;

        public override E_CallBackInfoType CallBackType => E_CallBackInfoType.E_ValueFromToForFactotNoCalculate;

        public override void CallBack(bool finish) =>
            EventValueFromToForFactorNoCalculateCallBack?.Invoke(iTarget, objFrom, objTo, Sample(fFactor));
    }
}
