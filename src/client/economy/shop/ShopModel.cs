namespace Game.Mokko;

/// <summary>The goods of the shop.</summary>
public sealed partial class ShopModel : AbstractModel;
