/*
 * Checks the props a player can use during a round (undo, gold block, swap and reroll), together
 * with the panel that explains a piece and the one that confirms giving up. Holding prepares a
 * player with the props a test needs, and OpenLong opens a round that a few steps cannot win. The
 * tests then play steps and tap props through the panels. What a prop did is read from the round
 * controller and the board, and what it cost from the badge, the use requests sent and the
 * server's item counts.
 */
using Game.Mokko;
using Game.Mokko.MiniGame;
using Message;
using Mokko.Server;
using Google.Protobuf.WellKnownTypes;
using Zarquet;

namespace Mokko.Tests;

public sealed class PropJourneys
{
    private const uint FirstLevel = 1001;

    /// <summary>Level 1006 starts with barriers on the board and gives the undo away.</summary>
    private const uint BarrierLevel = 1006;

    private const uint StarSquareLevel = 1016, StarSquare = 3;

    /// <summary>
    /// The level number is set even when no items are passed. At 11 the gold block is open, which
    /// the locked button in a later test gives as its level.
    /// </summary>
    private static Action<Player> Holding(params (uint Item, int Count)[] items) => Players.Regular + (player =>
    {
        player.SetLevelNumber(11);
        foreach (var (item, count) in items) player.Grant(item, count);
    });

    [Fact]
    public void UndoTakesBackTheLastStepWholeOnceAndIsPaidForOnce()
    {
        // Two undo props are granted so that the second tap cannot fail merely for want of a prop.
        using var game = Game.StartAs(Holding((ItemIds.UndoProp, 2)));
        var round = OpenLong(game, FirstLevel);
        var board = round.Chessboard!;

        // The first square completes a row and a column; the next step, on the emptied board, clears nothing.
        game.DropBlock(round.blockGoNow!, 0, board.AllCells[63]).Advance(1.5);
        game.Until(() => !round.IsStepRunning);
        // Taken between the two steps, because this is the state the undo of the second step must
        // bring back.
        var afterClear = (round.RowNum.row2Num, round.ClearedCells, round.m_score, round.stepNum);
        var blocks = (round.blockGoNow!.id, round.blockGoNext!.id);
        game.PlayOneStep().Until(() => !round.IsStepRunning);

        game.TapProp("Back2PrevStepBtn");
        // The second tap must change nothing: only one step can be taken back, so the first step's
        // clear stays and one prop of two is left.
        game.TapProp("Back2PrevStepBtn");

        // A row and a column of 8 share the corner cell, so the clear counts 8 + 8 - 1 = 15 cells.
        Assert.Equal((1u, 15), (afterClear.row2Num, afterClear.ClearedCells));
        Assert.Equal(afterClear, (round.RowNum.row2Num, round.ClearedCells, round.m_score, round.stepNum));
        Assert.Equal(blocks, (round.blockGoNow!.id, round.blockGoNext!.id));
        Assert.All(Enumerable.Range(0, 64), cell => Assert.True(board.IsCellEmpty(cell, true)));
        Assert.Single(game.Sent<UseItemInCrystalGameRequest>(MessageType.UseItemInCrystalGame));
        Assert.Equal("1", game.Text("Props==Buttons/Back2PrevStepBtn/badge/count"));
        Assert.Equal(1u, game.Server.Read(game.PlayerId, player => player.Count(ItemIds.UndoProp)));
    }

