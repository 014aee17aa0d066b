using Game.Mokko;
using Game.Mokko.MiniGame;
using Zarquet;

namespace Mokko.DevTools;

/// <summary>The puzzle board on its own: levels as they start, a block held where it fits and where it does not, a clear.</summary>
internal sealed class BoardPage : IGalleryPage
{
    private const string Screen = """<Box name="BoardScreen" anchor="fill" color="#FFE6EF"/>""";

    public IEnumerable<Shot> Shots =>
    [
        new("Board-level1001", game => Open(game, 1001)),
        new("Board-level1011", game => Open(game, 1011)),
        new("Board-level1015", game => Open(game, 1015)),
        new("Board-fits", game => HoldOver(game, 1002, 51)) { Wait = 0 },
        new("Board-blocked", game => HoldOver(game, 1002, 50)) { Wait = 0 },
        new("Board-clearing", ShowClear) { Wait = 0 },
    ];

    private static PracticeBoard Open(Game game, int level)
    {
        var library = new AssetLibrary(new MemoryAssets(game.Host.Assets.Source).Add(Template.Kind, "BoardScreen", Screen));
        var screen = library.Require<Template>("BoardScreen").Instantiate(UIRoot.Instance.LayerOf(UILevel.Common)!, "BoardScreen");
        var board = PracticeBoard.Open(screen, level);
        game.Advance(0.5);
        return board;
    }

    // Level 1002 deals a 2×2 square first; at 51 it would complete the two bottom rows, at 50 it lands on filled cells.
    private static void HoldOver(Game game, int level, int cell)
    {
        var board = Open(game, level);
        game.HoldBlockOver(board.Dealer.blockGoNow!, 0, board.Board.AllCells[cell]);
    }

    private static void ShowClear(Game game)
    {
        var board = Open(game, 1001);
        game.DropBlock(board.Dealer.blockGoNow!, 0, board.Board.AllCells[63]);
        game.Advance(0.12);
    }
}
