using Message;
using Mokko.Server;

namespace Mokko.DevTools;

internal static class Traited
{
    /// <summary>Gives the playing companion these traits at level 1, so that the bonus panels have chips to show.</summary>
    public static Action<Player> With(params uint[] tags) => player =>
    {
        var companions = player.Get<CompanionState>();
        companions.Playing()!.Tags.Add(tags.Select(tag => new EXPballTag { Tag = tag, Level = 1 }));
        companions.Tags.UnionWith(tags);
    };
}
