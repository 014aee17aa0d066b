public sealed partial class TimeCallBack
{
    public enum E_Style
    {
        /// <summary>One call when the time is up.</summary>
        E_Style_Once = 0,

        /// <summary>A call each time the time is up, until it is stopped. Missed periods are not made up.</summary>
        E_Style_Repeat = 1,

        /// <summary>A call every frame, and a last one when the time is up.</summary>
        E_Style_EveryFrame = 2,
    }

    public enum E_CallBackInfoType
    {
        E_NormalCallBack = 1,
        E_FactorCallBack = 2,
        E_ValueFromToForFactor = 3,
        E_ValueFromToForFactotNoCalculate = 4,
        E_ParamCallBack = 5,
        E_HowManyFramesAfterCallBack = 6,
        E_TotalConsumeTimeCallBack = 7,
    }

    /// <summary>One running timer.</summary>
    public abstract class CCallBackInfo
    {
        /// <summary>Handed back to the callback. When it is a node or a component, the timer ends with it.</summary>
        public required object iTarget;

        public E_Style eStyle;

        /// <summary>When the time is up, in <see cref="Time.Ticks"/>.</summary>
        public long nEndTime = Time.Ticks;

        private float m_fDuration;

        /// <summary>Seconds; setting it starts the time afresh.</summary>
        public float fDuration
        {
            get => m_fDuration;
            set
            {
                m_fDuration = value;
                Arm();
            }
        }

        /// <summary>Seconds left.</summary>
        public float fSurplus => (nEndTime - Time.Ticks) / 1000f;

        public abstract E_CallBackInfoType CallBackType { get; }

        public virtual void OnTick(float realDelta) { }

        public abstract void CallBack(bool finish);

        public virtual bool CheckFinish(float realDelta) => Time.Ticks >= nEndTime;

        public virtual void Finish() => CallBack(finish: true);

        /// <summary>Does nothing; it is <see cref="TimeCallBack.Stop"/> that ends a timer.</summary>
        public void Stop() { }

        internal void Arm() => nEndTime = Time.Ticks + (long)(m_fDuration * 1000);
    }
}
