/// <summary>Destroys its node some seconds after it starts, even if the node has been hidden by then.</summary>
public sealed class Destruct : Component
{
    public float second;

    public void DestroySelf() => Node.Destroy();

    protected override void Start() => this.After(second, DestroySelf);
}
