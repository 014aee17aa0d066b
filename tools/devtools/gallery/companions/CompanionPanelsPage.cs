/*
 * Pictures the companion list, the profile and the panels around them, mostly from a game started
 * by WithTwo. List and Info are base shots that the variants extend with a name and further taps.
 * The share card has no panel to open, so ShowCards builds a sheet from the Cards markup, lets the
 * share data fill one part of it and fills the memory cells itself.
 */
using Game.Mokko;
using Message;
using Mokko.Server;
using UI;
using Zarquet;

namespace Mokko.DevTools;

/// <summary>The companion list and profile with the screens that they lead to, for a player with two companions.</summary>
internal sealed class CompanionPanelsPage : IGalleryPage
{
    /// <summary>
    /// The chips share the one bind name tags. Six columns take 6 × 92 + 5 × 8 = 592 of the grid's
    /// 600 units, so a larger cell or gap would no longer fit.
    /// </summary>
    private const string Cards = """
        <Sheet name="Cards" size="700,1300">
          <Node name="Share" script="UIShareContent" anchor="top" at="0,-330" size="640,560">
            <Well name="mokkoRoot" bind="mokkoRoot" anchor="fill" active="false">
              <Node name="mokkoPlaceHolder" bind="mokkoPlaceHolder" at="0,-130" scale="0.5"/>
              <Text name="mokkoName" bind="mokkoName" style="heading" anchor="top" at="0,-44"/>
              <Grid name="tags" size="600,96" anchor="bottom" at="0,70" cell="92,92" gap="8" columns="6" align="center">
                <TagChip bind="tags"/><TagChip bind="tags"/><TagChip bind="tags"/><TagChip bind="tags"/><TagChip bind="tags"/>
                <TagChip bind="tags"/><TagChip bind="tags"/><TagChip bind="tags"/><TagChip bind="tags"/><TagChip bind="tags"/>
              </Grid>
            </Well>
          </Node>
          <Row name="Memories" size="640,200" anchor="bottom" at="0,260" gap="20" align="center">
            <Node name="slot1" size="180"><MemoryCell name="memory" index="1"/></Node>
            <Node name="slot2" size="180"><MemoryCell name="memory" index="2"/></Node>
            <Node name="slot3" size="180"><MemoryCell name="memory" index="3"/></Node>
          </Row>
        </Sheet>
        """;

    public IEnumerable<Shot> Shots =>
    [
        List,
        List.As("page2").Then(game => game.Tap("UIMokkoListPanel==Pages/btn_right").Advance(0.5)),
        List.As("selected").Then(game => game.Tap(CompanionCell(1))),
        Shot.Of<UIIncreaseMokkoListPanel>(game =>
        {
            // Runs only the Show step of the list shot, to have the list open before the panel;
            // the game itself comes from this shot's own Start.
            List.Show(game);
            UIKit.OpenPanel<UIIncreaseMokkoListPanel>();
        }) with { Start = WithTwo },
        Shot.Of<UIIncreaseMokkoListPanel>(game =>
        {
            // Asks for item 106 in an amount of -5 before the panel opens, so that the panel meets
            // the lowered count.
            game.Command("get_item=106=-5");
            UIKit.OpenPanel<UIIncreaseMokkoListPanel>();
        }).As("short") with { Start = WithTwo },
        Info,
        Info.As("renaming").Then(game => game.Tap(Rename).Type("Clover")),
        Info.As("traits").Then(game => game.Tap("UIInfoDetailPanel==Root/btnObj/btn_tagDetail")),
        Shot.Of<UILuckInfoPanel>() with { Start = WithTwo },
        Shot.Of<UILuckInfoPanel>().As("empty") with { Start = options => Game.StartAs(Players.Regular, options) },
        new Shot(nameof(MokkoInfoShareUIData), ShowCards) { Start = WithTwo },
    ];

    internal static string Rename => "UIInfoDetailPanel==Root/NameArea/btn_changeName";

    private static Shot List => Shot.Of<UIMokkoListPanel>() with { Start = WithTwo };

    private static Shot Info => Shot.Of<UIInfoDetailPanel>() with { Start = WithTwo };

    /// <summary>
    /// The index counts from zero among clones of one name, so CompanionCell(1) ends in
    /// MokkoItem(Clone)[1]/button, the second cell.
    /// </summary>
    private static string CompanionCell(int index) =>
        $"UIMokkoListPanel==Pages/Viewport/content_mokko/blockItem(Clone)/MokkoItem(Clone)[{index}]/button";

    /// <summary>
    /// Keeps the caller's options apart from GM, which is on here; the empty luck panel starts
    /// without this method.
    /// </summary>
    private static Game WithTwo(GameOptions options) => Game.StartAs(Players.WithTwoCompanions, options with { GM = true });

    private static void ShowCards(Game game)
    {
        CommonPanelsPage.ShowBackdrop(game);
        var file = new MemoryAssets().Add(Template.Kind, "Sample", Cards).Find(Template.Kind, "Sample")!;
        var sheet = Template.Read(file, game.Host.Assets)!.Instantiate(UIRoot.Instance.LayerOf(UILevel.Common), "Cards");
        // Needs a companion in play, which the player of WithTwo has to supply; both the card and
        // the memory cells are filled from it.
        var playing = GameMokko.Interface.GetModel<UserInfoModel>().GetCurrentPlayingMokkoInfo()!;
        new MokkoInfoShareUIData(playing).Fill(sheet.GetInChildren<UIShareContent>()!);
        var memories = sheet.AllInChildren<MemoryItem>().ToList();
        // Cells past the last trait are given null: with two tags, cells 0 and 1 receive them and
        // cell 2 receives null.
        foreach (var (index, memory) in memories.Index()) memory.Init(index < playing.Tags.Count ? playing.Tags[index] : null);
    }
}
