using Zarquet;

namespace Game.Mokko;

/// <summary>Opens what a menu button leads to. A screen that is not in the game yet says so instead of failing.</summary>
public static class MenuDoors
{
    public static void Open<T>(IUIData? data = null, UILevel level = UILevel.Common) where T : UIPanel
    {
        if (Comes<T>()) UIKit.OpenPanel<T>(level, data);
    }

    public static void OpenHome()
    {
        if (Comes<UI.UIHome.UIHomePanel>()) UIManager.Instance.OpenUIHomePanel();
    }

    /// <summary>Whether the screen can open; if not, the player is told that it opens later.</summary>
    public static bool Comes<T>() where T : UIPanel
    {
        if (!typeof(T).IsAbstract) return true;
        UIManager.Instance.ShowTips(Texts.MenuComingSoon.ToLanguage());
        return false;
    }
}
