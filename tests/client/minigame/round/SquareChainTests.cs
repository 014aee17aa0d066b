using Game.Mokko;
using Game.Mokko.MiniGame;
using Zarquet;

namespace Mokko.Tests;

/// <summary>A plane that a clear sets off lands squares that complete a line with a second plane, which goes off in turn.</summary>
public sealed class SquareChainTests : ModelTest
{
    private const uint Level = 1001;
    private const int Plane = 106, Wall = 60;

    // Rows 1 to 6 are squares that never clear, so that the planes can only land on the empty cells of rows 0 and 7.
    private static readonly int[] Board =
    [
        Plane, 1, 1, 1, 0, 0, 0, 0,
        .. Enumerable.Repeat(Wall, 48),
        Plane, 1, 1, 1, 1, 1, 1, 0,
    ];

    private RoundController Round => UIKit.GetPanel<UIMiniGameRoundPanel>()!.Round;

    [Fact]
    public void APlanesSquaresCompleteALineThatSetsOffTheNextPlane()
    {
        Tables.Replace([.. Tables.All<BlockspecialJson>(), new BlockspecialJson { id = Wall, image = "barrier1" }]);
        Tables.Replace([new EnergyblocklevelJson
        {
            id = Level, step = 5, target = 500, blocklock = [[1, 1], [2, 1]],
            init = [.. Board.Select(kind => new List<int> { kind, (int)Cell_Direction.Right })],
        }]);
        var sounds = new List<string>();
        Host.Listen<SoundData>(Const.MINI_GAME_SPECIAL_BLOCK_SOUND, sound => sounds.Add(sound.soundName));
        var lines = new List<int>();
        Host.Listen<int>(Const.MINI_GAME_SEND_RECORD_REMOVE_ROW_NUM, lines.Add);
        UIKit.OpenPanel<UIMiniGameRoundPanel>(new UIMiniGameRoundData { level = Level });
        Game.Advance(2);
        var cells = Round.Chessboard!.AllCells;

        // The single square completes the bottom row: its plane fills the four empty cells of the top row, which
        // clears in turn, and the top plane lands four squares on the bottom row, emptied in the step's first clear.
        Game.DropBlock(Round.blockGoNow!, 0, cells[63]);
        Game.Advance(6);

        Assert.Equal(["effects/airplane", "effects/airplane"], sounds);
        Assert.Equal([1, 1], lines);
        Assert.All(cells.Take(8), cell => Assert.Equal(CELL_STATUS.EMPTY, cell.m_status));
        Assert.All(cells.Skip(8).Take(48), cell => Assert.Equal(Wall, cell.GetTopSubBlockID()));
        var bottom = cells.Skip(56).Select(cell => cell.GetTopSubBlockID()).ToList();
        Assert.Equal((4, 4), (bottom.Count(id => id == 1), bottom.Count(id => id == 0)));
        // Both clears were scored, the step was counted once, and the board waits for the next block.
        Assert.Equal(4, Round.StepNumProperty);
        Assert.True(Round.m_score > 0);
        Assert.False(Round.IsEnd);
    }
}
