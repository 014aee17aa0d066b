namespace Game.Mokko.MiniGame;

/// <summary>The unfinished round kept on the device.</summary>
public sealed class MiniGameSaveManager : Singleton<MiniGameSaveManager>
{
    public const string CurrentKey = "MiniGameSavedB";
    public const string PreviousKey = "MiniGameSavedA";

    /// <summary>The level of the last record saved, and of the one before it.</summary>
    public uint CurrentLevel { get; set; }

    public uint PreviousLevel { get; set; }

    /// <summary>No saved round is read back: every round starts from its level.</summary>
    public bool HasMiniGameSave() => false;

    public void DeleteSave()
    {
        KeyValueSaves.DeleteKey(PreviousKey);
        KeyValueSaves.DeleteKey(CurrentKey);
    }

    public bool IsSaveLevelCurrentLevel(uint level) => CurrentLevel == level && PreviousLevel == CurrentLevel;

    public uint GetSaveLevel() => PreviousLevel;
}
