using Mokko.Engine;

namespace GameLogic.Home;

/// <summary>
/// One area of the floor. Its rows and cells are laid out from its <see cref="CustomGridLayout"/> when the scene is made,
/// and the back links of rows and cells are set then; afterwards they are only read.
/// </summary>
public sealed class BlockMap : Component
{
    public int layerIdx;
    public BlockRow[] blockRows = [];

    protected override void Awake() => EnsureLaidOut();

    public void EnsureLaidOut()
    {
        if (blockRows.Length == 0 && Node.Get<CustomGridLayout>() is { } layout) blockRows = layout.Build(this);
    }
}
