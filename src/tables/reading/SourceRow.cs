namespace Mokko.Tables;

/// <summary>A record with the place it was read from, and the keys of its row that the record class lacks.</summary>
internal sealed record SourceRow(JsonClass Record, string File, int Line, IReadOnlyList<string> UnknownKeys);
