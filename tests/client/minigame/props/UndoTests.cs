using Game.Mokko;
using Game.Mokko.MiniGame;
using Message;
using Zarquet;

namespace Mokko.Tests;

/// <summary>Undo after a step in which the equipped effects and the board's squares changed.</summary>
public sealed class UndoTests
{
    private const uint Level = 1001;
    private const int Ticking = 990_001, Added = 990_002, Aging = 990_003, AgingSquare = 99;

    [Fact]
    public void UndoGivesBackTheEffectsTheSquaresAndTheBuffBarAsTheyStoodBeforeTheStep()
    {
        using var game = Game.StartBare(new() { Language = "en", Seed = 3 });
        Prepare();
        UIKit.OpenPanel<UIMiniGameRoundPanel>(new UIMiniGameRoundData { level = Level });
        game.Advance(2);
        var round = game.Round;
        var before = State(round);

        game.PlayOneStep().Until(() => !round.IsStepRunning);
        var after = State(round);
        Assert.True(round.Back2PrevStep());

        // The step added a slot, spent a step of life, counted the buff down and aged the square.
        Assert.NotEqual(before, after);
        Assert.Contains($"{Added}", after);
        Assert.Equal(before, State(round));
        // A use counts against the limit for good.
        Assert.Equal(1, BlockEffectManager.Instance.GetEffectExecuteNum(Ticking));

        // The kept state is still whole for the same step played again.
        game.PlayOneStep().Until(() => !round.IsStepRunning);
        Assert.Equal(after, State(round));
    }

    [Fact]
    public void UndoOfAStepThatFilledTheBallTakesItsFullMarkAndTickBack()
    {
        using var game = Game.StartBare(new() { Language = "en", Seed = 3 });
        // Any points fill the ball, and the gems still to collect keep the round going.
        DataManager.Instance.Tables.Replace(new EnergyblocklevelJson { id = Level, step = 10, target = 1, targetblock = 101, targetblocknum = 9 });
        UIKit.OpenPanel<UIMiniGameRoundPanel>(new UIMiniGameRoundData { level = Level });
        game.Advance(2);
        var round = game.Round;
        var ball = round.ballController;

        game.PlayOneStep().Until(() => !round.IsStepRunning).Advance(3);
        Assert.Equal(("100%", true), (ball.Num.Value, ball.check.Active));
        Assert.True(round.Back2PrevStep());

        Assert.Equal(("0%", false), (ball.Num.Value, ball.check.Active));
    }

    // An equipped effect that adds another at each step end, with a life of four steps and a countdown on the bar;
    // a square in the corner whose effect loses a step of life at each step end.
    private static void Prepare()
    {
        var tables = DataManager.Instance.Tables;
        tables.Replace([
            .. tables.All<BlockEffectJson>(),
            new BlockEffectJson
            {
                id = Ticking, time = 11, condition = [27], conditionvalue = [100], lifetimetype = 2, lifetimevalue = 4,
                numshow = 3, effectround = 1, effectrate = 10000, effect = [27], effectvalue = [[Added]], effecttimes = [1], limit = 5,
            },
            new BlockEffectJson { id = Added, time = 6, effectround = 1, effectrate = 10000, effect = [25], effectvalue = [[]], effecttimes = [1] },
            new BlockEffectJson { id = Aging, time = 1, lifetimetype = 2, lifetimevalue = 6, effectround = 1, effectrate = 10000 },
        ]);
        tables.Replace([.. tables.All<BlockspecialJson>(), new BlockspecialJson { id = AgingSquare, image = "bell", effect = [Aging] }]);
        List<List<int>> board = [[AgingSquare], .. Enumerable.Range(1, 63).Select(_ => new List<int>())];
        tables.Replace(new EnergyblocklevelJson { id = Level, step = 10, target = 100_000, init = board });
        var effects = GameMokko.Interface.GetModel<UserInfoModel>().GameEffects;
        effects.Clear();
        effects.Add(new BlockEffect { EffectId = Ticking });
    }

    private static string State(RoundController round)
    {
        var records = BlockEffectManager.Instance.EffectList.Select(record =>
            $"{record.id}@{record.index} life {record.lifetimevalue} rounds {record.effectround} param {record.param}");
        var squares = round.Chessboard!.AllCells.SelectMany(cell => cell.subBlocksInCell.Select(square =>
            $"{cell.pos}:{square.m_id} step {square.step} to {square.ToChangeId} lives {string.Join(",", square.dataSpecial.effectDatas.Select(effect => effect.lifetimevalue))}"));
        var buffs = round.buffs.Select(buff => buff.onShow ? $"[{buff.value}/{buff.conditionvalue} '{buff.text.Value}']" : "[]");
        var data = RoundData.Instance;
        return string.Join(" | ", [.. records, .. squares, .. buffs,
            $"step {data.step} free {data.DoNotReduceItemNumThisStep} rows {round.RowNum.row2Num}"]);
    }
}
