/*
 * Adds to what Regular sets up: the delegates run in order, so AddSecondCompanion can rely on
 * Regular having left a companion at index 0. It enriches that one in place, then gives the player
 * another, raises the limit and grants items.
 */
using Message;
using Mokko.Server;

namespace Mokko;

public static partial class Players
{
    /// <summary>Two companions of six places, tags with stories, luck that came lately, and items to rename and make room.</summary>
    public static Action<Player> WithTwoCompanions => Regular + AddSecondCompanion;

    private static void AddSecondCompanion(Player player)
    {
        var first = player.Get<CompanionState>().Mokkos[0];
        var tables = player.World.Tables;
        var stories = tables.All<StoryJson>().Where(story => story.pic != 0).Select(story => story.id).Take(3).ToList();
        // Zip ends with the shorter list, so at most three tags get one story each; the tags added
        // next get none.
        foreach (var (tag, story) in first.Tags.Zip(stories)) tag.StoryID.Add(story);
        first.Tags.Add(tables.All<TagJson>().Where(tag => tag.type != 1).Take(4).Select(tag => new EXPballTag { Tag = tag.id, Level = 2 }));
        first.LuckyValue = 150;
        // Add appends, so the old values must go first for these four to be the whole list.
        first.Mbti.Clear();
        first.Mbti.Add([640, -320, 880, 150]);
        first.Emotions[1] = -60;
        // Newest first, with times counted back from the world's clock, so the ages hold whatever
        // its date.
        first.LastLuckyChange.Add(
        [
            new LuckyChange { Value = 20, Time = player.World.Now.AddMinutes(-20).ToStamp() },
            new LuckyChange { Value = 35, Time = player.World.Now.AddHours(-3).ToStamp() },
            new LuckyChange { Value = 50, Time = player.World.Now.AddDays(-2).ToStamp() },
        ]);
        // The fixed seed makes the random sequence the same on every run.
        player.GiveCompanion("Pip", new Random(7));
        player.Get<CompanionState>().Limit = 6;
        var items = player.World.Tuning(Mokko.Tables.Tuning.Renaming);
        player.Grant(items.valuegroup2[0], 40);
        player.Grant(items.value3, 5);
    }
}
