namespace Game.Mokko;

/// <summary>Pairs the drop points below it, in order, with the rows of the drop table and what the server says lies there.</summary>
public sealed class MaterialDropManager : Component
{
    public List<GameLogic.Map.MaterialDropMove> drops = [];
    public Node? energyDrop;

    private static MaterialDropModel Model => GameMokko.Interface.GetModel<MaterialDropModel>();

    protected override void Start()
    {
        drops = [];
        Init();
        this.Listen(Const.MODEL2DROP_REFRESHDROP, Init);
    }

    public void Init()
    {
        var model = Model;
        if (model.materialDic.Count == 0) return;

        energyDrop = Node;
        var i = 0;
        foreach (var row in model.materialdropJsons.Values)
        {
            if (i >= energyDrop.Children.Count) break;
            var point = energyDrop.Children[i++].Get<GameLogic.Map.MaterialDropMove>();
            // A point that the server left out keeps what it shows.
            if (point == null || !model.materialDic.TryGetValue(row.id, out var entry)) continue;
            point.InitData(row, entry);
            drops.Add(point);
        }
    }
}
