using Mokko.Engine;

namespace UI.UIHome;

/// <summary>A cell of the home's build list: a piece still to unlock, or the styles of one the player owns.</summary>
public abstract class UIFurnitureItem : Component
{
    /// <summary>A piece to unlock; the click hands back its furniture id.</summary>
    public abstract void SetData(uint furnitureId, Action<uint> click);

    /// <summary>The styles of a piece: how many of its styles the player owns, of how many.</summary>
    public abstract void SetStyleData(uint furnitureId, int unlocked, int total, Action<uint> click);
}
