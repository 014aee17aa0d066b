/*
 * Gives the widget screens their templates and texts. The constructor reads the content folder,
 * puts its templates into a library and adds its language rows to the game's tables. Open takes
 * the instance from the current host, so a host must exist before the first screen opens. The
 * item, icon and frame lookups are static and go to the game's tables and assets instead.
 */
using Mokko.Packer;
using Zarquet;

namespace Mokko.DevTools;

/// <summary>Screens that show off the shared widgets. Their templates and texts lie beside this file and never ship.</summary>
internal sealed class Samples
{
    private readonly AssetLibrary library;

    public Samples()
    {
        var content = ContentFolder.Read(Path.Combine(Repository.Root, "tools", "devtools", "gallery", "widgets", "content"));
        var templates = new MemoryAssets(Host.Current.Assets.Source);
        foreach (var location in content.Locations(Template.Kind))
        {
            templates.Add(Template.Kind, location, content.Find(Template.Kind, location)!.ReadText());
        }
        library = new AssetLibrary(templates);

        var (own, tables) = (new TableSet(), DataManager.Instance.Tables);
        own.Load(typeof(LanguageJson), name => content.Find(ContentFolder.TablesKind, name)?.Bytes);
        // Hands over the game's rows together with the samples' rows, so neither set is left out.
        tables.Replace(tables.All<LanguageJson>().Concat(own.All<LanguageJson>()));
    }

    /// <summary>The game's first items that have a picture among the props.</summary>
    public static List<ItemJson> Items =>
        [.. DataManager.Instance.Tables.All<ItemJson>().Where(item => IconOf(item) != null).Take(30)];

    /// <summary>
    /// The type's name picks the template, so renaming a component class means renaming its
    /// template too.
    /// </summary>
    public static T Open<T>() where T : Component =>
        Host.Current.Get<Samples>().library.Require<Template>(typeof(T).Name)
            .Instantiate(UIRoot.Instance.LayerOf(UILevel.Common), typeof(T).Name).Require<T>();

    public static Sprite? IconOf(ItemJson item) => Zibbets.Load<Sprite>($"Texture/Prop/{item.icon}");

    public static Sprite? FrameOf(ItemJson item, string shape) => Zibbets.Load<Sprite>($"UI/{shape}_{item.quality}");
}
