using System.Text.Json;

namespace Mokko.Packer;

/// <summary>One record of a table, and where it was written.</summary>
public sealed record TableRow(string Source, int Line, JsonElement Value);
