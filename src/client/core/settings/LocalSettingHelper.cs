/*
 * Wraps Preferences so that callers can keep flags, numbers, text and whole objects under string
 * keys. Flags go through the int methods and objects through the string methods, so both rest on
 * the same plain reads and writes. SetObject and GetObject share one set of JSON options, which
 * keeps what one writes readable to the other. The setters do not call Save; that is a separate
 * step for the caller.
 */
using System.Text.Json;

/// <summary>The preferences store, with flags as 0 or 1 and objects as JSON text.</summary>
public static class LocalSettingHelper
{
    /// <summary>
    /// IncludeFields is needed because the serializer skips public fields by default, and
    /// SettingInfo keeps its volumes in such fields.
    /// </summary>
    private static readonly JsonSerializerOptions Json =
        new() { IncludeFields = true, Converters = { new MessageJsonConverter() } };

    /// <summary>A new object read from the stored text; nothing when the key is absent, empty or unreadable.</summary>
    public static T? GetObject<T>(string key) => GetObject<T?>(key, default);

    public static T GetObject<T>(string key, T fallback)
    {
        var text = GetString(key);
        try
        {
            // An absent key arrives here as empty text, which is not valid JSON, so it is answered
            // before parsing. Stored text of null parses to nothing and gives the fallback too.
            return text.Length == 0 ? fallback : JsonSerializer.Deserialize<T>(text, Json) ?? fallback;
        }
        catch (JsonException problem)
        {
            Log.Warning($"The preference \"{key}\" is damaged and is not used: {problem.Message}");
            return fallback;
        }
    }

    public static void SetObject<T>(string key, T value) => SetString(key, JsonSerializer.Serialize(value, Json));

    /// <summary>
    /// The fallback travels as 1 or 0, and any stored number other than 0 reads as true.
    /// </summary>
    public static bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) != 0;

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static int GetInt(string key, int fallback = 0) => Preferences.GetInt(key, fallback);

    public static void SetInt(string key, int value) => Preferences.SetInt(key, value);

    public static float GetFloat(string key, float fallback = 0) => Preferences.GetFloat(key, fallback);

    public static void SetFloat(string key, float value) => Preferences.SetFloat(key, value);

    public static string GetString(string key, string fallback = "") => Preferences.GetString(key, fallback);

    public static void SetString(string key, string value) => Preferences.SetString(key, value);

    public static bool HasKey(string key) => Preferences.HasKey(key);

    public static void DeleteKey(string key) => Preferences.DeleteKey(key);

    public static void DeleteAll() => Preferences.DeleteAll();

    public static void Save() => Preferences.Save();
}
