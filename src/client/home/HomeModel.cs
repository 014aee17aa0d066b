using Message;

namespace Game.Mokko;

/// <summary>The player's home as the server last sent it.</summary>
public sealed class HomeModel : AbstractModel
{
    public HomeInfo HomeInfo { get; set; } = new();

    public void UpdateData(HomeInfo? homeInfo, bool hasHomeCollectionReward) => HomeInfo = homeInfo ?? HomeInfo;
}
