/// <summary>Ids of the texts that code shows. Each feature names its own in a part of this class in its own folder.</summary>
public static partial class Texts
{
    public const int Confirm = 1004;
    public const int Cancel = 1005;
    public const int CodeWithoutText = 142510;
}