    [Fact]
    public void AnUndoThatAnEffectMakesFreeCostsNothing()
    {
        // An equipped effect that makes every prop use free.
        const int FreeProps = 990_010;
        using var game = Game.StartAs(Holding((ItemIds.UndoProp, 1)));
        var tables = DataManager.Instance.Tables;
        // The existing rows are passed along with the new one, so the other effects stay in the
        // table. The rate of 10000 makes the effect certain. Both the row and the player's effect
        // are in place before the round opens.
        tables.Replace([.. tables.All<BlockEffectJson>(), new BlockEffectJson
        {
            id = FreeProps, time = 10, effectround = 1, effectrate = 10000, effect = [25], effectvalue = [[]], effecttimes = [1],
        }]);
        game.Player.GameEffects.Add(new BlockEffect { EffectId = FreeProps });
        var round = OpenLong(game, FirstLevel);
        game.PlayOneStep().Until(() => !round.IsStepRunning);

        game.TapProp("Back2PrevStepBtn");

        Assert.Equal(round.stepTarget, round.stepNum);
        // The step is taken back, yet the badge still shows the one prop granted and no use
        // request is sent.
        Assert.Equal("1", game.Text("Props==Buttons/Back2PrevStepBtn/badge/count"));
        Assert.Empty(game.Sent<UseItemInCrystalGameRequest>(MessageType.UseItemInCrystalGame));
    }

    [Fact]
    public void AGoldBlockFillsTheCellPickedAndLeavesNothingToUndo()
    {
        using var game = Game.StartAs(Holding((ItemIds.GoldBlockProp, 1), (ItemIds.UndoProp, 1)));
        var round = OpenLong(game, FirstLevel);
        var board = round.Chessboard!;
        // The first step clears the whole board, the second leaves its block on it.
        game.PlayOneStep().Until(() => !round.IsStepRunning).PlayOneStep().Until(() => !round.IsStepRunning);

        var filled = Enumerable.Range(0, 64).First(cell => !board.IsCellEmpty(cell, true));
        var empty = Enumerable.Range(0, 64).First(cell => board.IsCellEmpty(cell, true));
        game.TapProp("Gold/SetGoldBlockBtn");
        Assert.True(game.Shows("Props==GoldCancelBtn"));
        // While a cell is being picked the current block cannot be dragged; it can again once the
        // gold block is placed.
        Assert.False(round.blockGoNow!.IsDraggable);
        // A filled cell takes no gold block; an empty one does, and the mode ends.
        game.TapCell(board.AllCells[filled]).TapCell(board.AllCells[empty]).Advance(0.2);
        // Two steps have been played and an undo prop is held, so only the gold block placed since
        // can be why this tap does nothing. The filled cell, the single request and the unspent
        // undo prop below show that.
        game.TapProp("Back2PrevStepBtn");

        Assert.Equal(SubBlockIds.Normal, board.AllCells[empty].GetTopSubBlockID());
        Assert.False(game.Shows("Props==GoldCancelBtn"));
        Assert.True(round.blockGoNow!.IsDraggable);
        Assert.Equal([ItemIds.GoldBlockProp], game.Sent<UseItemInCrystalGameRequest>(MessageType.UseItemInCrystalGame).Select(use => use.ItemId));
        Assert.Equal((0u, 1u), game.Server.Read(game.PlayerId, player => (player.Count(ItemIds.GoldBlockProp), player.Count(ItemIds.UndoProp))));
    }

    [Fact]
    public void StepsBoughtAfterALossCannotBeUndone()
    {
        using var game = Game.StartAs(Holding((ItemIds.UndoProp, 1)));
        var round = OpenLong(game, FirstLevel);
        game.PlayOneStep().Until(() => !round.IsStepRunning);

        // The message adds the steps directly, so the round need not be lost first. It follows a
        // played step, which the undo could otherwise take back.
        Bus.Send(Const.MINI_GAME_ADD_STEP);
        game.TapProp("Back2PrevStepBtn");

        Assert.Equal(5, round.stepNum);
        Assert.Empty(game.Sent<UseItemInCrystalGameRequest>(MessageType.UseItemInCrystalGame));
    }

