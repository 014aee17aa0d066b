using Message;

namespace Game.Mokko;

/// <summary>The pools of the decoration draw.</summary>
public sealed partial class DecorationDrawShopModel : AbstractModel
{
    public void OnDataUpdate(IEnumerable<DrawPoolInfo> pools) { }
}
