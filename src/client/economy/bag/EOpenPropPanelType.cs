namespace Game.Mokko;

/// <summary>What the bag is opened for.</summary>
public enum EOpenPropPanelType
{
    Bag = 1,
    TradingFloor = 2,
    MetaverseLevel = 3,
}
