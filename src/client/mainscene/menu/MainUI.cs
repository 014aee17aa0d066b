namespace Game.Mokko;

/// <summary>The menu that lies over the main map.</summary>
public sealed class MainUI : Component
{
    [Bind] public Button MiniGameBtn = null!;

    /// <summary>Gifted collection items fly here.</summary>
    [Bind] public Button CollectionBtn = null!;
}
