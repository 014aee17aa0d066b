namespace UI.UICollection;

/// <summary>A label with the season's collection score.</summary>
public sealed class CollectionSeasonScoreNode : Component
{
    [Bind] private Text score = null!;

    public void SetScore(uint value) => score.Value = $"{value}";
}
