using Game.Mokko;

/// <summary>Wipes what the game keeps on this device beside the preferences.</summary>
internal static class DeviceData
{
    public static void DeleteChatLogs()
    {
        foreach (var log in Directory.GetFiles(Host.Current.DataFolder, "*" + AiChatModel.LogSuffix)) File.Delete(log);
    }

    public static void DeleteSavedRounds()
    {
        KeyValueSaves.DeleteKey("MiniGameSavedA");
        KeyValueSaves.DeleteKey("MiniGameSavedB");
    }
}
