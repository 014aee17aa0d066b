/// <summary>
/// Timers on the wall clock: they run on while game time stands still, and time spent minimised counts. One hidden node
/// drives them all, and rests while there are none.
/// </summary>
public sealed partial class TimeCallBack : Component
{
    private const string NodeName = "ActionCallBackObj";

    private readonly List<CCallBackInfo> m_ltCallBack = [];
    private readonly List<CCallBackInfo> m_ltFinish = [];
    private readonly List<CCallBackInfo> m_ltNeedCallBack = [];
    private double m_fRealTime = Time.RealSeconds;
    private float m_fRealDelta;

    /// <summary>Real seconds between the last two passes.</summary>
    public float fDt => m_fRealDelta;

    private static TimeCallBack? m_aActionComponent => Host.Current.Find<TimeCallBack>() is { IsAlive: true } live ? live : null;
    private static Node? m_aActionCallBackObj => m_aActionComponent?.Node;

    /// <summary>Stops every timer of this very object, without a last call.</summary>
    public static void StopAllSelf(object target) =>
        m_aActionComponent?.m_ltCallBack.RemoveAll(timer => ReferenceEquals(timer.iTarget, target));

    public static void StopWithId(int id) => m_aActionComponent?.m_ltCallBack.RemoveAll(timer => id.Equals(timer.iTarget));

    public static void Stop(CCallBackInfo timer) => m_aActionComponent?.m_ltCallBack.Remove(timer);

    /// <summary>Drops all timers with their node.</summary>
    public static void Release() => m_aActionCallBackObj?.Destroy();

    protected override void Update()
    {
        m_fRealDelta = (float)Math.Max(0, Time.RealSeconds - m_fRealTime);
        m_fRealTime = Time.RealSeconds;
        m_ltCallBack.RemoveAll(static timer => timer.iTarget is IOwner { IsAlive: false });
        Enabled = m_ltCallBack.Count > 0;
        CollectDue();
        foreach (var timer in m_ltNeedCallBack) Log.Guard(static due => due.CallBack(finish: false), timer);
        foreach (var timer in m_ltFinish)
        {
            Log.Guard(static due => due.Finish(), timer);
            m_ltCallBack.Remove(timer);
        }
    }

    private static T Register<T>(T timer) where T : CCallBackInfo
    {
        var driver = m_aActionComponent ?? Host.Current.Set(new Node(NodeName) { Persistent = true }.Add<TimeCallBack>());
        if (!driver.Enabled) driver.m_fRealTime = Time.RealSeconds;
        driver.Enabled = true;
        driver.m_ltCallBack.Add(timer);
        return timer;
    }

    private void CollectDue()
    {
        m_ltNeedCallBack.Clear();
        m_ltFinish.Clear();
        foreach (var timer in m_ltCallBack)
        {
            timer.OnTick(m_fRealDelta);
            var isUp = timer.CheckFinish(m_fRealDelta);
            if (isUp && timer.eStyle == E_Style.E_Style_Repeat) timer.Arm();
            if (isUp && timer.eStyle != E_Style.E_Style_Repeat) m_ltFinish.Add(timer);
            else if (isUp || timer.eStyle == E_Style.E_Style_EveryFrame) m_ltNeedCallBack.Add(timer);
        }
    }
}
