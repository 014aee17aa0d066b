namespace Game.Mokko.MiniGame;

/// <summary>One condition of an effect: its code and its value.</summary>
public sealed class SpecialSubBlockCondition
{
    public int condition;
    public int conditionvalue;
}

/// <summary>How an effect picks its cells, or which score it feeds.</summary>
public sealed class SpecialSubBlockRange
{
    public int range;
    public int rangevalue;
}

/// <summary>A filter of the cells that an effect may pick.</summary>
public sealed class SpecialSubBlockRangeCondition
{
    public int rangecondition;
    public int rangeconditionvalue;
}
