using Game.Mokko;
using Game.Mokko.MiniGame;
using Message;
using Mokko.Server;
using Zarquet;

namespace Mokko.Tests;

public sealed class EffectJourneys
{
    private const uint FirstLevel = 1001;
    private const uint StepsHat = 1002, ComboFace = 6002, TulipArm = 4002, Overalls = 7002;
    private const uint Kerchief = 3003, ArmFloat = 4003, FinTail = 8003, SailorHat = 1003, OtterHead = 5003, Goggles = 6003, SailorDress = 7003, OceanEyes = 2003, BakersHat = 1004,
        CookieCharm = 3004, OvenMitts = 4004;

    // Mochi wears a hat that gives two steps and a face charm that rewards combos; the home has reached the level that starts rounds with points.
    private static Action<Player> Equipped => player =>
    {
        var mochi = player.GiveCompanion("Mochi");
        mochi.Modules[0] = StepsHat;
        mochi.Modules[5] = ComboFace;
        player.Get<HomeState>().Score = 1600;
    };

    [Fact]
    public void WornPartsAndTheHomeBringTheirEffectsToTheRoundAndItsBuffBar()
    {
        using var game = Game.StartAs(Equipped);
        Assert.Equal([601u, 602u, 701u, 702u, 703u, 607u], game.Player.GameEffects.Select(effect => effect.EffectId));

        game.BeginRoundOnServer(FirstLevel);

        UIKit.OpenPanel<UIMiniGameRoundPanel>(new UIMiniGameRoundData { level = FirstLevel });
        game.Until(() => !UIKit.GetPanel<UIMiniGameRoundPanel>()!.Node.Find("Root/Mask")!.Active);

        var round = game.Round;
        var level = DataManager.Instance.Tables.Find<EnergyblocklevelJson>(FirstLevel)!;
        // Two steps more from the hat, twenty points at the start from the home.
        Assert.Equal((level.step + 2, 20), (round.StepNumProperty, round.m_score));
        var shown = round.buffs.Where(buff => buff.onShow).Select(buff => (buff.icon.Sprite?.Name, buff.text.Value)).ToList();
        // The bar has four slots, taken in list order: the parts' effects, then the home's coin charm and lucky star.
        Assert.Equal([("buff_steps", ""), ("buff_combo", "0"), ("buff_coin", ""), ("buff_luck", "")], shown);

        var result = game.PlayRound();

        Assert.True(result.Data.win);
        Assert.Equal(FirstLevel, game.Server.Read(game.PlayerId, player => player.Get<PuzzleState>().Level));
    }

    [Fact]
    public void AFullyFurnishedHomeAndWornPartsBringTheirBonusesAndChangesToTheRound()
    {
        using var game = Game.StartAs(player =>
        {
            var mochi = player.GiveCompanion("Mochi");
            mochi.Modules[3] = TulipArm;
            mochi.Modules[6] = Overalls;
            Players.WithEveryStyle(player);
        });
        Assert.Equal(11u, game.Server.Read(game.PlayerId, player => HomeSection.LevelOf(player.World, player.Get<HomeState>().Score)));
        Assert.Equal([603u, 608u, 701u, 702u, 703u, 607u, 705u, 706u, 606u, 708u, 709u, 710u, 711u], game.Player.GameEffects.Select(effect => effect.EffectId));
        Assert.Equal([1u, 2u, 3u, 4u], game.Player.GameEffectChanges.Select(change => change.EffectId));

        game.BeginRoundOnServer(FirstLevel);

        UIKit.OpenPanel<UIMiniGameRoundPanel>(new UIMiniGameRoundData { level = FirstLevel });
        game.Until(() => !UIKit.GetPanel<UIMiniGameRoundPanel>()!.Node.Find("Root/Mask")!.Active);

        var round = game.Round;
        // Clears: the coin charms and the bright home; placed blocks: the three warm hearts and the bright home.
        Assert.Equal(0.3f, round.roundData.GetScoreMultiplierThisRound().Sum(), 3);
        Assert.Equal(0.25f, round.roundData.GetScoreMultiplierPThisRound().Sum(), 3);
        Assert.Equal(4, BlockEffectManager.Instance.EffectList.Count(record => record is { effectrate: 500, time: 11 }));

        // The last warm heart hatches eggs a step sooner and the last lucky star makes stars worth 15 points; the tulip
        // makes candies worth 10 and the overalls let the gems reach a square more: a prism gem four, a twin gem three.
        SubBlockController Made(int pos, int id) => round.Chessboard!.AllCells[pos].MakeTopSubBlock(id, Cell_Direction.None);
        Assert.Equal(2, Made(0, 112).dataSpecial.effectDatas.Single().Conditions.Single().conditionvalue);
        Assert.Equal([15f], Made(7, 9).dataSpecial.effectDatas.Single().Effects.Single().effectvalue);
        Assert.Equal([10f], Made(56, 122).dataSpecial.effectDatas.Single().Effects.Single().effectvalue);
        Assert.Equal(4, Made(63, 109).dataSpecial.effectDatas.Single().Range.rangevalue);
        Assert.Equal(3, Made(62, 110).dataSpecial.effectDatas.Single().Range.rangevalue);
    }

