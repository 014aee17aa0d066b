using Zarquet;
using System.Collections;

namespace Game.Mokko.MiniGame;

/// <summary>
/// Plays a level's board on its own, without a round around it: blocks are dealt, dropped, turned and cleared, with
/// no score, steps or end. The gallery and the tests use it to play the board by pointer.
/// </summary>
public sealed class PracticeBoard : Component
{
    private const float ChainPause = 0.5f;

    public ChessboardController Board { get; private set; } = null!;
    public BlockDealer Dealer { get; private set; } = null!;

    /// <summary>Lines cleared so far.</summary>
    public int LinesCleared { get; private set; }

    public bool IsStepRunning { get; private set; }

    /// <summary>Opens a level's board over the screen, for trying it out from the developer console.</summary>
    [GMCommand]
    public static void OpenPracticeBoard(int level)
    {
        var layer = UIRoot.Instance.LayerOf(UILevel.PopUI)!;
        var screen = new Node("PracticeBoardScreen", layer);
        screen.Fill();
        var backdrop = screen.Add<Box>();
        backdrop.Color = Color.Parse("#FFE6EF");
        Open(screen, level);
    }

    /// <summary>Builds the board template under the parent and lays the level out on it.</summary>
    public static PracticeBoard Open(Node parent, int level)
    {
        var node = Zibbets.Load<Template>("Chessboard8X8")!.Instantiate(parent, "Chessboard8X8");
        var practice = node.Add<PracticeBoard>();
        practice.Setup(level);
        return practice;
    }

    private void Setup(int level)
    {
        Board = Node.Require<ChessboardController>();
        var data = DataManager.Instance;
        Board.InitChessboard(data.GetEnergyBlockLevelID(level), ChessboardController.Size, level);
        MiniGameSaveManager.Instance.Init(ChessboardController.Size);
        RoundData.Instance.RefreshData(null);
        Board.InitPlateArray4BackItem();
        var choice = new BlockChoice(new Random(Chance.NextSeed()), Board.UpdateArrayNode, () => 0);
        choice.SetLevel(data.Tables.Find<EnergyblocklevelJson>(level), data.Tables.All<BlockLevelAdjustJson>());
        var area = Node.Find("OperatingArea")!;
        Dealer = new BlockDealer(choice, area.Find("BlockNow")!, area.Find("BlockNext")!, area.Find("BlockAnchor"));
        Dealer.BlockNowNNext();
        area.Find("RotBtn")!.Require<Button>().Clicked += () => Dealer.blockGoNow?.Rotate();
        this.Listen(Const.ENERGYSYSTEM_ONE_STEP, () => this.StartRoutine(Step()));
        this.Listen<int>(Const.MINI_GAME_BLOCK_ROTATE, Dealer.BLOCK_ROTATE);
        this.Listen<int>(Const.MINI_GAME_SEND_RECORD_REMOVE_ROW_NUM, lines => LinesCleared += lines);
    }

    private IEnumerator Step()
    {
        IsStepRunning = true;
        yield return Dealer.BlockNext2BlockNowCoroutine();
        Dealer.blockGoNow?.MakeBlockDraggable(false);
        while (true)
        {
            yield return Board.ClearRemovable();
            if (!Board.CanRemove()) break;
            yield return Wait.Seconds(ChainPause);
        }
        if (Dealer.blockGoNow is { } block && !FitsAnywhere(block)) Board.ClearAllBlocks();
        Board.UpdateCellStatusThisStep();
        Board.ExchangePlateArray4BackItem();
        Dealer.blockGoNow?.MakeBlockDraggable(true);
        IsStepRunning = false;
    }

    private bool FitsAnywhere(BlockController block)
    {
        var grid = Board.UpdateArrayNode();
        return new[] { block.rotate0Deg, block.rotate90Deg, block.rotate180Deg, block.rotate270Deg }
            .Any(shape => BlockShape.ContainsArray(grid, shape));
    }
}
