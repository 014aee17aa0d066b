/*
 * Turns requests by class, name or instance into PanelSearchKeys and hands them to the game's
 * IPanelManager, which carries them out. The keys are borrowed from a pool for the length of one
 * call. LoadPanel and LoadPanelAsync start from keys instead: a pooled loader finds the template
 * and Build makes the panel from it. Table, loader pool and manager are looked up on the current
 * Host, so no state is kept here.
 */
using Mokko.Engine;

namespace Zarquet;

/// <summary>How game code opens, finds and closes panels.</summary>
public static class UIKit
{
    public static PanelTable Table => Host.Current.Get<PanelTable>();

    public static PanelLoaderPool PanelLoaderPool
    {
        get => Host.Current.Get<PanelLoaderPool>();
        // Panels that are already open will return their loaders to the pool set here, since
        // UIPanel looks it up when it closes.
        set => Host.Current.Set(value);
    }

    /// <summary>The game's manager: the class among its scripts that is one, made on first use.</summary>
    public static IPanelManager Manager => Host.Current.Find<IPanelManager>() ?? Host.Current.Set(FindManager());

    /// <summary>
    /// The cast throws if the manager answers with a panel of another class.
    /// </summary>
    public static T OpenPanel<T>(
        UILevel level = UILevel.Common, IUIData? data = null, PanelOpenType openType = PanelOpenType.Single)
        where T : UIPanel => (T)OpenPanel(typeof(T), level, data, openType);

    public static T OpenPanel<T>(PanelOpenType openType, UILevel level = UILevel.Common, IUIData? data = null)
        where T : UIPanel => OpenPanel<T>(level, data, openType);

    public static T OpenPanel<T>(IUIData? data, PanelOpenType openType = PanelOpenType.Single)
        where T : UIPanel => OpenPanel<T>(UILevel.Common, data, openType);

    public static IPanel OpenPanel(
        Type type, UILevel level = UILevel.Common, IUIData? data = null, PanelOpenType openType = default)
    {
        // The keys are wiped and reused after the return, so a manager must copy what it wants to
        // keep, as PanelInfo.Allocate does.
        using var keys = Keys(type);
        (keys.Level, keys.UIData, keys.OpenType) = (level, data, openType);
        return Manager.OpenUI(keys);
    }

    public static IPanel OpenPanel(string name, UILevel level = UILevel.Common)
    {
        // Without a class, the default loader looks for the template under this name. The data
        // stays null and the open type Single.
        using var keys = Keys(name: name);
        keys.Level = level;
        return Manager.OpenUI(keys);
    }

    /// <summary>The oldest panel of the class, open or hidden.</summary>
    public static T? GetPanel<T>() where T : UIPanel
    {
        using var keys = Keys(typeof(T));
        return Manager.GetUI(keys) as T;
    }

    public static UIPanel? GetPanel(string name)
    {
        using var keys = Keys(name: name);
        return Manager.GetUI(keys);
    }

    /// <summary>Closes the newest panel of the class.</summary>
    public static void ClosePanel<T>() where T : UIPanel => Close(Keys(typeof(T)));

    public static void ClosePanel(string name) => Close(Keys(name: name));

    /// <summary>
    /// Matches this one instance, whatever others of its class exist.
    /// </summary>
    public static void ClosePanel(IPanel panel) => Close(Keys(panel: panel));

    public static void CloseAllPanels() => Manager.CloseAllUI();

    /// <summary>Makes a panel from its template. It sleeps until it is put on a level.</summary>
    public static IPanel LoadPanel(PanelSearchKeys keys)
    {
        var loader = PanelLoaderPool.AllocateLoader();
        return Build(loader.LoadPanelPrefab(keys), loader, keys);
    }

    public static void LoadPanelAsync(PanelSearchKeys keys, Action<IPanel> onLoaded)
    {
        var loader = PanelLoaderPool.AllocateLoader();
        // Build reads the keys only when the template arrives, so they must not be disposed before
        // then.
        loader.LoadPanelPrefabAsync(keys, template => onLoaded(Build(template, loader, keys)));
    }

    public static void SetDefaultSizeOfPanel(IPanel panel)
    {
        panel.Node.Fill();
        panel.Node.Scale = Vector2.One;
    }

    private static IPanel Build(Template? template, IPanelLoader loader, PanelSearchKeys keys)
    {
        var name = keys.PanelType?.Name ?? keys.GameObjName;
        var panel = (template ?? throw new FileNotFoundException($"There is no template for the panel {name}.")).Build()
            .Require<IPanel>();
        // The panel holds the loader from here on; UIPanel unloads and recycles it on closing.
        panel.Loader = loader;
        return panel;
    }

    private static void Close(PanelSearchKeys keys)
    {
        // The keys go back to their pool even when the manager throws.
        using (keys) Manager.CloseUI(keys);
    }

    private static PanelSearchKeys Keys(Type? type = null, string? name = null, IPanel? panel = null)
    {
        // Pooled keys were reset when disposed, so the level is Common, the open type Single and
        // the data null unless the caller sets them.
        var keys = PanelSearchKeys.Allocate();
        (keys.PanelType, keys.GameObjName, keys.Panel) = (type, name, panel);
        return keys;
    }

    /// <summary>
    /// Takes the first public class that fits, in the order of the script assemblies, and throws
    /// when there is none. IsClass rules out the interface itself. The class needs a public
    /// constructor without parameters.
    /// </summary>
    private static IPanelManager FindManager() =>
        (IPanelManager)Activator.CreateInstance(Host.Current.Options.Scripts
            .SelectMany(assembly => assembly.GetExportedTypes())
            .First(type => type.IsAssignableTo(typeof(IPanelManager)) && type.IsClass))!;
}