    [Fact]
    public void TheCoinCharmRaisesWhatTheSameMovesScore()
    {
        int FirstStepScore(uint homeScore)
        {
            using var game = Game.StartAs(player =>
            {
                player.GiveCompanion("Mochi");
                player.Get<HomeState>().Score = homeScore;
            });
            game.BeginRoundOnServer(FirstLevel);
            UIKit.OpenPanel<UIMiniGameRoundPanel>(new UIMiniGameRoundData { level = FirstLevel });
            game.Until(() => !UIKit.GetPanel<UIMiniGameRoundPanel>()!.Node.Find("Root/Mask")!.Active);
            var round = game.Round;
            game.PlayOneStep();
            return round.m_score;
        }

        // Only the first step compares: the charm's record draws a seed of its own, so the later deals differ.
        var plain = FirstStepScore(0);
        Assert.InRange(FirstStepScore(100), plain + 1, (int)MathF.Ceiling(plain * 1.05f));
    }

    [Fact]
    public void ALuckyStarTurnsASquareIntoAStarSquareWhenAStepEnds()
    {
        using var game = Game.StartAs(player =>
        {
            player.GiveCompanion("Mochi");
            player.Get<HomeState>().Score = 400;
        });
        game.BeginRoundOnServer(FirstLevel);
        UIKit.OpenPanel<UIMiniGameRoundPanel>(new UIMiniGameRoundData { level = FirstLevel });
        game.Until(() => !UIKit.GetPanel<UIMiniGameRoundPanel>()!.Node.Find("Root/Mask")!.Active);
        var round = game.Round;
        // One step in twenty would bring the star; here the roll is made sure, to see what the star does.
        var luck = Assert.Single(BlockEffectManager.Instance.EffectList, record => record.id == 702);
        luck.effectrate = 10000;
        int Stars() => round.Chessboard!.AllCells.Count(cell => cell.GetTopSubBlockID() == SubBlockIds.Bonus);
        Assert.Equal(0, Stars());

        // The first block clears the whole board, so the star finds no square until the second.
        game.PlayOneStep().PlayOneStep().Advance(1);

        Assert.Equal(1, Stars());
    }

    // The dungarees' gems come for the first twelve steps only: the record prepares the first step as the round begins
    // and the next at each step end, and the eleventh step end, which prepares the twelfth, spends it.
    [Fact]
    public void TheDungareesTurnSquaresIntoGemsForTheFirstTwelveStepsOnly()
    {
        const uint longLevel = 1036;
        using var game = Game.StartAs(player =>
        {
            var mochi = player.GiveCompanion("Mochi");
            mochi.Modules[6] = Overalls;
            player.SetLevelNumber(35);
        });
        game.OpenRound(longLevel);
        var round = game.Round;
        var gems = Assert.Single(BlockEffectManager.Instance.EffectList, record => record.id == 608);

        for (var step = 1; step <= 11; step++)
        {
            Assert.True(round.HasBlockEffectIDThisRound(608), $"step {step}");
            game.PlayOneStep();
            game.Until(() => round.stepNum == round.stepTarget - step);
            game.Advance(2);
        }

        Assert.Equal((2, 0), (gems.lifetimetype, gems.lifetimevalue));
        Assert.False(round.HasBlockEffectIDThisRound(608));
        Assert.False(gems.OnEffectExecute());
    }

