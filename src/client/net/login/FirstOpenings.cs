using GameLogic;

namespace Game.Mokko;

/// <summary>
/// Reads every panel's layout while the login screen waits for the player, so that no panel's first opening pays for
/// it. A layout that cannot be read is left for its opening to report.
/// </summary>
public static class FirstOpenings
{
    /// <summary>Starts the work on the node, once; it runs while the node is active.</summary>
    public static IdleWork PrepareOn(Node node)
    {
        if (node.Get<IdleWork>() is { } started) return started;
        var work = node.Add<IdleWork>();
        var package = ZibbetsHelper.Instance.AssetPackage;
        work.Add(package.Locations(Template.Kind).Select(location => (Action)(() => Read(package, location))));
        return work;
    }

    private static void Read(ContentPackage package, string location)
    {
        try
        {
            package.Assets.Load<Template>(location);
        }
        catch (ContentException)
        {
            // Opening the panel reports what is wrong with it.
        }
    }
}
