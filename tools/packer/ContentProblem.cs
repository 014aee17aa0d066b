namespace Mokko.Packer;

/// <summary>Something wrong in a content file.</summary>
public sealed record ContentProblem(string Source, int Line, string Message)
{
    public override string ToString() => $"{Source}:{Line}: {Message}";
}