    // Level 1016 starts with star squares, which the home's score skills strengthen. Before any home level the panel
    // offers the group's first skill; with every piece of furniture it lists the group's best as owned.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APieceListsAsOwnedTheHomeSkillsOfTheLevelsReached(bool furnished)
    {
        var home = furnished ? Players.WithFurnishedHome : (Action<Player>)(_ => { });
        // The actions run in order, so the last one replaces the 11 that Holding sets with 15, one
        // below the level opened here.
        using var game = Game.StartAs(Holding() + home + (player => player.SetLevelNumber(15)), new() { Language = "en" });
        game.OpenRound(StarSquareLevel);
        var round = game.Round;

        game.TapCell(round.Chessboard!.AllCells.First(cell => cell.GetTopSubBlockID() == StarSquare));
        var panel = game.Until<UIBlockSpecialPanel>();

        var tables = DataManager.Instance.Tables;
        var group = tables.Get<BlockspecialJson>(StarSquare).homeskills.Single();
        var skills = tables.All<FurnitureSkillJson>().Where(skill => skill.group == group).OrderBy(skill => skill.grouplevel).ToList();
        // The skills are sorted by level within the group, so the first is the lowest and the last
        // the best. An unfurnished home expects skills[0] in the list of skills not owned; a
        // furnished one expects only the last, in the list of those owned, and the row's colour
        // differs to match.
        var (shown, colour) = furnished ? (skills[^1], "#A04658") : (skills[0], "#BB9A99");
        Assert.Equal(furnished ? [shown.id] : [], panel.homeSkillsIHave);
        Assert.Equal(furnished ? [] : [shown.id], panel.homeSkillsIdontHave);
        // Inactive nodes are left out, so Single also checks that just one skill row is on show.
        var row = panel.Node.Subtree(includeInactive: false).Single(node => node.Name == "BlockSpecialItem(Clone)").Find("Desc")!.Require<Text>();
        Assert.Equal($"<color={colour}>{shown.des.ToLanguage()}</color>", row.Value);
    }

    [Fact]
    public void APieceTellsWhatItIsAndSwapRerollAndAPurchaseWorkOnTheBlocks()
    {
        using var game = Game.StartAs(Holding((ItemIds.SwapProp, 1), (ItemIds.Diamond, 100)), new() { Language = "en" });
        game.OpenRound(BarrierLevel);
        var round = game.Round;

        game.TapCell(round.Chessboard!.AllCells[19]);
        game.Until<UIBlockSpecialPanel>();
        Assert.Equal(DataManager.Instance.Tables.Get<BlockspecialJson>(SubBlockIds.Barrier).name.ToLanguage(), game.Text("UIBlockSpecialPanel==Root/title/label"));
        game.Tap("UIBlockSpecialPanel==Root/closeBtn").UntilClosed<UIBlockSpecialPanel>();

        var (current, next) = (round.blockGoNow!.id, round.blockGoNext!.id);
        game.TapProp("SwapBtn");
        Assert.Equal((next, current), (round.blockGoNow!.id, round.blockGoNext!.id));

        // The player holds no reroll prop, so the first tap offers to sell some instead of using
        // one.
        game.TapProp("RerollBtn").Until<UIMiniGameBuyItemPanel>();
        Assert.Equal("X30", game.Text("UIMiniGameBuyItemPanel==Root/Buttons/BuyBtn/label"));
        game.Tap("UIMiniGameBuyItemPanel==Root/Buttons/BuyBtn").UntilClosed<UIMiniGameBuyItemPanel>();
        // The badge must show the three bought props before the next tap, or that tap could come
        // too early to use one.
        game.Until(() => game.Text("Props==Buttons/RerollBtn/badge/count") == "3");
        game.TapProp("RerollBtn");

        // The swap prop is spent (1 - 1 = 0), one of the three rerolls is used (3 - 1 = 2), and
        // the purchase cost 30 of the 100 diamonds, leaving 70.
        Assert.Equal((0u, 2u, 70u), game.Server.Read(game.PlayerId, player =>
            (player.Count(ItemIds.SwapProp), player.Count(ItemIds.RerollProp), player.Count(ItemIds.Diamond))));
        Assert.False(round.blockGoNow!.IsDraggable == false);
    }

