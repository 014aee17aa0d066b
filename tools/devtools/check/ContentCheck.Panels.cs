/*
 * Matches panel classes with templates in both directions that matter: each UIPanel subclass in
 * the script catalog needs a template of its name, and that template must carry the class as a
 * script.
 */
using Zarquet;

namespace Mokko.DevTools;

public sealed partial class ContentCheck
{
    private void CheckPanelClasses()
    {
        foreach (var panel in Host.Current.Get<ScriptCatalog>().All.Where(type => type.IsSubclassOf(typeof(UIPanel))))
        {
            if (content.Find(Template.Kind, panel.Name) is { } template)
            {
                CheckPanelScript(panel, template);
                continue;
            }
            var (file, line) = Repository.FindInClient(panel.Name, $@"class {panel.Name}\s*:") ?? (panel.FullName!, 0);
            Report(file, line, $"The panel has no template {panel.Name}.xml.");
        }
    }

    private void CheckPanelScript(Type panel, AssetFile file)
    {
        Template? template = null;
        var loads = FaultOf(file, () => template = library.Load<Template>(file.Location)) == null;
        // A script derived from the panel also counts. A template that fails to load is skipped
        // here, as CheckAssets reports its fault.
        if (loads && template?.Scripts.Exists(panel.IsAssignableFrom) != true)
        {
            Report(file.Source, 1, $"The root needs script=\"{panel.Name}\".");
        }
    }
}
