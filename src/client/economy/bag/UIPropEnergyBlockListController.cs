namespace Game.Mokko;

/// <summary>A tab for energy blocks that the bag does not show; it only remembers that it was built.</summary>
public sealed class UIPropEnergyBlockListController : Component
{
    public bool isInit { get; private set; }

    public void InitList() => isInit = true;

    public void ResetList() { }

    public void ClearList() { }
}
