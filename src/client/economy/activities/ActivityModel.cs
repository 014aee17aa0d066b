using Message;

namespace Game.Mokko;

/// <summary>The activities that are running.</summary>
public sealed partial class ActivityModel : AbstractModel
{
    public void UpdateData(IEnumerable<Activity> activities) { }
}
