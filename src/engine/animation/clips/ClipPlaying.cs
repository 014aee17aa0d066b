namespace Mokko.Engine;

public static class ClipPlaying
{
    /// <summary>Plays a clip on the node now, through its <see cref="ClipPlayer"/>, which is added if need be.</summary>
    public static ClipPlayer PlayClip(this Node node, string location) =>
        (node.Get<ClipPlayer>() ?? node.Add(new ClipPlayer { AutoPlay = false })).Play(location);
}
