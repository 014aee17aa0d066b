/*
 * Maps each client command's name to an action and the names of its parameters. An action receives
 * the service, for reporting or submitting, and the words typed after the command. Most commands
 * reach into a model or UIKit directly, while get_all_collection builds further commands and hands
 * them to Submit.
 */
using System.Reflection;
using Game.Mokko;
using Game.Mokko.Guide;
using UI.UIDecoration;
using Zarquet;

// The commands that the client runs itself.
public sealed partial class GMService
{
    /// <summary>
    /// An action may index only as many words as it declares parameters, since that count is what
    /// guards the access; a new command that reads words[1] must declare two. The dictionary keeps
    /// this order, and ClientCommands lists the names in it.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, Builtin> Builtins = new OrderedDictionary<string, Builtin>
    {
        ["show_wexoid"] = new((gm, _) => gm.ShowCompanionIds()),
        ["show_quibid"] = new((_, _) => { }),
        ["skip_guide"] = new((_, _) => SkipGuide()),
        ["show_user_info"] = new((gm, _) => gm.Report($"UserInfoModel:\n{Player}")),
        ["show_user_id"] = new((gm, _) => gm.Report($"UserID:{Model<LoginModel>().loginResponse?.Userid}")),
        ["show_uiplayerinfo"] = new((_, _) => { }),
        ["update_draw"] = new((_, _) => Model<DecorationDrawShopModel>().UpdateData()),
        ["open_get_new_decoration_panel"] = new((_, words) => OpenDecorationPanel(words[0]), "ITEM"),
        ["reload_cfg"] = new((_, _) => DataManager.Instance.LoadJson()),
        ["open_panel"] = new((gm, words) => gm.OpenPanel(words[0]), "PANEL"),
        ["get_all_collection"] = new((gm, _) => gm.GetAllCollection()),
        ["set_playerpref"] = new((_, words) => Preferences.SetString(words[0], words[1]), "KEY", "VALUE"),
        ["reset_scatter_guide"] = new((_, _) => ResetScatterGuide()),
        ["execute_panel"] = new((gm, words) => gm.ExecutePanel(words[0], words[1]), "PANEL", "METHOD"),
    };

    public static IEnumerable<string> ClientCommands => Builtins.Keys;

    private static UserInfoModel Player => Model<UserInfoModel>();

    private static T Model<T>() where T : AbstractModel => GameMokko.Interface.GetModel<T>();

    /// <summary>
    /// For set_playerpref this gives the name followed by KEY VALUE in the faint colour. An unknown
    /// name throws, so pass one from ClientCommands.
    /// </summary>
    private static string UsageOf(string name) => $"{name} <color=faint>{string.Join(' ', Builtins[name].Parameters)}</color>";

    private static void SkipGuide()
    {
        Model<GuideModel>().UpdateData(0);
        UIKit.ClosePanel<UIGuidePanel>();
    }

    private static void ResetScatterGuide()
    {
        foreach (var step in Model<GuideModel>().scatteredGuideidList) step.StepId = 0;
    }

    private static void OpenDecorationPanel(string item)
    {
        // Text that is not an unsigned number, such as abc or -5, is ignored without a report.
        if (!uint.TryParse(item, out var id)) return;
        UIKit.OpenPanel<UIGettingDecorationPopUpPanel>(new UIGettingDecorationPopUpPanelData { ItemID = id });
    }

    private void ShowCompanionIds() => Report("M0kko IDs : " + string.Join('/', Player.Mokkos.Select(mokko => mokko.MokkoID)));

    private void OpenPanel(string name)
    {
        // The type must derive from UIPanel; UIPanel itself or another script's name gives the
        // error.
        if (Host.Current.Get<ScriptCatalog>().Find(name) is { } type && type.IsSubclassOf(typeof(UIPanel))) UIKit.OpenPanel(type);
        else ReportError($"There is no panel called {name}.");
    }

    /// <summary>
    /// Takes the collection items of the player's current season. Ids 11 and 12 become
    /// get_item=11=1;get_item=12=1, submitted as one line.
    /// </summary>
    private void GetAllCollection() => Submit(string.Join(';', DataManager.Instance.Tables.All<ItemJson>()
        .Where(item => item.type == ItemKinds.Collection && item.value5 == Player.CollectionSeasonID)
        .Select(item => $"get_item={item.id}=1")));

    private void ExecutePanel(string panelName, string methodName)
    {
        var target = UIKit.GetPanel(panelName);
        // A panel that is not open leaves the method null too, so one message covers both cases.
        // The empty type list selects the overload without arguments; inherited public methods are
        // found as well.
        var method = target?.GetType().GetMethod(methodName, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes);
        if (method == null) ReportError($"No open panel {panelName} has a public method {methodName} without arguments.");
        else method.Invoke(target, null);
    }

    /// <summary>A client command. It is not run with fewer words than it has parameters.</summary>
    private sealed record Builtin(Action<GMService, string[]> Run, params string[] Parameters);
}
