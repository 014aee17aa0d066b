using Message;
using Mokko.Server;

namespace Mokko;

// Players whose companion has gathered traits.
public static partial class Players
{
    /// <summary>Tags of the stories in the trait tables, to give a companion and its experience balls.</summary>
    public static readonly EXPballTag[] Traits =
    [
        new() { Tag = 101, Level = 2, StoryID = { 115660, 115661 } },
        new() { Tag = 202, Level = 1, StoryID = { 115661 } },
        new() { Tag = 502, Level = 3, StoryID = { 115662 } },
        new() { Tag = 401, Level = 0, StoryID = { 115660 } },
    ];

    /// <summary>Mochi with a personality and four theme traits; the last two not yet looked at in the codex.</summary>
    public static Action<Player> WithTraits => Regular + (player =>
    {
        var companions = player.Get<CompanionState>();
        companions.Playing()!.Tags.Add(Traits);
        companions.Tags.UnionWith(Traits.Select(tag => tag.Tag));
        companions.UnseenTags.UnionWith([502, 401]);
    });
}
