namespace Game.Mokko.MiniGame;

/// <summary>
/// The end of a multiplier's count: the praise to put away, the particles that carry the points, and the points of the
/// clear. One object is reused per multiplier, so a listener copies what it keeps.
/// </summary>
public sealed class BonusFlyData
{
    public EnergyScoreAnimController? EnergyScoreAnim;
    public List<NumParController> NumPars = [];
    public int score;
}
