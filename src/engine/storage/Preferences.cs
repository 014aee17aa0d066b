namespace Mokko.Engine;

/// <summary>
/// Small values kept across runs. A key holds one int, float or string; asking for another type answers the default.
/// Changes reach the disk by themselves within a frame, and when the host ends.
/// </summary>
public static class Preferences
{
    private static Store Current => Host.Current.Get<Store>();

    public static int GetInt(string key, int fallback = 0) => Current.File.Get(key) as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Current.File.Get(key) as float? ?? fallback;

    public static string GetString(string key, string fallback = "") => Current.File.Get(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Current.Change(file => file.Set(key, value));

    public static void SetFloat(string key, float value) => Current.Change(file => file.Set(key, value));

    public static void SetString(string key, string value) => Current.Change(file => file.Set(key, value));

    public static bool HasKey(string key) => Current.File.Get(key) is not null;

    public static void DeleteKey(string key) => Current.Change(file => file.Remove(key));

    public static void DeleteAll() => Current.Change(file => file.Clear());

    /// <summary>Values had been stored, but neither their file nor its copy could be read at start.</summary>
    public static bool WereLost => Current.File.IsLost;

    /// <summary>Writes the changes now.</summary>
    public static void Save() => Current.File.Save();

    private sealed class Store : IDisposable
    {
        private bool saveQueued;

        // In a folder of its own, out of reach of the files that the game names in the data folder.
        public ValueFile File { get; } = new(Path.Combine(Host.Current.DataFolder, "settings", "preferences.json"));

        /// <summary>One save serves all the changes of a frame, unless no further frame is in sight.</summary>
        public void Change(Action<ValueFile> change)
        {
            change(File);
            if (Host.Current is { IsPaused: true } or { IsQuitting: true })
            {
                File.Save();
            }
            else if (!saveQueued)
            {
                saveQueued = true;
                Host.Current.Post(SaveQueued);
            }
        }

        public void Dispose() => File.Save();

        private void SaveQueued()
        {
            saveQueued = false;
            File.Save();
        }
    }
}
