/*
 * Shows the trait chips in their different states, and the emotion and property panels for a
 * pretended companion. ShowChips builds one sheet from markup and sets the states by index, so
 * each variant appears at a fixed position. Open prepares the companion first and the panel
 * second, since the panel reads what is there when it opens.
 */
using Game.Mokko;
using Game.Mokko.Travel;
using UI.UIMokkoInfo;
using Zarquet;

namespace Mokko.DevTools;

internal sealed class TraitsPage : IGalleryPage
{
    /// <summary>
    /// The Tags grid holds the twenty chips exactly: five columns take 5 × 100 + 4 × 20 = 580 of
    /// 620, and four rows take 460 of 480.
    /// </summary>
    private const string Chips = """
        <Sheet name="Chips" size="690,1000">
          <Grid name="Tags" size="620,480" at="0,210" cell="100,100" gap="20"/>
          <Row name="Trip" size="620,110" at="0,-260" gap="20" align="center">
            <TravelTagChip/><TravelTagChip/><TravelTagChip/><TravelTagChip/><TravelBallChip/>
          </Row>
          <EmotionChange at="0,-470"/>
        </Sheet>
        """;

    public IEnumerable<Shot> Shots =>
    [
        new(nameof(UITagItem), ShowChips),
        Shot.Of<UITagTipPanel>(game =>
        {
            // The tap that follows looks for its chip on the sheet named Chips, so the sheet has
            // to be built first.
            ShowChips(game);
            game.Tap("Chips==Tags/Tag102");
        }),
        Open<UIEmotionDetailPanel>([70, 0, 0]),
        Open<UIEmotionDetailPanel>([0, -60, 0]).As("negative"),
        Open<UIEmotionDetailPanel>([0, 0, 10]).As("normal"),
        Open<UIPropertyPanel>([0, 0, 0]),
        Open<UIPropertyPanel>([0, 0, 0], [1004, 3004, 4004]).As("bakery"),
        Shot.Of<UIPropertyPanel>(game =>
        {
            CommonPanelsPage.ShowBackdrop(game);
            UIKit.OpenPanel<UIPropertyPanel>();
        }).As("empty"),
    ];

    /// <summary>
    /// Emotions are passed on as three numbers; leaving out parts means an empty list, which
    /// Completed turns into the default outfit.
    /// </summary>
    private static Shot Open<T>(int[] emotions, uint[]? parts = null) where T : UIPanel => Shot.Of<T>(game =>
    {
        CommonPanelsPage.ShowBackdrop(game);
        game.PretendCompanion(Outfits.Completed(parts ?? []), emotions);
        UIKit.OpenPanel<T>();
    });

    private static void ShowChips(Game game)
    {
        CommonPanelsPage.ShowBackdrop(game);
        var sheet = Build(game, Chips, UIRoot.Instance.LayerOf(UILevel.Common));
        var tags = DataManager.Instance.Tables.All<TagJson>();
        foreach (var (index, tag) in tags.Take(20).Index())
        {
            var chip = Build(game, "<TagChip/>", sheet.Find("Tags")).Require<UITagItem>();
            // Levels run 0, 1, 2 and start again, so the chip at index 4 gets level 1.
            chip.SetData(tag.id, TagClickType.TagDesc, level: (uint)index % 3, levelAppendStr: "+");
            chip.SetBound(index == 3);
            if (index == 8) chip.OnLock();
        }

        foreach (var (index, chip) in sheet.AllInChildren<TravelTagItem>().Index())
        {
            // Index 0 has a true mark and the season state, 1 a mark that is not true, 2 no mark
            // but a highlight, and 3 no mark and grey. The table must hold at least four tags.
            chip.SetData(tags[index].id, hideMark: index > 1, isGray: index == 3, isMarkTrue: index == 0);
            chip.SetSeasonTagState(index == 0);
            if (index == 2) chip.SetHighLight();
        }

        sheet.GetInChildren<TravelExpballItem>()!.SetData(Zibbets.Load<Sprite>("Texture/Prop/crystal"), canGet: true);
        sheet.GetInChildren<MainEmotionChangeItem>()!.ShowMainSceneEmotionChange(0, 5);
    }

    private static Node Build(Game game, string xml, Node? parent)
    {
        // The store is new on each call, so the name Sample can serve different markup without a
        // clash.
        var file = new MemoryAssets().Add(Template.Kind, "Sample", xml).Find(Template.Kind, "Sample")!;
        var template = Template.Read(file, game.Host.Assets)!;
        return template.Instantiate(parent, template.Name);
    }
}
