namespace Mokko.Tables;

/// <summary>A table file that cannot be loaded.</summary>
/// <param name="row">The row's position in the file, counted from 1; 0 when the fault is outside the rows.</param>
/// <param name="line">The line of the file, counted from 1; 0 when there is no file.</param>
public sealed class TableException(string file, int row, int line, string reason, Exception? cause = null)
    : Exception(row > 0 ? $"{file}, row {row} (line {line}): {reason}" : $"{file}: {reason}", cause)
{
    public string File { get; } = file;
    public int Row { get; } = row;
    public int Line { get; } = line;
    public string Reason { get; } = reason;
}
