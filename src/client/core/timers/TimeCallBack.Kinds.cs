public sealed partial class TimeCallBack
{
    public sealed class CNormalCallBackInfo : CCallBackInfo
    {
        public DelegateNormalCallBack? EventNormalCallBack;

        public override E_CallBackInfoType CallBackType => E_CallBackInfoType.E_NormalCallBack;

        /// <summary>
        /// The finish flag is ignored: a repeat and a last call look the same to the handler.
        /// </summary>
        public override void CallBack(bool finish) => EventNormalCallBack?.Invoke(iTarget);
    }

    public sealed class CParamCallBack : CCallBackInfo
    {
        public object? objParam;
        public DelegateParamCallBack? EventParamCallBack;

        public override E_CallBackInfoType CallBackType => E_CallBackInfoType.E_ParamCallBack;

        /// <summary>
        /// Drops the handler after the last call, so a caller who keeps the timer does not keep
        /// alive what the handler holds. Repeating calls arrive with finish false and leave it in
        /// place.
        /// </summary>
        public override void CallBack(bool finish)
        {
            EventParamCallBack?.Invoke(iTarget, objParam);
            if (finish) EventParamCallBack = null;
        }
    }

    public sealed class CHowManyFramesAfterCallBack : CCallBackInfo
    {
        public int nHowManyFramesAfter;
        public DelegateHowManyFramesAfterCallBack? EventHowManyFramesAfterCallBack;

        public override E_CallBackInfoType CallBackType => E_CallBackInfoType.E_HowManyFramesAfterCallBack;

        /// <summary>
        /// Runs once per pass and before CheckFinish, whatever the length of the frame.
        /// </summary>
        public override void OnTick(float realDelta) => nHowManyFramesAfter--;

        /// <summary>
        /// Replaces the clock check of the base, whose end time is already reached for a timer
        /// without a duration and would end the wait on the first pass.
        /// </summary>
        public override bool CheckFinish(float realDelta) => nHowManyFramesAfter <= 0;

        public override void CallBack(bool finish) => EventHowManyFramesAfterCallBack?.Invoke(iTarget);
    }

    /// <summary>A stopwatch. It ignores its duration and gives up after 10,000 seconds.</summary>
    public sealed class CTotalConsumeTimeCallBack : CCallBackInfo
    {
        private const float LongestRun = 10_000;

        public object? objParam;
        /// <summary>
        /// Real seconds summed over the passes, starting at 0.
        /// </summary>
        public float fTotalConsumeTime;
        public DelegateTotalConsumeTimeCallBack? EventTotalConsumeTimeCallBack;

        public override E_CallBackInfoType CallBackType => E_CallBackInfoType.E_TotalConsumeTimeCallBack;

        public override void OnTick(float realDelta) => fTotalConsumeTime += realDelta;

        /// <summary>
        /// Looks only at the total, so setting fDuration moves fSurplus but does not end the
        /// stopwatch. Exactly 10,000 still runs on.
        /// </summary>
        public override bool CheckFinish(float realDelta) => fTotalConsumeTime > LongestRun;

        public override void CallBack(bool finish) => EventTotalConsumeTimeCallBack?.Invoke(this, iTarget, fTotalConsumeTime);
    }
}
