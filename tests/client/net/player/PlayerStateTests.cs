/*
 * Checks what the player object works out by itself from stored data and config tables: the first
 * login of a day, item changes, red dots, chat charges and payment. Tables are replaced with small
 * rows and state is fed in through a refresh, after which the query or change is called directly.
 * The numbers in the rows are chosen to lie on either side of each limit.
 */
using Game.Mokko;
using Message;

namespace Mokko.Tests;

public sealed class PlayerStateTests : ModelTest
{
    [Fact]
    public void OnlyTheFirstRunOfADayIsItsFirstLogin()
    {
        Assert.True(Player.IsTodayFirstLogin);
        Game.Restart();
        Assert.False(Player.IsTodayFirstLogin);
        // The clock moves while the game is closed, so the new day has to be recognised from what
        // was saved.
        Game.Restart(whileClosed: () => Game.Clock.Advance(TimeSpan.FromDays(1)));
        Assert.True(Player.IsTodayFirstLogin);
    }

    [Fact]
    public void ALoginReplyWithoutAHeadPictureKeepsTheOldOne()
    {
        Player.InitSomeData(new LoginResponse { Headpic = new UserHeadpic { HeadpicPhoto = 3, HeadpicPhotoPosy = -20 } });
        // This reply has no picture object, so it must be skipped rather than read as zeros, while
        // the nickname is taken.
        Player.InitSomeData(new LoginResponse { Nickname = "Ann" });

        Assert.Equal(("Ann", 3u, -20), (Player.NickName, Player.HeadPic.HeadpicPhoto, Player.HeadpicPhotoPosy));
    }

    [Theory]
    [InlineData(true, 1, 2, "1×7")]
    [InlineData(true, 2, 2, "1×5 2×2new")]
    [InlineData(false, 1, 2, "1×3")]
    [InlineData(false, 1, 5, "")]
    [InlineData(false, 1, 9, "")]
    [InlineData(false, 2, 1, "1×5")]
    public void ItemsChangeAheadOfTheServer(bool add, int itemId, uint count, string expected)
    {
        Refresh(RefreshType.RefreshItem, new() { Items = { new ItemInfo { ItemID = 1, Count = 5 } } });

        Player.ChangeItems(add, itemId, count);

        var held = Player.Items.Select(item => $"{item.ItemID}×{item.Count}{(item.IsNew ? "new" : "")}");
        Assert.Equal(expected, string.Join(' ', held));
    }

    [Theory]
    [InlineData(11, 1, true)]
    [InlineData(11, 0, false)]
    [InlineData(10, 1, false)]
    [InlineData(16, 1, false)]
    [InlineData(null, 1, false)]
    public void OnlyWhatTheBagListsLightsItsDot(int? kind, uint count, bool expected)
    {
        // A null kind puts the row under id 2, leaving the held item 1 without any table entry;
        // the dot must stay off instead of failing.
        Tables.Replace(new ItemJson { id = kind == null ? 2u : 1u, type = kind ?? 11 });
        Refresh(RefreshType.RefreshItem, new() { Items = { new ItemInfo { ItemID = 1, Count = count, IsNew = true } } });

        Assert.Equal(expected, Player.CheckForNewItemsInInventory());
    }

    [Theory]
    [InlineData(5, 1, 0, false)]
    [InlineData(5, 2, 0, true)]
    [InlineData(5, 3, 1, false)]
    [InlineData(5, 4, 1, true)]
    [InlineData(99, 4, 0, false)]
    public void ACategoryIsRedWhileAReachedRewardIsUntaken(uint category, int collected, int taken, bool expected)
    {
        // The two arrays are matched by position: category 5 is second, so its rewards need 2 and
        // 4 pieces. With 3 pieces one reward is reached, and one taken means no dot; with 4 pieces
        // two are reached and one is still open. Category 99 is not listed and stays dark.
        Tables.Replace(new SeasonJson { id = 1, collecttype = [4, 5], collectneed = [[1], [2, 4]] });
        var entry = new CollectionType
        {
            Type = category,
            Collections = { Enumerable.Repeat(new Collection(), collected) },
            RewardsReceived = { Enumerable.Repeat(true, taken).Append(false) },
        };
        Refresh(RefreshType.RefreshItem, new() { CollectionSeasonId = 1, Collections = { entry } });

        Assert.Equal((expected, expected), (Player.GetCollectionTypeRed(category), Player.GetPlayerInfoRed()));
    }

    [Fact]
    public void ChargesFillUpOnTheLocalTimer()
    {
        Tables.Replace(new AiConfigJson { id = 0, ChatMaxCharge = 3, ChatChargeCD = 60 });
        Refresh(RefreshType.RefreshChat, new() { ChatChargeCount = 1, NextChatChargeTime = At(100) });

        // One charge is added and the next time moves on by the 60 second cooldown, from 100 to
        // 160. The NPC charges are left alone.
        Player.PreRefreshChat();
        Assert.Equal((2u, At(160), 0u), (Player.ChatChargeCount, Player.NextChatChargeTime, Player.NpcChatChargeCount));
        Player.PreRefreshChat();
        // The second call reaches the maximum of 3 and clears the next time; this third one must
        // not go beyond it.
        Player.PreRefreshChat();
        Assert.Equal((3u, null), (Player.ChatChargeCount, Player.NextChatChargeTime));
    }

    [Fact]
    public void APlayerShortOfDiamondsIsLedToTheShop()
    {
        Player.DiamondCount = 5;
        // Having exactly the price is enough. Gold is let through here at any lack of it, so only
        // a shortage of diamonds is refused.
        Assert.True(Player.OnCostMoney(CostMoneyType.Diamond, 5));
        Assert.True(Player.OnCostMoney(CostMoneyType.Gold, 1000));
        Assert.False(Player.OnCostMoney(CostMoneyType.Diamond, 6));

        Assert.True(Game.Advance(1).Sees(Texts.NotEnoughDiamonds));
        // The tip comes first: after one second the shop is still closed, and by 1.3 seconds it
        // has opened once, at scroll position 0.
        Assert.Empty(Opened<UIShopPanelData>());
        Game.Advance(0.3);
        Assert.Equal(0, Opened<UIShopPanelData>().Single().TargetScrollPos);
    }
}
