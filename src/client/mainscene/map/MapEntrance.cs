using Game.Mokko;
using Zarquet;

namespace GameLogic.Map;

/// <summary>
/// Opens a module from the map. A module whose screen is not in this build yet is answered with a short tip that it is
/// on its way, so that a tap is never met with silence or an error.
/// </summary>
public static class MapEntrance
{
    public static void Open<T>(IUIData? data = null) where T : UIPanel =>
        OpenWhenBuilt<T>(() => UIKit.OpenPanel<T>(UILevel.Common, data));

    public static void OpenWhenBuilt<T>(Action open) where T : UIPanel
    {
        if (MenuDoors.Comes<T>()) open();
    }

    public static bool IsBuilt<T>() where T : UIPanel => !typeof(T).IsAbstract;
}
