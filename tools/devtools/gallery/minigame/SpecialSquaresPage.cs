/*
 * Builds pictures of special squares, either on a bare practice board or in a real round with
 * effects equipped. Open places a plain screen in the common layer, starts a practice board on it
 * and lets it settle; ShowPieces then empties such a board and lays out the list of pieces. The
 * equipped shot goes through the round panel instead, and changes the user model before opening
 * it.
 */
using Game.Mokko;
using Game.Mokko.MiniGame;
using Message;
using Zarquet;

namespace Mokko.DevTools;

/// <summary>The special squares and the later levels that bring them in.</summary>
internal sealed class SpecialSquaresPage : IGalleryPage
{
    private const string Screen = """<Box name="EffectsScreen" anchor="fill" color="#FFE6EF"/>""";

    /// <summary>
    /// The order here is the order on the board, seven to a row.
    /// </summary>
    private static readonly int[] Pieces =
        [102, 104, 106, 108, 9, 109, 110, 111, 112, 113, 114, 115, 116, 117, 118, 119, 120, 121, 122, 123, 124, 126, 127, 3, 2, 21, 22, 101];

    public IEnumerable<Shot> Shots =>
    [
        new("Squares-pieces", ShowPieces),
        new("Squares-level1016", game => Open(game, 1016)),
        new("Squares-level1025", game => Open(game, 1025)),
        new("Squares-level1039", game => Open(game, 1039)),
        new("Squares-level1040", game => Open(game, 1040)),
        Shot.Of<UIMiniGameRoundPanel>(game =>
        {
            // The effects reach the model as a server refresh would bring them, and before the
            // panel opens, so that the round starts with them.
            var refresh = new RefreshUserResponse { Type = { RefreshType.RefreshCrystalGame } };
            foreach (var id in new uint[] { 601, 602, 603, 605 }) refresh.GameEffects.Add(new BlockEffect { EffectId = id });
            GameMokko.Interface.GetModel<UserInfoModel>().UpdateUserInfo(refresh);
            UIKit.OpenPanel<UIMiniGameRoundPanel>(new UIMiniGameRoundData { level = 1025 });
            game.Advance(2);
        }).As("equipped"),
    ];

    private static PracticeBoard Open(Game game, int level)
    {
        // The screen exists in memory alone, laid over the game's own assets so that other lookups
        // still reach those.
        var library = new AssetLibrary(new MemoryAssets(game.Host.Assets.Source).Add(Template.Kind, "EffectsScreen", Screen));
        var screen = library.Require<Template>("EffectsScreen").Instantiate(UIRoot.Instance.LayerOf(UILevel.Common)!, "EffectsScreen");
        var board = PracticeBoard.Open(screen, level);
        game.Advance(0.5);
        return board;
    }

    // Every special square on an empty board, three rows apart from the last line so that nothing clears.
    private static void ShowPieces(Game game)
    {
        var board = Open(game, 1001).Board;
        foreach (var cell in board.AllCells) cell.RemoveAllSubBlock();
        // Adding i / 7 skips the last cell of each row of eight: piece 6 lands on cell 6, piece 7
        // on cell 8, and the last, 27, on cell 30. No row is ever full, and up to 49 pieces would
        // still leave the bottom row empty, so no column is either.
        for (var i = 0; i < Pieces.Length; i++) board.AllCells[i + i / 7].MakeTopSubBlock(Pieces[i], Cell_Direction.None);
        game.Advance(0.5);
    }
}
