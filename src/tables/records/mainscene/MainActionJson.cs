/// <summary>A chore of the main scene: 1 the trampoline, 2 repairing the light, 3 clearing rubbish.</summary>
public sealed class MainActionJson : JsonClass
{
    public List<int> values = [];
    public List<int> cosume = [];

    /// <summary>Row 1 (the trampoline): the durability that a repair restores.</summary>
    public int duration;

    public int emotiontype;

    /// <summary>Rows 2 (light repair) and 3 (rubbish clearing): entry 0 is the emotion gain shown.</summary>
    public List<int> emotionvalue = [];

    /// <summary>Seconds: row 1 until a broken trampoline mends itself, row 2 that a repaired light works, row 3 until swept rubbish returns.</summary>
    public int cd;

    /// <summary>Row 1: the base cost of a repair, scaled by the coin factors.</summary>
    public int cost;
}
