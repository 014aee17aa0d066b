/*
 * Checks buying furniture, the build time, the home score with its rewards, and the unlocking of
 * the next scene. Most tests call UseHome first, which sets up small tables with round prices and
 * points, then arrange a guest with an exact sum of money and compare what is left after each
 * purchase. The last test leaves those tables out and depends on the ids and level conditions of
 * the regular game data.
 */
using Message;
using Mokko.Server;
using Code = Message.Response.Types.Code;

namespace Mokko.Tests;

public sealed class HomeShopTests : ServerTest
{
    private const uint Bed = 11;
    private const uint SkyBed = 12;
    private const uint Lamp = 21;

    /// <summary>
    /// Scene 1 holds pieces 11 and 21, scene 2 holds only 31. The tests call this before NewGuest,
    /// so that the guest's home is built from these rows.
    /// </summary>
    private void UseHome()
    {
        UseRows<FurnitureHomeJson>(
            new() { id = 1, furnitureorder = [[(int)Bed, (int)Lamp]] },
            new() { id = 2, furnitureorder = [[31]] });
        // The tests' sums rest on these rows: price type 3 is paid in gold and 2 in diamonds.
        // Style 12 shares group 11, which makes it a second style of the bed and not a piece of
        // its own.
        UseRows<FurnitureJson>(
            new() { id = Bed, group = (int)Bed, size = [1, 1], area = [1], posdefault = [1, 0, 0], pricetype = 3, price = 50, point = 100, time = 60 },
            new() { id = SkyBed, group = (int)Bed, size = [1, 1], area = [1], posdefault = [1, 0, 0], pricetype = 2, price = 5, point = 20, time = 60 },
            new() { id = Lamp, group = (int)Lamp, size = [1, 1], area = [1], posdefault = [1, 2, 0], pricetype = 3, price = 30, point = 40, time = 10 },
            new() { id = 31, group = 31, size = [1, 1], area = [1], posdefault = [1, 0, 0] });
        // The bed's 100 points reach the first level alone; with the sky bed's 20 they make
        // exactly the 120 of the second.
        UseRows<FurnitureSkillJson>(
            new() { id = 1, needpoint = 100, reward = [3, 7] },
            new() { id = 2, needpoint = 120, reward = [2, 3] });
    }

    private static BuyFurnitureRequest Buy(uint style) => new() { ItemId = style, SceneId = 1 };

    /// <summary>
    /// A locked piece has no unlocked styles and is found by its ItemId. An owned one may show
    /// another style, so it is found by the first style among those unlocked.
    /// </summary>
    private static FurnitureInfo Piece(RefreshUserResponse home, uint group) =>
        home.Homeinfo.Scene[0].FurnituresInHome.Single(piece => piece.UnlockedStyle.Contains(group) || piece.ItemId == group);

    [Fact]
    public async Task OnlyThePiecesFirstStyleTakesBuildTime()
    {
        UseHome();
        var guest = NewGuest(player =>
        {
            player.Grant(ItemIds.Gold, 60);
            player.Grant(ItemIds.Diamond, 5);
        });

        var first = (await guest.Do(MessageType.BuyFurniture, Buy(Bed))).RefreshInfo;
        var second = (await guest.Do(MessageType.BuyFurniture, Buy(SkyBed))).RefreshInfo;

        var now = Clock.Now;
        // The test clock stands still between the requests, so the finish time can be compared
        // exactly: now plus the 60 seconds of the bed's row.
        Assert.Equal(now.AddSeconds(60), Piece(first, Bed).FinishTime.ToDateTimeOffset());
        // Buying a style unlocks it but does not put it on show: the piece still has the first
        // style's id.
        Assert.Equal(Bed, Piece(second, Bed).ItemId);
        Assert.Equal([Bed, SkyBed], Piece(second, Bed).UnlockedStyle);
        // The sky bed's row also says 60 seconds, but the finish time stays that of the first
        // purchase.
        Assert.Equal(Piece(first, Bed).FinishTime, Piece(second, Bed).FinishTime);
        // Score 100 + 20 = 120, gold 60 - 50 = 10, diamonds 5 - 5 = 0.
        Assert.Equal((120u, 10u, 0u), (second.Homeinfo.HomeScore, second.GoldCount, second.DiamondCount));
    }

