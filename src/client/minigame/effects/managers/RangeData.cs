namespace Game.Mokko.MiniGame;

/// <summary>
/// A request to the board: pick the cells around a position that the range describes, then run the effects on them.
/// The range and the lists are the effect record's own, not copies.
/// </summary>
public class RangeData
{
    public int fatherPos;
    public int effect_id;
    public int pos = -1;
    public SpecialSubBlockRange range = new();
    public List<SpecialSubBlockRangeCondition> rangeCondition = [];
    public int effectround;
    public int effectrate;
    public List<SpecialSubBlockEffect> Effects = [];
}

/// <summary>The request of an equipped effect: no own cell, no roll, one effect object run once.</summary>
public sealed class RangeDataRound : RangeData
{
    public SpecialSubBlockEffect? specialEffect;
}
