namespace Game.Mokko;

/// <summary>The clips of the props' skeletons.</summary>
internal static class JumpLooks
{
    public const string Working = "animation";
    public const string Broken = "Broken";
    public const string Repair = "Repair";

    // The light reuses the first name for its working look.
    public const string LightBroken = "animation2";

    public const string BroomNormal = "BroomNormal";
    public const string Broom = "Broom";
}
