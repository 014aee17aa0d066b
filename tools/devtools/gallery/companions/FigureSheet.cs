/*
 * Builds the labelled grid on which the other pages stand their figures. The constructor registers
 * its small templates in a library layered over the host's assets and puts the screen into the
 * Common layer. Add then creates a place, dresses a figure and returns its controller for the
 * caller to pose. AddPicture works on the newest place, so it must follow the Add it belongs to.
 */
using System.Numerics;
using Game.Mokko;
using Zarquet;

namespace Mokko.DevTools;

/// <summary>A screen of nine labelled places for figures.</summary>
internal sealed class FigureSheet
{
    /// <summary>
    /// Three columns by three rows give 9. Add does not count, so a caller that must stay on one
    /// screen limits itself, as FigurePage does with Take.
    /// </summary>
    public const int Places = Columns * 3;

    private const int Columns = 3;

    private const string Screen = """
        <Box anchor="fill" color="#FFE6EF">
          <Grid name="Places" width="750" fit="height" columns="3"/>
        </Box>
        """;

    /// <summary>
    /// Figures are scaled by Stand alone, which leaves the label and the picture under Below at
    /// their own size. Three places of 250 fill the grid's width of 750.
    /// </summary>
    private const string Place = """
        <Node size="250,530">
          <Node name="Stand" scale="0.42" at="0,-100"/>
          <Text name="label" at="0,-134" size="246,40" fontSize="26"/>
          <Node name="Below" at="0,-210"/>
        </Node>
        """;

    private readonly AssetLibrary library;
    private readonly Node grid;

    public FigureSheet(Game game)
    {
        // The templates are added under the names that Make is called with, so a renamed constant
        // stays in step through nameof.
        library = new AssetLibrary(new MemoryAssets(game.Host.Assets.Source)
            .Add(Template.Kind, nameof(Screen), Screen)
            .Add(Template.Kind, nameof(Place), Place)
            .Add(Template.Kind, nameof(SkinNodeItem), """<SkinPicture scale="0.56" enableConfigSize="true"/>""")
            .Add(Template.Kind, "Portal", """<TripPortal name="Wexo_outdoorRoot"/>"""));
        grid = Make(nameof(Screen), UIRoot.Instance.LayerOf(UILevel.Common)!).Find("Places")!;
    }

    /// <summary>Fills the next place with a figure in these parts over the default outfit.</summary>
    public AssembleMokkoController Add(string label, IEnumerable<uint> parts, bool isShowEffect = false)
    {
        var place = Make(nameof(Place), grid);
        place.Find("label")!.Require<Text>().Value = label;
        // Completed fills up the given parts, so an empty list yields the plain default outfit.
        var figure = AssembleMokkoManager.Instance.GetAssembleMokko(Outfits.Completed(parts), isShowEffect);
        figure.SetParent(place.Find("Stand"));
        // Set after the parent, so that the figure rests on the origin of Stand.
        figure.LocalPosition = Vector2.Zero;
        var controller = figure.Require<AssembleMokkoController>();
        controller.ShowShadow(true);
        return controller;
    }

    /// <summary>Shows an item's picture below the last figure.</summary>
    public void AddPicture(uint itemId) =>
        Make(nameof(SkinNodeItem), grid.Children[^1].Find("Below")!).Require<SkinNodeItem>().SetData(itemId);

    public Node Make(string template, Node parent) =>
        library.Require<Template>(template).Instantiate(parent, library.Require<Template>(template).Name);
}
