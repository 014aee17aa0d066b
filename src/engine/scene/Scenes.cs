namespace Mokko.Engine;

/// <summary>A scene is a template whose root's children become the roots of the stage.</summary>
public static class Scenes
{
    /// <summary>The location of the scene loaded last; empty before the first.</summary>
    public static string Current => Host.Current.Find<Loaded>()?.Location ?? "";

    /// <summary>Replaces every root that is not persistent by the scene's, at once.</summary>
    public static void Load(string location, AssetLibrary? library = null)
    {
        var scene = (library ?? Host.Current.Assets).Require<Template>(location).Build();
        foreach (var root in Host.Current.Stage.Roots.Where(root => !root.Persistent).ToList()) root.DestroyNow();
        Host.Current.Set(new Loaded(location));
        Node.MakeRoots([.. scene.Children]);
    }

    private sealed record Loaded(string Location);
}