    [Fact]
    public void TheKerchiefMakesTheFirstPropOfEachRoundFreeAndOnlyTheFirst()
    {
        using var game = Game.StartAs(player =>
        {
            var mochi = player.GiveCompanion("Mochi");
            mochi.Modules[2] = Kerchief;
            player.SetLevelNumber(11);
            player.Grant(ItemIds.UndoProp, 2);
        });
        Assert.Contains(610u, game.Player.GameEffects.Select(effect => effect.EffectId));
        game.OpenRound(FirstLevel);
        var round = game.Round;
        round.m_scoreTarget = 100_000;

        game.PlayOneStep().Until(() => !round.IsStepRunning);
        game.TapProp("Back2PrevStepBtn");

        Assert.Equal(round.stepTarget, round.stepNum);
        Assert.Equal("2", game.Text("Props==Buttons/Back2PrevStepBtn/badge/count"));
        Assert.Empty(game.Sent<UseItemInCrystalGameRequest>(MessageType.UseItemInCrystalGame));

        game.PlayOneStep().Until(() => !round.IsStepRunning);
        // The undo gives back the state from before the free use, which must not offer it again.
        game.TapProp("Back2PrevStepBtn");

        Assert.Equal(round.stepTarget, round.stepNum);
        Assert.Equal("1", game.Text("Props==Buttons/Back2PrevStepBtn/badge/count"));
        Assert.Single(game.Sent<UseItemInCrystalGameRequest>(MessageType.UseItemInCrystalGame));
        Assert.Equal(1u, game.Server.Read(game.PlayerId, player => player.Count(ItemIds.UndoProp)));
    }

    [Fact]
    public void TheArmFloatKeepsBlocksFromTurningAllRoundAndRaisesWhatPlacingScores()
    {
        using var game = Game.StartAs(player =>
        {
            var mochi = player.GiveCompanion("Mochi");
            mochi.Modules[3] = ArmFloat;
        });
        Assert.Contains(611u, game.Player.GameEffects.Select(effect => effect.EffectId));
        game.OpenRound(FirstLevel);
        var round = game.Round;
        var rotate = round.RotBtn;

        Assert.False(rotate.Interactable);
        Assert.Equal(0.2f, round.roundData.GetScoreMultiplierPThisRound().Sum(), 3);

        // The control stays off when a step gives the others back, and a turn asked for some other way does nothing.
        game.PlayOneStep().Until(() => !round.IsStepRunning);
        Assert.False(rotate.Interactable);
        var block = round.blockGoNow!;
        var turned = block.z;
        round.OnRotate();
        Assert.Equal(turned, block.z);
    }

