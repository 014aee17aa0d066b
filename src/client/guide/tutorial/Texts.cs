// The tutorial's own words; its steps name theirs in the guide table.
public static partial class Texts
{
    /// <summary>The tutorial filled the plays up.</summary>
    public const int GuidePlaysFilled = 138039;
}
