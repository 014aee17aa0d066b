namespace GameLogic.Utils;

/// <summary>An unseen hit area in the shape of the <see cref="PolygonCollider"/> on its node.</summary>
public sealed class PolygonColliderRaycastTarget : Image
{
    private PolygonCollider? _collider;

    public bool Raycast(Vector2 screenPoint) => TakesHit(Node.ScreenToLocal(screenPoint));

    public override bool TakesHit(Vector2 localPoint) => Hit && _collider?.ContainsLocal(localPoint) == true;

    protected override void Awake() => _collider = Node.Require<PolygonCollider>();

    protected override void Draw(Painter painter) { }
}
