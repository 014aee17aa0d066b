/*
 * Lays out a real chessboard from rows of characters and reads it back the same way, so tests can
 * compare pictures. The constructor extends the square table and resets the save manager and the
 * round; after that Lay fills the 64 cells, Run drives a routine frame by frame, and Picture turns
 * the cells back into characters. Codes serves both directions, so its ids must stay distinct for
 * a picture to be unambiguous.
 */
using System.Collections;
using Game.Mokko;
using Game.Mokko.MiniGame;

namespace Mokko.Tests;

/// <summary>The real board template on the canvas, laid out from rows of text, with a few squares of test kinds.</summary>
public abstract class BoardTest : ClientTest
{
    protected const int Kept = 50;
    protected const int ResetKept = 51;
    protected const int Blocking = 52;
    protected const int Effect = 53;

    private static readonly Dictionary<char, int> Codes = new()
    {
        ['.'] = 0,
        ['x'] = 1,
        ['b'] = 2,
        ['B'] = 21,
        ['c'] = 22,
        ['*'] = 3,
        ['g'] = 101,
        ['k'] = Kept,
        ['r'] = ResetKept,
        ['n'] = Blocking,
        ['e'] = Effect,
    };

    protected BoardTest()
    {
        // Replace receives the complete new content, so the existing rows are listed first and
        // passed back in along with the four test squares.
        var content = DataManager.Instance.Tables.All<BlockspecialJson>().ToList();
        DataManager.Instance.Tables.Replace([
            .. content,
            new BlockspecialJson { id = Kept, iseliminate = 1, iskeep = 1, image = "gem" },
            new BlockspecialJson { id = ResetKept, iseliminate = 1, isresetkeep = 1, image = "gem" },
            new BlockspecialJson { id = Blocking, image = "barrier1" },
            new BlockspecialJson { id = Effect, iseliminate = 1, isdirect = 1, image = "bonus" },
        ]);
        MiniGameSaveManager.Instance.Init(8);
        RoundData.Instance.RefreshData(null);
    }

    protected ChessboardController Board { get; private set; } = null!;

    protected CellController Cell(int pos) => Board.AllCells[pos];

    /// <summary>Builds the board and lays out eight rows of eight: "." empty, "x" a square, "b" a barrier, "*" a star…</summary>
    protected ChessboardController Lay(params string[] rows)
    {
        // The template is instantiated only once per test. A second Lay refills the same
        // controller, so listeners registered earlier keep hearing it.
        if (Board == null)
        {
            var node = Zibbets.Load<Template>("Chessboard8X8")!.Instantiate(Canvas, "Chessboard8X8");
            Board = node.Require<ChessboardController>();
        }
        var text = string.Concat(rows).Replace(" ", "");
        Assert.Equal(64, text.Length);
        // A cell is given as [square id, direction], here with direction 0; then come the side
        // length and the level id.
        Board.InitChessboard([.. text.Select(code => new List<int> { Codes[code], 0 })], 8, 1001);
        Board.InitPlateArray4BackItem();
        Host.Step();
        return Board;
    }

    /// <summary>Runs a routine of the board to its end.</summary>
    protected void Run(IEnumerator routine)
    {
        var running = Board.StartRoutine(routine);
        // The cap of 600 frames turns a routine that never ends into a failed assertion instead of
        // a hang.
        for (var frames = 0; !running.IsDone && frames < 600; frames++) Host.Step();
        Assert.True(running.IsDone);
    }

    /// <summary>
    /// Status is tested before the id, so empty and invalid cells need no code; a top id missing
    /// from Codes makes First throw.
    /// </summary>
    protected string Picture() => string.Concat(Board.AllCells.Select(cell => cell.m_status switch
    {
        CELL_STATUS.EMPTY => '.',
        CELL_STATUS.INVALID => '#',
        _ => Codes.First(code => code.Value == cell.GetTopSubBlockID()).Key,
    }));

    protected static string Rows(params string[] rows) => string.Concat(rows).Replace(" ", "");

    /// <summary>
    /// The returned list keeps filling as messages arrive, so call this before the action under
    /// test.
    /// </summary>
    protected List<T> Heard<T>(string key)
    {
        var heard = new List<T>();
        Board.Listen<T>(key, heard.Add);
        return heard;
    }

    protected const string Empty = "........";
    protected const string Full = "xxxxxxxx";
}
