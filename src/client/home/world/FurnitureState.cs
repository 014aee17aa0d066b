namespace GameLogic.Home;

/// <summary>What a piece shows. Completing counts as Building wherever both are asked about; nothing sets it.</summary>
public enum FurnitureState
{
    Hidden = 0,
    Locked = 1,
    Building = 2,
    Completing = 3,
    Unlocked = 4,
}

/// <summary>The footprint overlay: a legal place, an illegal one, or another piece of the areas being edited.</summary>
public enum FurnitureItemBlockState
{
    None = 0,
    Green = 1,
    Red = 2,
    Gray = 3,
}