    // The tail's roll, one round in ten, is made sure here, to see what the rest of its rule does: given up at once, the
    // round has cleared no line and costs its play; given up after a line, it is reported free and the server gives the
    // play back.
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void TheFinTailLetsARoundThatClearedALineCostNoPlay(int lines, bool free)
    {
        const uint plays = 3, level = 1008;
        using var game = Game.StartAs(player =>
        {
            var mochi = player.GiveCompanion("Mochi");
            mochi.Modules[7] = FinTail;
            player.SetLevelNumber(7);
            player.Get<PuzzleState>().Plays = plays;
        });
        Assert.Contains(612u, game.Player.GameEffects.Select(effect => effect.EffectId));
        game.OpenRound(level);
        var round = game.Round;
        round.m_scoreTarget = 100_000;
        var tail = Assert.Single(BlockEffectManager.Instance.EffectList, record => record.id == 612);
        Assert.Equal(1000, tail.effectrate);
        tail.effectrate = 10000;

        while (round.roundData.GetRemovedRowCountThisRound() < lines && round.stepNum > 1) game.PlayOneStep().Until(() => !round.IsStepRunning);
        Assert.Equal(lines, Math.Min(lines, round.roundData.GetRemovedRowCountThisRound()));
        game.Tap("UIMiniGameRoundPanel==Root/TopBar/InfoBtn").Advance(0.5).Tap("UIMiniGameRoundPanel==Root/FrontUICanvas/Sheet/GiveUpBtn");
        game.UntilClosed<UIMiniGameRoundPanel>().Advance(1);

        Assert.Equal(free, Assert.Single(game.Sent<EndCrystalGameRequest>(MessageType.EndCrystalGame)).VitalityFree);
        Assert.Equal(free ? plays + 1 : plays, game.Server.Read(game.PlayerId, player => player.Get<PuzzleState>().Plays));
    }

    // The first block of the first level, dropped in the corner, completes a row and a column at once.
    [Fact]
    public void WornPartsRaiseWhatAClearOfTwoLinesScores()
    {
        var linesScore = 0;
        int otterLife = -1, pointsAtStepEnd = 0;
        int FirstDrop(params (int Slot, uint Part)[] worn)
        {
            using var game = Game.StartAs(player =>
            {
                var mochi = player.GiveCompanion("Mochi");
                foreach (var (slot, part) in worn) mochi.Modules[slot] = part;
            });
            Assert.Equal(worn.Select(wear => EffectOf(wear.Part)), game.Player.GameEffects.Select(effect => effect.EffectId));
            game.OpenRound(FirstLevel);
            var round = game.Round;
            game.DropBlock(round.blockGoNow!, 0, round.Chessboard!.AllCells[63]).Advance(1.5);
            game.Until(() => !round.IsStepRunning);
            Assert.Equal(1u, round.RowNum.row2Num);
            linesScore = 2 * DataManager.Instance.Tables.Find<ConfigJson>(42)!.value3;
            otterLife = BlockEffectManager.Instance.EffectList.FirstOrDefault(record => record.id == 614)?.lifetimevalue ?? -1;
            pointsAtStepEnd = BlockEffectManager.Instance.EffectList.Count(record => record.id == 617);
            return round.m_score;
        }

        var plain = FirstDrop();
        // The hat makes the two-line clear worth half as much again.
        Assert.Equal(plain + linesScore / 2, FirstDrop((0, SailorHat)));
        // The otter head adds five points to each of the first ten clears of a round: nine are left.
        Assert.Equal(plain + 5, FirstDrop((4, OtterHead)));
        Assert.Equal(9, otterLife);
        // Worn with the otter head, the sailor dress makes every effect act twice once the round has begun; alone, it
        // changes nothing.
        Assert.Equal(plain + 10, FirstDrop((4, OtterHead), (6, SailorDress)));
        Assert.Equal(plain, FirstDrop((6, SailorDress)));
        // The ocean eyes bring a new effect with the first two-line clear: the step, and every later one, ends with 3 points.
        Assert.Equal(plain + 3, FirstDrop((1, OceanEyes)));
        Assert.Equal(1, pointsAtStepEnd);
        // The baker's hat makes the placement and the clear each a tenth more, rounded up: here a tenth of the whole, rounded up.
        Assert.Equal(plain + (int)MathF.Ceiling(plain * 0.1f), FirstDrop((0, BakersHat)));
    }

    private static uint EffectOf(uint part) => part switch
    {
        SailorHat => 613,
        OtterHead => 614,
        SailorDress => 616,
        OceanEyes => 618,
        BakersHat => 619,
        _ => 0,
    };

