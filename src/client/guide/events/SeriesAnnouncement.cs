using Google.Protobuf.WellKnownTypes;

namespace Game.Mokko;

/// <summary>Which series have had their entrance announced on this device.</summary>
public static class SeriesAnnouncement
{
    /// <summary>True the first time it is asked about a series, which then counts as announced.</summary>
    public static bool IsFirstShow(Timestamp seriesStart)
    {
        var announced = LocalSettingHelper.GetObject<List<Timestamp>>(Const.EVENT_CATENA_KEY) ?? [];
        if (announced.Contains(seriesStart))
        {
            Log.Info("IsFirstShowThisGroup false");
            return false;
        }

        announced.Add(seriesStart);
        LocalSettingHelper.SetObject(Const.EVENT_CATENA_KEY, announced);
        Log.Info("IsFirstShowThisGroup true");
        return true;
    }
}
