using System.Globalization;
using Google.Protobuf.WellKnownTypes;

namespace Game.Mokko;

/// <summary>The figures and the order of the achievement book, worked out from the model's records.</summary>
public static class AchievementBook
{
    /// <summary>The share of complete records, in percent with one decimal; 0 for a category with none.</summary>
    public static float Share(IReadOnlyCollection<CAchievementData>? records)
    {
        if (records is not { Count: > 0 }) return 0;
        var complete = records.Count(record => record.IsComplete);
        return (float)Math.Round(complete * 100d / records.Count, 1, MidpointRounding.ToEven);
    }

    /// <summary>33.3%, 100% or 0%.</summary>
    public static string Percent(float share) => share.ToString(CultureInfo.InvariantCulture) + "%";

    /// <summary>The records grouped into chains, in the order of the book: rewards to claim first, then the newest.</summary>
    public static List<CAchievementGroupData> Chains(IEnumerable<CAchievementData>? records)
    {
        List<CAchievementGroupData> chains = [];
        foreach (var record in records ?? [])
        {
            var chain = chains.Find(held => held.GroupType == record.Config.type);
            if (chain == null) chains.Add(chain = new CAchievementGroupData { GroupType = record.Config.type });
            chain.dataList.Add(record);
        }

        // A stable sort, so that chains that tie keep the server's order.
        return [.. chains.Order(Comparer<CAchievementGroupData>.Create(Compare))];
    }

    /// <summary>The date of the book, in the device's time zone.</summary>
    public static string Date(Timestamp? time, string format) =>
        (time ?? new Timestamp()).ToDateTimeOffset().ToOffset(Time.LocalNow.Offset).ToString(format, CultureInfo.InvariantCulture);

    private static int Compare(CAchievementGroupData one, CAchievementGroupData other)
    {
        if (one.IsHasRewardWaitToClaim != other.IsHasRewardWaitToClaim) return one.IsHasRewardWaitToClaim ? -1 : 1;
        if (one.IsOver != other.IsOver) return one.IsOver ? 1 : -1;
        return Comparer<Timestamp?>.Default.Compare(other.Time, one.Time);
    }
}
