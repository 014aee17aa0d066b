namespace Mokko.Tables;

/// <summary>A fault in the table sources. The line is 0 when it belongs to no line, as when a row is missing.</summary>
public sealed record TableProblem(string File, int Line, string Message)
{
    public override string ToString() => Line > 0 ? $"{File}:{Line}: {Message}" : $"{File}: {Message}";
}
