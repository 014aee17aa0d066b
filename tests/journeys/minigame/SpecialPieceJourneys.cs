using Game.Mokko;
using Game.Mokko.MiniGame;
using Mokko.Server;
using Zarquet;

namespace Mokko.Tests;

/// <summary>A special piece on the board tells which worn parts strengthen it.</summary>
public sealed class SpecialPieceJourneys
{
    private const uint TulipInPaw = 4002, Dungarees = 7002;

    // Level 17 starts with a candy and level 32 with a prism gem; the tulip strengthens candies, the dungarees prism gems.
    [Theory]
    [InlineData(1017, 122, TulipInPaw, 3, "After three steps without a turn, each step ends with 15 points. Candies give 5 points more.")]
    [InlineData(1032, 109, Dungarees, 6, "In the first twelve steps, three steps in four begin with a square turning into a gem. Prism and twin gems turn one square more.")]
    public void APieceListsTheWornPartThatStrengthensIt(uint level, int piece, uint part, int slot, string said)
    {
        using var game = Game.StartAs(Players.Regular + (player =>
        {
            player.SetLevelNumber((int)level - 1001);
            player.Grant(TulipInPaw, 1);
            player.Grant(Dungarees, 1);
            var mochi = player.Get<CompanionState>().Mokkos[0];
            player.Owned().Find(part)!.CurrentMokkoId = mochi.MokkoID;
            mochi.Modules[slot] = part;
        }), new() { Language = "en" });
        game.OpenRound(level);
        var round = game.Round;

        game.TapCell(round.Chessboard!.AllCells.First(cell => cell.GetTopSubBlockID() == piece));
        var panel = game.Until<UIBlockSpecialPanel>();

        // Only the part worn is listed, though both are owned.
        var parts = panel.Node.Subtree(includeInactive: false).Single(node => node.Name == "ModuleskillsContent");
        var rows = parts.Subtree(includeInactive: false).Where(node => node.Name == "BlockSpecialItem(Clone)").ToList();
        Assert.Equal(said, Assert.Single(rows).Find("Desc")!.Require<Text>().Value);
    }
}
