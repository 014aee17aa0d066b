using Message;

namespace Game.Mokko;

/// <summary>What lies at the drop points of the map.</summary>
public sealed class MaterialDropModel : AbstractModel
{
    /// <summary>By the id of the drop point.</summary>
    public Dictionary<uint, MaterialsToPick> materialDic { get; } = [];

    /// <summary>The drop points in table order, which is their order in the scene.</summary>
    public OrderedDictionary<uint, EnergyMaterialdropJson> materialdropJsons { get; private set; } = [];

    /// <summary>Replaces what is held. Of two entries for one point the first counts.</summary>
    public void SetData(IEnumerable<MaterialsToPick> materials)
    {
        materialDic.Clear();
        foreach (var material in materials) materialDic.TryAdd(material.ID, material);
        Bus.Send(Const.MODEL2DROP_REFRESHDROP);
    }

    protected override void OnInit() => materialdropJsons = DataManager.Instance.getJsonDict<EnergyMaterialdropJson>();
}
