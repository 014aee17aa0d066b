using GameLogic.Entities;

namespace Game.Mokko;

// Laying the rewards out, and letting them appear one by one.
public sealed partial class UIRewardItemsPanel
{
    private const int RowLength = 4;

    /// <summary>The rewards that are in sight without scrolling; those after them appear with the last.</summary>
    private const int MostInSight = 16;

    /// <summary>Cuts the fourth row in half, which shows that the list scrolls.</summary>
    private const float TallestCard = 780;

    private const float FirstPopAt = 0.1f;

    // Each reward is on the card from the first picture and grows to its size in turn, so that the card is never seen
    // empty, however slowly the first pictures come.
    private const float PoppedFrom = 0.45f;
    private const float PopSeconds = 0.3f;
    private const float LongestPopGap = 0.14f;
    private const float AllPopsWithin = 0.9f;
    private const int SparklesPerPop = 7;

    private readonly List<IRewardEntity> _entities = [];

    [Bind] private ScrollView scrollRectLess4 = null!;
    [Bind] private ScrollView scrollRectGreat4 = null!;
    [Bind] private Particles sparkles = null!;

    private void ShowViews(List<IReward> rewards)
    {
        ReleaseViews();
        _entities.AddRange(rewards.Select(reward => reward.GetGameObject()).OfType<IRewardEntity>());

        var fitsOneRow = rewards.Count <= RowLength;
        group1.Active = fitsOneRow;
        group2.Active = !fitsOneRow;
        var container = fitsOneRow ? scrollRectLess4 : scrollRectGreat4;
        container.Locked = fitsOneRow;

        foreach (var view in _entities) Place(view, container.Content);
        Layout.Rebuild(Node);
        if (!fitsOneRow) FitCardToRows();
        for (var index = 0; index < _entities.Count; index++) PopIn(_entities[index].Transform, index);
    }

    private void Place(IRewardEntity view, Node content)
    {
        view.Transform.SetParent(content);
        view.Transform.Scale = Vector2.One;
        view.Transform.Size = TileSize(_entities.Count);
        view.UpdateSize();
    }

    private void FitCardToRows()
    {
        var frame = group2.Height - scrollRectGreat4.Viewport.Height;
        group2.Height = Math.Min(frame + scrollRectGreat4.Content.Height, TallestCard);
    }

    /// <summary>The fewer the rewards, the larger each is shown.</summary>
    private static Vector2 TileSize(int rewards) => new Vector2(140, 147) * rewards switch
    {
        1 => 1.7f,
        2 => 1.55f,
        3 => 1.3f,
        _ => 1,
    };

    private void PopIn(Node view, int index)
    {
        var gap = Math.Min(LongestPopGap, AllPopsWithin / Math.Min(_entities.Count, MostInSight));
        view.Squash = new Vector2(PoppedFrom);
        var pop = this.TweenValue(PoppedFrom, 1, PopSeconds, grown => view.Squash = new Vector2(grown))
            .Eased(Ease.OutBack)
            .Delayed(FirstPopAt + gap * Math.Min(index, MostInSight));
        if (index < MostInSight) pop.OnStart(() => Twinkle(view));
    }

    private void Twinkle(Node view)
    {
        sparkles.Node.Position = view.WorldRect.Center;
        sparkles.Emit(SparklesPerPop);
        Audio.PlayEffect("Reward/appear");
    }

    private void ReleaseViews()
    {
        this.KillTweens();
        foreach (var view in _entities) view.Release();
        _entities.Clear();
    }
}
