using Message;

namespace Game.Mokko;

/// <summary>The player's achievements.</summary>
public sealed partial class AchievementModel : AbstractModel
{
    public void RefreshData(IEnumerable<Achievement> records) { }
}
