using System.Text.Json;

namespace Mokko.Engine;

/// <summary>Whole objects kept across runs, one JSON file per key, holding their public fields and properties.</summary>
public static class KeyValueSaves
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true, Converters = { new StackConverter() } };

    /// <summary>Writes the value now. A failure is logged and leaves the earlier save as it was.</summary>
    public static void Save<T>(string key, T value) =>
        // Games save after every move, which must not wait for the disk.
        Change(key, path => KeptFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(value, Options), flush: false));

    /// <summary>The saved value, or the default when there is none or it is damaged.</summary>
    public static T? Load<T>(string key) => KeptFile.Read(PathOf(key), bytes => JsonSerializer.Deserialize<T>(bytes, Options));

    public static bool HasKey(string key) => File.Exists(PathOf(key)) || File.Exists(KeptFile.CopyOf(PathOf(key)));

    public static void DeleteKey(string key)
    {
        if (HasKey(key))
        {
            Change(key, KeptFile.Delete);
        }
    }

    private static string PathOf(string key) => SafeName.Combine(Path.Combine(Host.Current.DataFolder, "saves"), $"{key}.json");

    private static void Change(string key, Action<string> change)
    {
        try
        {
            change(PathOf(key));
        }
        catch (Exception problem) when (AtomicFile.IsFileProblem(problem))
        {
            Log.Error($"Could not change the save \"{key}\": {problem.Message}");
        }
    }
}