    [Fact]
    public void TheGogglesBringAStarSquareOnAnEmptyCellWithEachStarTheyMake()
    {
        using var game = Game.StartAs(player =>
        {
            var mochi = player.GiveCompanion("Mochi");
            mochi.Modules[5] = Goggles;
        });
        game.OpenRound(FirstLevel);
        var round = game.Round;
        // One step in twenty would bring the stars; here the roll is made sure, to see what they do.
        var goggles = Assert.Single(BlockEffectManager.Instance.EffectList, record => record.id == 615);
        Assert.Equal(500, goggles.effectrate);
        goggles.effectrate = 10000;
        int Stars() => round.Chessboard!.AllCells.Count(cell => cell.GetTopSubBlockID() == SubBlockIds.Bonus);

        // The first block clears the whole board, so the first star finds no square until the second step ends.
        game.PlayOneStep().Until(() => !round.IsStepRunning);
        Assert.Equal(0, Stars());
        game.PlayOneStep().Advance(1);

        Assert.Equal(2, Stars());
    }

    // The level's first square completes a row and a column at once; with the oven mitts they stay full, and the
    // square scores nothing, until the next block, wherever it goes, clears both.
    [Fact]
    public void TheOvenMittsBringPointsAtTheStartButTheFirstBlockClearsNoLine()
    {
        using var game = Game.StartAs(player =>
        {
            var mochi = player.GiveCompanion("Mochi");
            mochi.Modules[3] = OvenMitts;
        });
        Assert.Equal([620u], game.Player.GameEffects.Select(effect => effect.EffectId));
        game.OpenRound(FirstLevel);
        var round = game.Round;
        var board = round.Chessboard!;
        Assert.Equal(30, round.m_score);

        game.DropBlock(round.blockGoNow!, 0, board.AllCells[63]).Advance(1.5);
        game.Until(() => !round.IsStepRunning);
        Assert.Equal((0u, 30), (round.RowNum.row2Num, round.m_score));
        Assert.All(Enumerable.Range(0, 8), k => Assert.False(board.IsCellEmpty(56 + k, true) || board.IsCellEmpty(k * 8 + 7, true)));

        var next = round.blockGoNow!.id;
        game.PlayOneStep().Until(() => !round.IsStepRunning);

        var tables = DataManager.Instance.Tables;
        Assert.Equal(1u, round.RowNum.row2Num);
        Assert.Equal(30 + tables.Find<BlockJson>(next)!.point + 2 * tables.Find<ConfigJson>(42)!.value3, round.m_score);
    }

    // Level 6 begins with two rows one square short each. A gold block fills the first, which the next drop clears; a
    // step clears nothing; a gold block fills the second, which the next drop clears. The cookie charm keeps the streak
    // through the empty step, so that second clear brings its 10 points, and the first one none.
    [Fact]
    public void TheCookieCharmKeepsAStreakOfClearsThroughAStepThatClearsNothing()
    {
        const uint twoRows = 1006;
        using var game = Game.StartAs(player =>
        {
            var mochi = player.GiveCompanion("Mochi");
            mochi.Modules[2] = CookieCharm;
            player.SetLevelNumber(11);
            player.Grant(ItemIds.GoldBlockProp, 2);
        });
        Assert.Equal([621u, 622u], game.Player.GameEffects.Select(effect => effect.EffectId));
        game.OpenRound(twoRows);
        var round = game.Round;
        var cells = round.Chessboard!.AllCells;
        var tables = DataManager.Instance.Tables;
        var line = tables.Find<ConfigJson>(42)!.value3;

        // What a step adds to the score, less what placing its block scores.
        int Step(int gap)
        {
            if (gap >= 0) game.TapProp("Gold/SetGoldBlockBtn").TapCell(cells[gap]).Advance(0.3);
            var before = round.m_score;
            var placed = tables.Find<BlockJson>(round.blockGoNow!.id)!.point;
            game.PlayOneStepCompletingLeast().Until(() => !round.IsStepRunning);
            return round.m_score - before - placed;
        }

        Assert.Equal(line, Step(54));
        Assert.Equal(0, Step(-1));
        Assert.Equal(line + 10, Step(59));
        Assert.Equal(2u, round.RowNum.row1Num);
    }
}
