/// <summary>An animation of an NPC.</summary>
public sealed class NpcActionJson : JsonClass
{
    /// <summary>Name of the skeletal animation.</summary>
    public string action = "";

    /// <summary>1: the animation is queued looping; otherwise it plays once.</summary>
    public int isloop;
}
