/// <summary>Keeps idle copies of one template, handing out the one that has waited longest.</summary>
public sealed class GameObjectPoolManager : Component
{
    [Bind] public Template prefab = null!;
    public int poolSize;

    private readonly Queue<Node> availableObjects = [];

    public Node GetObject()
    {
        var copy = availableObjects.TryDequeue(out var idle) ? idle : prefab.Instantiate();
        copy.Active = true;
        return copy;
    }

    public void ReturnObject(Node copy)
    {
        copy.Active = false;
        availableObjects.Enqueue(copy);
    }

    protected override void Start()
    {
        for (var i = 0; i < poolSize; i++) ReturnObject(prefab.Instantiate());
    }
}
