namespace Game.Mokko;

/// <summary>What is minted.</summary>
public enum OnMintType
{
    Mokko = 0,
    Quib = 1,
}
