using Game.Mokko;
using Message;
using System.Numerics;

namespace Mokko.Tests;

public sealed class CodexJourneys
{
    private const string Info = "UIInfoDetailPanel==Root/";

    // The companion's first trait waits in the codex, opened from the profile, with a dot until it has been looked at.
    [Fact]
    public void TheCompanionsTraitWaitsInTheCodexMarkedNewUntilItIsLookedAt()
    {
        using var game = Game.StartAs(Players.Regular, new() { Language = "en" });
        var trait = Assert.Single(game.Player.GetCurrentPlayingMokkoInfo()!.Tags).Tag;
        Assert.Equal([trait], game.Player.CollectedTags);

        var codex = OpenCodex(game);
        var dot = Assert.Single(Dots(codex));
        var slot = dot.Parent!;
        // The personality traits stand last: the player scrolls down to them.
        for (var drag = 0; drag < 8 && !game.CanTap(slot.Find("btn")!); drag++)
        {
            game.Drag("UIIllustrationPanel==scrollRect", new Vector2(0, 500), 0.5).Advance(1);
        }
        game.Tap(slot.Find("btn")!).Advance(0.5);

        Assert.Empty(Dots(codex));
        Assert.Equal([trait], game.Sent<RemoveUserTagHintRequest>(MessageType.RemoveUserTagHint).Select(sent => sent.TagID));
        // The dot was on the trait itself, whose name and description the box under its row now shows.
        var name = slot.Parent!.Parent!.Find("tagInfo/tagInfoName")!.Require<Text>();
        Assert.True(name.Node.ActiveInScene);
        Assert.Equal(((uint)DataManager.Instance.getJson<TagJson>(trait)!.name).ToLanguage(), name.Value);

        game.Restart().LogIn();
        Assert.Empty(Dots(OpenCodex(game)));
    }

    private static UIIllustrationPanel OpenCodex(Game game)
    {
        game.Tap("MainScenePanel==MainUI/Bottom/Pet").Until<UIInfoDetailPanel>();
        game.Tap(Info + "codexObj/btn_codex");
        return game.Until<UIIllustrationPanel>();
    }

    private static List<Node> Dots(UIIllustrationPanel codex) =>
        [.. codex.Node.Subtree(includeInactive: false).Where(node => node.Name == "red")];
}
