/// <summary>An effect of a special square or a skill.</summary>
public sealed class BlockEffectJson : JsonClass
{
    public List<int> needequip = [];

    /// <summary>Number shown on the square.</summary>
    public int numshow;

    /// <summary>Sprite name of the number badge.</summary>
    public string numshowicon = "";

    public int time;

    /// <summary>Trigger condition kinds.</summary>
    public List<int> condition = [];

    /// <summary>Values of the trigger conditions.</summary>
    public List<int> conditionvalue = [];

    /// <summary>Range kind.</summary>
    public int range;

    public int rangevalue;

    /// <summary>Range condition kinds.</summary>
    public List<int> rangecondition = [];

    /// <summary>Values of the range conditions.</summary>
    public List<int> rangeconditionvalue = [];

    /// <summary>Rounds of the effect.</summary>
    public int effectround;

    /// <summary>Chance of the effect.</summary>
    public int effectrate;

    /// <summary>Effect kinds.</summary>
    public List<int> effect = [];

    /// <summary>Values of each effect (row 301: entry [0][0] is the bonus multiple).</summary>
    public List<List<float>> effectvalue = [];

    /// <summary>Times each effect applies.</summary>
    public List<int> effecttimes = [];

    public int limit;

    /// <summary>Life-time kind.</summary>
    public int lifetimetype;

    /// <summary>Life-time value.</summary>
    public int lifetimevalue;
}
