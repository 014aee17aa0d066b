/// <summary>One entry of a decoration draw pool.</summary>
public sealed class NpcshopdrawJson : JsonClass
{
    /// <summary>The draw pool.</summary>
    public int drawid;

    [RowOf<ItemJson>] public int item;
    public int itemnum;

    /// <summary>Draw weight (the possibility panel shows it).</summary>
    public int weight;

    public int firsttime;

    /// <summary>Non-zero: the entry is hidden until its theme unlocks it.</summary>
    public int hide;

    /// <summary>Theme that unlocks the entry.</summary>
    public int unlocktype;

    /// <summary>Unlock level of the entry.</summary>
    public int unlocklevel;

    public int unlockevent;
    public int npcid;
}
