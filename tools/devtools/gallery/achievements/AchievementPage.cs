/*
 * Lists the gallery's pictures of the achievement and scrapbook panels. Each shot pairs a start,
 * which logs in as a player arranged with achievements, album pages or photos, with steps that
 * open the panel. Nothing runs while the list is built: Gallery.Stage later calls Start, then
 * Show, then waits, so the steps can read models of a running game.
 */
using Game.Mokko;
using UI.Achievement;
using UI.ScarpBooK;
using Zarquet;

namespace Mokko.DevTools;

internal sealed class AchievementPage : IGalleryPage
{
    private static Func<GameOptions, Game> WithAchievements => options => Game.StartAs(Players.WithAchievements, options);
    private static Func<GameOptions, Game> WithAlbum(int pages) => options => Game.StartAs(Players.WithAlbum(pages), options);

    /// <summary>
    /// States of one panel need different As names, because the name becomes the file name. The
    /// UIAchievementCompletedPopPanel shot opens nothing itself: it lets a second pass and then
    /// waits for the banner, which Gallery.Stage closes in the other shots. The last shot reads
    /// entry 1 of the book's list, so its album must hold at least two.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Shot.Of<UIAchievementMainPanel>() with { Start = WithAchievements },
        Shot.Of<UIAchievementDetailPanel>(new UIAchievementDetailPanelData { type = EAchievementType.Eliminate }) with { Start = WithAchievements },
        Shot.Of<UIAchievementDetailPanel>(new UIAchievementDetailPanelData { type = EAchievementType.HomeConstruction }).As("home")
            with { Start = WithAchievements },
        Shot.Of<UIAchievementLookPanel>(game => UIKit.OpenPanel<UIAchievementLookPanel>(new UIAchievementLookPanelData
        {
            data = AchievementBook.Chains(GameMokko.Interface.GetModel<AchievementModel>().TypeGroupDic[1])[0],
        })) with { Start = WithAchievements },
        Shot.Of<UIAchievementCompletedPopPanel>(game => game.Advance(1)) with { Start = WithAchievements },
        Shot.Of<UIScarpBooKMainPanel>(game =>
        {
            // Opened inside the steps, so that every run gets a data object of its own.
            UIKit.OpenPanel<UIScarpBooKMainPanel>(new UIScarpBooKMainPanelData());
            // With the default Wait of 1, the picture comes at least 2.5 seconds after opening.
            game.Advance(1.5);
        }) with { Start = WithAlbum(6) },
        Shot.Of<UIScarpBooKMainPanel>(game =>
        {
            UIKit.OpenPanel<UIScarpBooKMainPanel>(new UIScarpBooKMainPanelData());
            game.Advance(1.5);
        }).As("empty") with { Start = WithAlbum(0) },
        Shot.Of<UIScarpBooKMainPanel>(game =>
        {
            UIKit.OpenPanel<UIScarpBooKMainPanel>(new UIScarpBooKMainPanelData());
            game.Advance(1.5);
        }).As("photos") with { Start = options => Game.StartAs(Players.WithPhotos(3), options) },
        Shot.Of<UIScarpBookPanel>() with { Start = WithAlbum(3) },
        Shot.Of<UIScarpBookPanel>().As("progress") with { Start = WithAlbum(5) },
        Shot.Of<UIAchievementPanel>(game => UIKit.OpenPanel<UIAchievementPanel>(new UIAchievementPanelData
        {
            data = GameMokko.Interface.GetModel<ScarpBookModel>().CScarpBookInfo?.ScarpBookList[1],
        })) with { Start = WithAlbum(2) },
    ];
}
