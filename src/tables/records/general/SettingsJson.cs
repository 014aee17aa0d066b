/// <summary>A default of the settings: 1 music, 2 sound, from 3 on the notification toggles.</summary>
public sealed class SettingsJson : JsonClass
{
    public int function;

    /// <summary>The label.</summary>
    [TextId] public int noticeid;

    /// <summary>Rows 1 and 2: the volume in hundredths. Toggles: 1 is on by default.</summary>
    public int functionvalue;

    public int notice;
    public int pushvalue;
}
