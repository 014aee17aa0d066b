using Message;

namespace Game.Mokko;

/// <summary>The pages of the scrapbook.</summary>
public sealed partial class ScarpBookModel : AbstractModel
{
    public void HandleGetScarpBookInfoResponse(ScarpBookInfo info) { }

    public void HandleReceiveScarpBookRewardsResponse(ItemRewards rewards) { }

    public void Release() { }
}
