namespace Game.Mokko;

/// <summary>What the mint panel offers to mint.</summary>
public enum OnMintType
{
    Mokko = 0,
    Quib = 1,
}
