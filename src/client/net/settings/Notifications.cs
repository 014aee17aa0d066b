namespace UI.Setting;

/// <summary>The notification switches as a bit mask, in which bit i says that switch i differs from its default.</summary>
public static class Notifications
{
    private const int OnByDefault = 1;

    /// <summary>The table rows of the first switches.</summary>
    public static List<SettingsJson> Rows(int count) => Enumerable
        .Range((int)SettingIds.FirstNotification, count)
        .Select(id => DataManager.Instance.Tables.Get<SettingsJson>(id))
        .ToList();

    public static IEnumerable<bool> States(IEnumerable<SettingsJson> rows, uint mask) =>
        rows.Select((row, bit) => IsOnByDefault(row) == ((mask & (1u << bit)) == 0));

    public static uint Mask(IEnumerable<SettingsJson> rows, IEnumerable<bool> states) => rows
        .Zip(states, (row, isOn) => isOn != IsOnByDefault(row))
        .Select((differs, bit) => differs ? 1u << bit : 0)
        .Aggregate(0u, (mask, bit) => mask | bit);

    private static bool IsOnByDefault(SettingsJson row) => row.functionvalue == OnByDefault;
}