    [Fact]
    public async Task ARefusedPurchaseTakesNothing()
    {
        UseHome();
        // The lamp costs 30, which leaves 49, one short of the bed's 50.
        var guest = NewGuest(player => player.Grant(ItemIds.Gold, 79));
        await guest.Do(MessageType.BuyFurniture, Buy(Lamp));

        Assert.Equal(Code.NotEnoughZorvs, await guest.CodeOf(MessageType.BuyFurniture, Buy(Bed)));
        Assert.Equal(Code.AlreadySelled, await guest.CodeOf(MessageType.BuyFurniture, Buy(Lamp)));
        // Piece 31 belongs to scene 2, while Buy names scene 1.
        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.BuyFurniture, Buy(31)));
        var after = await guest.Sections(RefreshType.RefreshCurrency, RefreshType.RefreshHome);
        // Only the lamp counts: 79 - 30 = 49 gold and 40 points, in spite of three refusals.
        Assert.Equal((49u, 40u), (after.GoldCount, after.Homeinfo.HomeScore));
        Assert.Empty(Piece(after, Bed).UnlockedStyle);
    }

    [Fact]
    public async Task TheNextSceneOpensOnceEveryPieceIsBuilt()
    {
        UseHome();
        var guest = NewGuest(player => player.Grant(ItemIds.Gold, 80));
        await guest.Do(MessageType.BuyFurniture, Buy(Bed));
        await guest.Do(MessageType.BuyFurniture, Buy(Lamp));
        var next = new UnlockSceneRequest { SceneId = 2 };

        // Both pieces are bought here but still being built, so owning them is not enough.
        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.UnlockScene, next));
        // One second more than the bed's 60, the longer of the two build times.
        Server.MoveClock(TimeSpan.FromSeconds(61));
        // No row describes a scene 3, so it stays refused even now that scene 1 is complete.
        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.UnlockScene, new UnlockSceneRequest { SceneId = 3 }));
        var home = (await guest.Do(MessageType.UnlockScene, next)).RefreshInfo.Homeinfo;

        Assert.Equal(2u, home.SceneUnlocked);
        Assert.Equal([1u, 2u], home.Scene.Select(scene => scene.SceneId));
    }

    [Fact]
    public async Task EachHomeLevelsRewardIsGrantedOnce()
    {
        UseHome();
        var guest = NewGuest(player => player.Grant(ItemIds.Gold, 50));

        // With a score of 0 no level is reached yet, and the claim is refused.
        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.ReceiveFurnitureCollectionReward));
        var bought = (await guest.Do(MessageType.BuyFurniture, Buy(Bed))).RefreshInfo;
        var claimed = await guest.Do(MessageType.ReceiveFurnitureCollectionReward);

        Assert.True(bought.HasHomeCollectionReward);
        // The level's skill reaches the puzzle with the purchase that brings it.
        Assert.Equal([1u], bought.FurnitureSkillId);
        Assert.False(claimed.RefreshInfo.HasHomeCollectionReward);
        // The bed took all 50 gold, so the 7 are the reward of the first level and nothing else.
        Assert.Equal(7u, claimed.RefreshInfo.GoldCount);

        // Claimed again, as after a lost answer: nothing more is given, and the state says so.
        var again = (await guest.Do(MessageType.ReceiveFurnitureCollectionReward)).RefreshInfo;
        Assert.Equal(7u, again.GoldCount);
        Assert.False(again.HasHomeCollectionReward);
    }

    // The sofa of the first room waits for the second level of the puzzle.
    [Fact]
    public async Task APieceIsSoldOnceItsPuzzleLevelIsPassed()
    {
        const uint sofa = 10401;
        // Adding delegates runs them in order: the regular player is set up first, then given
        // gold. With 1000 gold the refusal below cannot come from the price.
        var guest = NewGuest(Players.Regular + (player => player.Grant(ItemIds.Gold, 1000)));
        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.BuyFurniture, Buy(sofa)));
        ServerLog.TakeErrors();

        // Only the level number changes between the two purchases, so it alone turns the refusal
        // into a success.
        Server.Arrange(guest.PlayerId, player => player.SetLevelNumber(2));

        Assert.Equal(Code.Success, await guest.CodeOf(MessageType.BuyFurniture, Buy(sofa)));
    }
}
