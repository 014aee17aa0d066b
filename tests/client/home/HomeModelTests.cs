/*
 * Checks what HomeModel works out from the furniture tables and the home data sent to the player:
 * the home level, finished scenes, affordable pieces, owned styles and purchases. The constructor
 * lays out two scenes, puts the player at level 1004 and gives 100 gold. Most tests then call Push
 * to set a scene's pieces and ask the model about them.
 */
using Game.Mokko;
using Message;

namespace Mokko.Tests;

public sealed class HomeModelTests : ModelTest
{
    private const int Diamonds = 2;
    private const int Gold = 3;

    public HomeModelTests()
    {
        Tables.Replace(
            new FurnitureHomeJson { id = 1, furnitureorder = [[11], [12, 13, 14, 15]] },
            new FurnitureHomeJson { id = 2, furnitureorder = [[21]] });
        // Rows 11 and 111 are two styles of one group. Piece 15 is the cheapest of its group but
        // needs level 1005, one above the player's, so it is never among the pieces on offer.
        Tables.Replace(
            new FurnitureJson { id = 11, group = 11, pricetype = Gold, price = 10 },
            new FurnitureJson { id = 111, group = 11, pricetype = Diamonds, price = 5 },
            new FurnitureJson { id = 12, group = 12, pricetype = Gold, price = 60 },
            new FurnitureJson { id = 13, group = 13, pricetype = Diamonds, price = 50 },
            new FurnitureJson { id = 14, group = 14, pricetype = Gold, price = 30 },
            new FurnitureJson { id = 15, group = 15, pricetype = Gold, price = 1, needlevel = 1005 },
            new FurnitureJson { id = 21, group = 21 });
        Refresh(RefreshType.RefreshCrystalGame, new() { CrystalGameCurrentLevel = 1004 });
        Player.GoldCount = 100;
    }

    private static HomeModel Home => Model<HomeModel>();

    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(20, 3)]
    [InlineData(999, 3)]
    public void TheLevelIsTheHighestReachedBeforeAGapInTheTable(uint score, uint level)
    {
        (uint Id, int Points)[] rows = [(1, 10), (2, 30), (3, 20), (5, 40)];
        // The rows are walked by id and not by points: a score of 20 gives level 3 although row 2
        // asks for 30. Row 4 is missing, so even 999 points stop at 3.
        Tables.Replace(rows.Select(row => new FurnitureSkillJson { id = row.Id, needpoint = row.Points }));

        Refresh(RefreshType.RefreshHome, new() { Homeinfo = new() { HomeScore = score } });

        Assert.Equal(level, Home.HomeLevel);
    }

    [Fact]
    public void ASceneIsCompleteOnceItsLastPieceIsBuiltUnlessItIsTheLastScene()
    {
        var slow = Owned(15);
        // The last piece is owned but finishes a minute from now, so the scene counts as still
        // building until the server time passes that moment.
        slow.FinishTime = At(DataManager.Instance.CurTimeStamp + 60);
        Push(1, Owned(11), Owned(12), Owned(13), Owned(14), slow);
        Assert.Equal((true, false), (Home.CheckWhetherBuilding(), Home.CheckNeedGoNextScene()));

        DataManager.Instance.InitServerTime(At(slow.FinishTime.Seconds + 1));
        Assert.Equal((false, true), (Home.CheckWhetherBuilding(), Home.CheckNeedGoNextScene()));
        Assert.Empty(Home.GetCanUnlockFurniture(1));

        // Scene 2 is complete too, but no scene follows it.
        Push(2, Owned(21));
        Assert.False(Home.CheckNeedGoNextScene());
    }

    [Fact]
    public void TheRedPointCountsWhatTheGoldCoversOfTheCurrentGroup()
    {
        // A record without an unlocked style is not yet owned, so the first group is still the
        // current one and offers its single piece.
        Push(1, new FurnitureInfo { ItemId = 11 });
        Assert.Equal([11], Home.GetCanUnlockFurniture(1));

        Push(1, Owned(11));
        // Prices are added from the cheapest up, whatever their currency, and held against the
        // gold: 30 + 50 = 80 fits in 100, and the 60 of piece 12 would make 140.
        Assert.Equal([14, 13], Home.GetCanUnlockFurniture(1));

        Push(1, Owned(11), Owned(14));
        Assert.Equal([13], Home.GetCanUnlockFurniture(1));
    }

    [Fact]
    public void APieceIsFoundByAnyStyleThatThePlayerOwns()
    {
        Push(1, new FurnitureInfo { ItemId = 111, UnlockedStyle = { 11, 111 } }, new FurnitureInfo { ItemId = 12 });

        Assert.Same(Home.FurnitureInfos[111], Home.GetFurnitureInfo(11));
        Assert.False(Home.JudgeFurnitureStyleUnlocked(12));
        // The total counts the styles of the scene's five groups in the table, not just of the
        // pieces on record: two for group 11 and one for each of the other four.
        Assert.Equal((2, 6), (Home.CurSceneInfo!.GetUnlockedStyleCount(), Home.CurSceneInfo!.GetTotalStyleCount()));
    }

    [Fact]
    public void APurchaseIsSentOnlyIfItsOwnCurrencyCoversIt()
    {
        End(MessageType.BuyFurniture, Outcome.Refused);
        var replies = 0;

        // Piece 13 costs 50 diamonds, which the 100 gold must not pay for: no request goes out and
        // the callback does not run.
        Assert.Null(Home.BuyItem(13, 1, _ => replies++));
        Game.UntilSees(Texts.CannotAfford.ToLanguage());
        // This one is covered by gold and is sent. Its callback runs although the server refuses,
        // which accounts for the single reply.
        Home.BuyItem(12, 1, _ => replies++);
        Settle();

        Assert.Equal((12u, 1), (Game.Sent<BuyFurnitureRequest>(MessageType.BuyFurniture).Single().ItemId, replies));
    }

    /// <summary>
    /// FinishTime is left unset, which the model takes as already built.
    /// </summary>
    private static FurnitureInfo Owned(uint id) => new() { ItemId = id, UnlockedStyle = { id } };

    private static void Push(uint sceneId, params FurnitureInfo[] pieces)
    {
        var scene = new SceneInfo { SceneId = sceneId, FurnituresInHome = { pieces } };
        Refresh(RefreshType.RefreshHome, new() { Homeinfo = new() { SceneUnlocked = sceneId, Scene = { scene } } });
    }
}
