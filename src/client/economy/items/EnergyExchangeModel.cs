using Message;

namespace Game.Mokko;

/// <summary>The limited offers of the energy exchange. The server has no request for them, so there are none.</summary>
public sealed class EnergyExchangeModel : AbstractModel
{
    private readonly List<LimitedItem> itemList = [];

    public delegate void SuccessCallback();

    public SuccessCallback? successCallback { get; set; }

    public List<LimitedItem> GetLimitedItems() => itemList;

    public void RequestInfosOnServer() { }
}
