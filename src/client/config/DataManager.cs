using System.Globalization;
using GameLogic;

/// <summary>The game's tables, texts, fonts and server clock.</summary>
/// <remarks>
/// Rows and their lists are handed out as stored. A row that a caller keeps stays as it was when the tables are reloaded.
/// The typed lookups log nothing and answer a missing row with 0, "" or an empty list, unless they say otherwise.
/// </remarks>
public sealed partial class DataManager : Singleton<DataManager>
{
    /// <summary>The tables themselves, for walking one without a copy and for rows that must exist.</summary>
    public TableSet Tables { get; } = new();

    /// <summary>Loads every table from the package. One that fails, and those after it, keep what they held.</summary>
    /// <exception cref="TableException">A table is missing or malformed.</exception>
    public void LoadJson() => Tables.Load(ReadFile);

    public void load<T>() where T : JsonClass => Tables.Load(typeof(T), ReadFile);

    /// <summary>The row, or null with a warning. Id 0 stands for none, so missing it is not worth a warning.</summary>
    public T? getJson<T>(RowId id) where T : JsonClass
    {
        var row = Tables.Find<T>(id);
        if (row == null && id.Value != 0 && Tables.IsLoaded<T>())
        {
            Log.Warning($"Can not find config from {typeof(T).Name} with key {id.Value}");
        }

        return row;
    }

    /// <summary>A new map of the table's rows, in file order, that the caller may change.</summary>
    public OrderedDictionary<uint, T> getJsonDict<T>() where T : JsonClass =>
        new(Tables.All<T>().Select(row => KeyValuePair.Create(row.id, row)));

    /// <summary>One of the <see cref="Tuning"/> rows, all of which exist.</summary>
    public ConfigJson Config(uint row) => Tables.Get<ConfigJson>(row);

    protected override void OnSingletonInit()
    {
        LoadJson();
        LoadFontAsset();
    }

    private static byte[]? ReadFile(string name) => ZibbetsHelper.Instance.JsonPackage.Find(name)?.Bytes;

    /// <summary>The row that an id field names, where 0 names none even if the table has a row 0.</summary>
    private T? Named<T>(RowId id) where T : JsonClass => id.Value == 0 ? null : Tables.Find<T>(id);

    private static int ParseId(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out var id) ? id : 0;
}
