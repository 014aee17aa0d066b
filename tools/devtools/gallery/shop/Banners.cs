using Zarquet;

namespace Mokko.DevTools;

/// <summary>Players given things at the start earn achievements, whose banners would cover the top of a picture.</summary>
internal static class Banners
{
    public static Game AfterBanners(this Game game)
    {
        game.Advance(1);
        return game.Until(() => UIKit.GetPanel<UI.Achievement.UIAchievementCompletedPopPanel>() is not { IsBusy: true }, 20);
    }
}