    [Fact]
    public void AFreePropIsWelcomedCostsNothingAndALockedOneSaysWhenItOpens()
    {
        // With the guide on, a panel describing the prop comes up as the round opens. It has to be
        // closed before the wait below for the mask to go and the round to be ready for a step.
        using var game = Game.StartAs(Players.Regular, new() { Language = "en", Guide = true });
        game.BeginRoundOnServer(BarrierLevel);
        UIKit.OpenPanel<UIMiniGameRoundPanel>(new UIMiniGameRoundData { level = BarrierLevel });
        game.Until<UI.UIMiniGame.UIMiniGamePropsDescription>();
        Assert.True(game.Shows("UIMiniGamePropsDescription==Root/Body/Revert"));
        game.Tap("UIMiniGamePropsDescription==Root/Buttons/okBtn");
        var round = game.Round;
        game.Until(() => !round.IsStepRunning && !game.Find("UIMiniGameRoundPanel==Root/Mask").Active);
        game.PlayOneStep().Until(() => !round.IsStepRunning);

        game.TapProp("Back2PrevStepBtn");

        Assert.True(game.Shows("Props==Buttons/Back2PrevStepBtn/Anim/freeTxt"));
        Assert.Equal("Level 11", game.Text("Props==Buttons/Gold/SetGoldBlockBtn/Anim/unlockTxt"));
        Assert.False(game.Find<Button>("Props==Buttons/Gold/SetGoldBlockBtn").Interactable);
        Assert.Equal(round.stepTarget, round.stepNum);
        // The step is back, but no use request went out, as the level gives the undo away.
        Assert.Empty(game.Sent<UseItemInCrystalGameRequest>(MessageType.UseItemInCrystalGame));
    }

    [Fact]
    public void GivingUpIsAskedFirstAndCancellingKeepsTheLostRound()
    {
        using var game = Game.StartAs(Players.Regular, new() { Language = "en" });
        game.OpenRound(FirstLevel);
        // The result and confirm panels are opened directly with chosen figures, so no round has
        // to be lost; the 15 passed as num is what the panel must show as X15.
        UIKit.OpenPanel<UIMiniGameResultPanel>(new UIMiniGameResultData { win = false, level = FirstLevel, score = 10, scoreTarget = 60 });
        var confirm = new UIMiniGameAbandonConfirmPanelData { curLevel = FirstLevel, num = 15 };

        UIKit.OpenPanel<UIMiniGameAbandonConfirmPanel>(confirm);
        Assert.Equal("X15", game.Text("UIMiniGameAbandonConfirmPanel==Root/Body/Cleared/count/numText"));
        game.Tap("UIMiniGameAbandonConfirmPanel==Root/Buttons/cancelBtn").UntilClosed<UIMiniGameAbandonConfirmPanel>();
        Assert.True(game.IsOpen<UIMiniGameResultPanel>() && game.IsOpen<UIMiniGameRoundPanel>());

        UIKit.OpenPanel<UIMiniGameAbandonConfirmPanel>(confirm);
        // Counted just before confirming, since the same message may have been sent earlier; only
        // the one more that giving up adds is checked.
        var entered = game.Sent<Empty>(MessageType.EnterMainScene).Count;
        game.Tap("UIMiniGameAbandonConfirmPanel==Root/Buttons/confirmBtn").UntilClosed<UIMiniGameRoundPanel>();
        Assert.False(game.IsOpen<UIMiniGameResultPanel>() || game.IsOpen<UIMiniGameAbandonConfirmPanel>());
        // Giving up leads back to the map, which the server is told of once.
        Assert.Equal(entered + 1, game.Sent<Empty>(MessageType.EnterMainScene).Count);
    }

    // A target out of reach keeps the round going for as long as a test needs.
    private static RoundController OpenLong(Game game, uint level)
    {
        game.OpenRound(level);
        // Set once the round is open, because the target belongs to that round's controller.
        game.Round.m_scoreTarget = 100_000;
        return game.Round;
    }
}
