using Game.Mokko;
using Message;
using Mokko.Server;
using UI.UICollection;

namespace Mokko.DevTools;

/// <summary>
/// The seasons of the year after winter, each in the middle of its run: its introduction, its collections half held,
/// and each of its two categories held in full, so that every keepsake shows its own picture.
/// </summary>
internal sealed class SeasonsPage : IGalleryPage
{
    private static readonly (string Name, uint Season, DateTimeOffset At, uint[] Categories)[] Seasons =
    [
        ("spring", 3, new(2027, 4, 20, 9, 0, 0, TimeSpan.Zero), [18, 19]),
        ("summer", 4, new(2027, 7, 20, 9, 0, 0, TimeSpan.Zero), [20, 21]),
        ("autumn", 5, new(2027, 10, 20, 9, 0, 0, TimeSpan.Zero), [22, 23]),
    ];

    public IEnumerable<Shot> Shots =>
        from season in Seasons
        from shot in new[]
        {
            Shot.Of<UICollectionPanel>().As(season.Name) with { Start = Holding(season.At, season.Season, 3) },
            Shot.Of<UICollectionSeasonPanel>().As(season.Name) with { Start = Holding(season.At, season.Season, 0) },
        }.Concat(season.Categories.Select(category =>
            Shot.Of<UICollectionSubPanel>(new UICollectionSubPanel.PanelData { CatalogID = (int)category })
                .As($"{season.Name}-{category}") with
            { Start = Holding(season.At, season.Season, 6) }))
        select shot;

    private static Func<GameOptions, Game> Holding(DateTimeOffset at, uint season, int each) =>
        options => Game.StartAs(at, Players.Regular + (player => Hold(player, season, each)), options);

    // Straight into the collection, so that no achievement banner covers the pictures.
    private static void Hold(Player player, uint season, int each)
    {
        var state = player.Collection();
        foreach (var category in player.World.Tables.All<ItemJson>().Where(item => item.type == ItemKinds.Collection && item.value5 == season)
            .GroupBy(item => item.value))
        {
            foreach (var item in category.Take(each))
            {
                state.History.Add(new CollectionHistory { HistoryId = ++state.LastHistoryId, ItemID = item.id, Source = CollectionSource.FromEvent, IsNew = true });
            }
        }

        foreach (var entry in state.History.ToList()) Collections.Join(player, entry);
    }
}
