using Game.Mokko;
using Message;
using UI;
using Code = Message.Response.Types.Code;

namespace Mokko.Tests;

public sealed class RankingJourneys
{
    private const string Panel = "UIRankPanel==Root/";
    private const string Rows = Panel + "ScrollView/Container/";

    [Fact]
    public void TheWorldListRanksFromOneAndTheFriendsListHoldsThePlayerAlone()
    {
        using var game = Open(new() { Language = "en", GM = true });

        Assert.Equal(["1", "2", "3", "4"], new[] { "RankFirst", "RankSecond", "RankThird", "RankOther" }
            .Select(row => game.Text(Rows + row + "(Clone)/index")));
        Assert.False(game.Shows(Panel + "itemBottom"));
        Assert.Equal([RankType.GlobalRank, RankType.FriendRank, RankType.GlobalRank, RankType.FriendRank],
            game.Sent<GetHomeRankRequest>(MessageType.GetHomeRank).Select(request => request.RankType));

        game.Tap(Panel + "tabs/friendBtn").Advance(0.5);
        Assert.True(game.Shows(Panel + "tabs/friendBtn/friendPage") && !game.Shows(Panel + "tabs/worldBtn/worldPage"));
        Assert.True(game.Shows(Panel + "noFriendBg"));
        Assert.Equal("1", game.Text(Rows + "SelfFirst(Clone)/index"));

        game.Tap(Rows + "SelfFirst(Clone)/btn").Advance(0.5);
        Assert.Empty(game.Sent<GetUserInfoRequest>(MessageType.GetUserInfo));
    }

    [Fact]
    public void BeforeAnyListHasComeTheOwnRowStandsAtTheFootAndTheFreshListShowsAtTheNextTab()
    {
        using var game = Open(new()
        {
            Language = "en",
            GM = true,
            BeforeStart = game => game.Refuse(MessageType.GetHomeRank, Code.FunctionForbidden).Times(2),
        });

        Assert.True(game.Shows(Panel + "itemBottom"));
        Assert.Equal(("Not ranked", "0", "Level 0"),
            (game.Text(Panel + "itemBottom/index"), game.Text(Panel + "itemBottom/scoreTxt"), game.Text(Panel + "itemBottom/lvlTxt")));
        Assert.Empty(game.Find<ListView>(Panel + "ScrollView").Cells);

        game.Tap(Panel + "tabs/worldBtn").Advance(0.5);
        Assert.Equal("1", game.Text(Rows + "RankFirst(Clone)/index"));
        Assert.False(game.Shows(Panel + "itemBottom"));
    }

    [Fact]
    public void ThePlayersRowInAListFetchedBeforeALevelWasWonReadsAsThePlayerIsNow()
    {
        using var game = Game.StartAs(Players.Regular, new() { Language = "en", GM = true });
        game.Command("set_level=7");
        using (game.Refuse(MessageType.GetHomeRank, Code.FunctionForbidden).Always())
        {
            game.Command("open_panel UIRankPanel").Until<UIRankPanel>();
            game.Tap(Panel + "tabs/friendBtn").Advance(0.5);
        }

        var own = Rows + "SelfFirst(Clone)/";
        Assert.Equal(("1", game.Model<UserInfoModel>().NickName, "Level 7"),
            (game.Text(own + "index"), game.Text(own + "nameTxt"), game.Text(own + "lvlTxt")));
        Assert.False(game.Shows(Panel + "itemBottom"));
    }

    [Fact]
    public void ATappedRowAsksForThatPlayerAndComesBackAfterAFailedAnswer()
    {
        using var game = Open(new() { Language = "en", GM = true });
        var leader = GameMokko.Interface.GetModel<RankModel>().WorldRankData[0].UserId;
        game.ExpectError("Network error occurred");
        game.Fail(MessageType.GetUserInfo);

        game.Tap(Rows + "RankFirst(Clone)/btn").Until<UIConfirmSimplePanel>();
        game.TapText("OK").UntilClosed<UIConfirmSimplePanel>();

        Assert.True(game.Find<Button>(Rows + "RankFirst(Clone)/btn").Interactable);
        Assert.Equal([leader], game.Sent<GetUserInfoRequest>(MessageType.GetUserInfo).Select(request => request.UserId));
    }

    [Fact]
    public void TheSettingsListsRankEntryOpensTheRankings()
    {
        const string Banner = "MainScenePanel==MainUI/CurrencyBanner/";
        using var game = Game.StartAs(Players.Regular, new() { Language = "en" });

        game.Tap(Banner + "SettingBtn").Tap(Banner + "settingPanel/Sheet/Entries/RankBtn").Until<UIRankPanel>();

        Assert.False(game.Shows(Banner + "settingPanel"));
        game.Advance(0.5);
        Assert.Equal("1", game.Text(Rows + "RankFirst(Clone)/index"));
    }

    private static Game Open(GameOptions options)
    {
        var game = Game.StartAs(Players.Regular, options);
        game.Command("open_panel UIRankPanel").Until<UIRankPanel>();
        game.Advance(0.5);
        return game;
    }
}
