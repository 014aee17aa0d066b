using Game.Mokko;
using Message;
using Mokko.Server;
using UI.Friend;
using UI.NPC;

namespace Mokko.Tests;

public sealed class FriendJourneys
{
    private const string Panel = "UIFriendPanel==Root/";
    private const string FriendRow = Panel + "friendPart/content_friend/Container/FriendItemForFriend(Clone)";
    private const string AddRows = Panel + "addPart/content_add/Container/";
    private const string Social = "MainScenePanel==MainUI/Right/Social";

    // The player takes up a neighbour's request, finds another by id and applies, and the neighbour says yes a minute
    // later; then a friend's profile opens from their row, and a swipe across another's row ends the friendship.
    [Fact]
    public void ARequestIsAcceptedAnIdFoundAndAppliedToAProfileOpenedAndAFriendSwipedAway()
    {
        using var game = Game.StartAs(Players.WithFriends, new() { Language = "en" });
        Dismiss(game);
        var model = game.Model<FriendModel>();
        var applicant = model.requestList.Single();
        game.Tap(Social).Until<UIFriendPanel>();
        Assert.Equal(3, game.Find(Panel + "friendPart/content_friend/Container")!.Children.Count(row => row.Active));

        game.Tap(Panel + "Tabs/add/addBtn").Advance(0.5);
        game.Tap(AddRows + "FriendItemForNotFriend(Clone)/applyBtnRoot/acceptBtn").Advance(0.5);
        Assert.Empty(model.requestList);
        Assert.Contains(model.friendList, friend => friend.UserId == applicant.UserId);

        var stranger = game.Server.Read(game.PlayerId, player => player.World.AllNeighbours()
            .First(neighbour => !player.Get<FriendState>().Relations.ContainsKey(neighbour.Id)).Id);
        game.Tap(AddRows + "title_recommend(Clone)/btn_search").Until<UISearchFriendPanel>();
        game.Type("UISearchFriendPanel==Root/if_friendId", stranger.ToString(System.Globalization.CultureInfo.InvariantCulture));
        game.Tap("UISearchFriendPanel==Root/btn_search").UntilClosed<UISearchFriendPanel>().Advance(0.5);
        Assert.Equal((stranger, FriendStatus.SearchedFriend), (model.recommendList[0].UserId, model.recommendList[0].Status));
        game.Tap(AddRows + "FriendItemForSearched(Clone)/requestBtn").Advance(0.5);
        Assert.DoesNotContain(model.recommendList, friend => friend.UserId == stranger);
        game.Skip(NeighbourFriends.Answers).Advance(1);
        Assert.True(model.CheckIdInFriendList(stranger));

        game.Tap(Panel + "Tabs/list/listBtn").Advance(0.5);
        var first = model.friendList[0];
        game.Tap(FriendRow + "/clip/row/userInfoBtn").Until<UIFriendInfoPanel>();
        Assert.Equal(first.UserName, game.Text("UIFriendInfoPanel==Root/who/userNameTxt"));
        Assert.False(game.Shows("UIFriendInfoPanel==Root/actions/addFriendBtn"));
        game.Tap("UIFriendInfoPanel==Root/closeBtn").UntilClosed<UIFriendInfoPanel>();

        var count = model.FriendCount;
        game.Drag(FriendRow + "/clip/row/card", new Vector2(-220, 0), 0.3).Advance(0.5);
        Assert.InRange(game.Find(FriendRow + "/clip/deleteCancelBtn")!.Get<Graphic>()!.Color.A, 0.1f, 0.5f);
        game.Tap(FriendRow + "/clip/deleteConfirmBtn").Until<UIDeleteFriendPanel>();
        game.Tap("UIDeleteFriendPanel==Root/Buttons/btn_remove").UntilClosed<UIDeleteFriendPanel>().Advance(0.5);
        Assert.Equal(count - 1, model.FriendCount);
        Assert.False(model.CheckIdInFriendList(first.UserId));
    }

    // A neighbour's profile counts the parts that its companion came with, the achievements its home has reached and the
    // collection items that it holds in the season's categories, as its own card would.
    [Fact]
    public void AFriendsProfileShowsItsPartsAchievementsAndCollection()
    {
        const string Records = "UIFriendInfoPanel==Root/pages/RecordInfo/list/";
        using var game = Game.StartAs(Players.WithFriends, new() { Language = "en" });
        Dismiss(game);
        game.Tap(Social).Until<UIFriendPanel>();
        var friend = game.Model<FriendModel>().friendList[0].UserId;
        game.Tap(FriendRow + "/clip/row/userInfoBtn").Until<UIFriendInfoPanel>();
        game.Tap("UIFriendInfoPanel==Root/pageTabs/records/recordTabBtn").Advance(1);
        // Asked after the profile, since a neighbour is given its collection the first time that anyone looks.
        var (parts, achievements, collection) = game.Server.Read(friend, neighbour =>
        {
            var score = neighbour.Get<HomeState>().Score;
            return (neighbour.Get<CompanionState>().Mokkos.SelectMany(mokko => mokko.OriginalModules).Where(part => part != 0).Distinct().Count(),
                neighbour.World.Tables.All<AchievementJson>().Count(row => row.logic == (int)AchievementGoal.HomeScore && row.value <= score),
                FriendshipTests.OwnCollectionCard(neighbour));
        });

        Assert.True(parts > 0 && achievements > 0 && collection > 0, $"{parts} parts, {achievements} achievements, {collection} collection items");
        Assert.Equal(
            [parts, achievements, collection],
            new[] { "record2", "record3", "record5" }.Select(record => int.Parse(game.Text(Records + record + "/value"), System.Globalization.CultureInfo.InvariantCulture)));
    }

    // The villagers' tab leads to an NPC's profile, whose reward is taken once; a lost answer gives the button back.
    [Fact]
    public void AnNpcsIntroductionIsReadAndItsRewardClaimedAfterALostAnswer()
    {
        using var game = Game.StartAs(Players.Regular, new() { Language = "en" });
        Dismiss(game);
        var gold = game.Gold;
        game.Tap(Social).Until<UIFriendPanel>();
        game.Tap(Panel + "SocialBottom/Tabs/btn_npc").Until<UINpcFriendListPanel>();
        Assert.False(game.IsOpen<UIFriendPanel>());
        game.Advance(0.5).Tap("UINpcFriendListPanel==Root/npcScroller/Container/NpcFriendListInfoItem(Clone)/mainBtn");
        var profile = game.Until<UINpcAutobiographyPanel>();
        Assert.Equal(1006u, profile.NpcId);
        Assert.Contains("robot", game.Text("UINpcAutobiographyPanel==Root/intro/npcIntroductionTxt"), StringComparison.OrdinalIgnoreCase);

        game.ExpectError("Connection refused");
        game.Fail(MessageType.ReadNpcintroduce).Times(1);
        game.Tap("UINpcAutobiographyPanel==Root/rewardBtn").Advance(2);
        if (game.IsOpen<UIConfirmSimplePanel>()) game.Tap("UIConfirmSimplePanel==Root/Buttons/okBtn").UntilClosed<UIConfirmSimplePanel>();
        Assert.True(game.CanTap("UINpcAutobiographyPanel==Root/rewardBtn"));

        game.Tap("UINpcAutobiographyPanel==Root/rewardBtn").Until<UIRewardItemsPanel>();
        game.Advance(1).Tap("UIRewardItemsPanel==Root/One/OneRowConfirmBtn").UntilClosed<UIRewardItemsPanel>();
        Assert.False(game.Shows("UINpcAutobiographyPanel==Root/rewardBtn"));
        Assert.Equal(gold + 50, game.Gold);

        game.Tap("UINpcAutobiographyPanel==Root/rightBtn").Advance(0.5);
        Assert.Equal(1001u, profile.NpcId);
        Assert.True(game.Shows("UINpcAutobiographyPanel==Root/rewardBtn"));
    }

    // Two players on one server: one finds the other by id and applies, the other accepts, the first is told of the new
    // friend, and each visits the other's home from the profile.
    [Fact]
    public void TwoPlayersBecomeFriendsAndVisitEachOther()
    {
        using var first = Game.StartAs(Players.Regular, new() { Language = "en" });
        var token = first.Server.CreateGuest(Players.Regular).Token;
        using var second = first.StartAnother(new() { Language = "en", BeforeStart = _ => LoginToken.Value = token }).LogIn();
        Dismiss(second);
        var secondId = second.PlayerId;

        Dismiss(first);
        first.Tap(Social).Until<UIFriendPanel>();
        first.Tap(Panel + "Tabs/add/addBtn").Advance(0.5);
        first.Tap(AddRows + "title_recommend(Clone)/btn_search").Until<UISearchFriendPanel>();
        first.Type("UISearchFriendPanel==Root/if_friendId", secondId.ToString(System.Globalization.CultureInfo.InvariantCulture));
        first.Tap("UISearchFriendPanel==Root/btn_search").UntilClosed<UISearchFriendPanel>().Advance(0.5);
        first.Tap(AddRows + "FriendItemForSearched(Clone)/requestBtn").Advance(0.5);
        first.Tap(Panel + "SocialBottom/Tabs/btn_close").UntilClosed<UIFriendPanel>();

        second.Advance(1).Tap(Social).Until<UIFriendPanel>();
        second.Tap(Panel + "Tabs/add/addBtn").Advance(0.5);
        var requests = second.Model<FriendModel>().requestList;
        var request = requests.Single(friend => friend.UserId == first.PlayerId);
        second.Tap(AddRows + $"FriendItemForNotFriend(Clone)[{requests.IndexOf(request)}]/applyBtnRoot/acceptBtn").Advance(0.5);
        Assert.True(second.Model<FriendModel>().CheckIdInFriendList(request.UserId));
        Visit(second);

        // The main screen announces the news once the tip of the request has gone.
        first.Advance(3).Until<UISocialActionPopPanel>();
        Assert.True(first.Model<FriendModel>().CheckIdInFriendList(second.PlayerId));
        Assert.True(first.Sees("became your friend"));
        first.Tap("UISocialActionPopPanel==Root/okBtn").UntilClosed<UISocialActionPopPanel>();
        first.Until<UIGetNewFriendPanel>();
        first.Tap("UIGetNewFriendPanel==Root/Buttons/okBtn").UntilClosed<UIGetNewFriendPanel>();
        first.Tap(Social).Until<UIFriendPanel>();
        Visit(first);
    }

    // While the list is open, a friend's ask for plays shows in their row at once; a suggested player who then asks is
    // listed among the requests only, and accepting says who has become a friend.
    [Fact]
    public void WhatFriendsDoWhileTheListIsOpenShowsInTheRowsAtOnce()
    {
        using var game = Game.StartAs(Players.WithFriends, new() { Language = "en" });
        Dismiss(game);
        var model = game.Model<FriendModel>();
        game.Tap(Social).Until<UIFriendPanel>();
        game.Advance(0.5);
        var asker = model.friendList.First(friend => !friend.HasGameCountRequest);
        game.Server.Arrange(game.PlayerId, player =>
        {
            player.Get<PlayRequests>().AskedBy.Add(asker.UserId);
            player.Changed(RefreshType.RefreshFriends);
        });
        game.Advance(0.5);
        var row = model.friendList.FindIndex(friend => friend.UserId == asker.UserId);
        Assert.True(game.Shows(FriendRow + $"[{row}]/clip/row/actions/btn_playCount"));

        game.Tap(Panel + "Tabs/add/addBtn").Advance(0.5);
        var suggested = model.recommendList[0];
        game.Server.Use(world => { Friendships.Apply(world.GetPlayer(suggested.UserId), world.GetPlayer(game.PlayerId)); return 0; });
        game.Server.Arrange(game.PlayerId, player => player.Changed(RefreshType.RefreshFriends));
        game.Advance(0.5);
        Assert.DoesNotContain(model.recommendList, friend => friend.UserId == suggested.UserId);
        var requests = model.requestList;
        var index = requests.FindIndex(friend => friend.UserId == suggested.UserId);
        game.Tap(AddRows + $"FriendItemForNotFriend(Clone)[{index}]/applyBtnRoot/acceptBtn").Advance(0.2);
        Assert.True(game.Sees($"{suggested.UserName} is now your friend!"));
        Assert.DoesNotContain(model.recommendList, friend => friend.UserId == suggested.UserId);
    }

    // A like on a visit marks the button as liked, and the profile that the visit began from shows the new count.
    [Fact]
    public void ALikeOnAVisitShowsOnTheButtonAndOnTheProfileAfterwards()
    {
        using var game = Game.StartAs(Players.WithFriends, new() { Language = "en" });
        VisitFromTheFriendsList(game);
        var likes = int.Parse(game.Text("UIFriendInfoPanel==Root/pages/EquipInfo/stats/likes/homeLikeTxt"), System.Globalization.CultureInfo.InvariantCulture);
        game.Advance(1).Tap("UIHomeVisitorPanel==Bottom/likeBtn").Advance(0.5);
        Assert.Equal("Liked", game.Text("UIHomeVisitorPanel==Bottom/likeBtn/label"));

        // The scene comes back liked after the player has looked at it again.
        var visit = Zarquet.UIKit.GetPanel<UI.UIHome.UIHomeVisitorPanel>()!;
        visit.LoadWorld(visit.SceneId);
        game.Advance(0.5);
        Assert.Equal("Liked", game.Text("UIHomeVisitorPanel==Bottom/likeBtn/label"));
        game.Tap("UIHomeVisitorPanel==Bottom/likeBtn").Advance(0.5);
        game.Tap("UIHomeVisitorPanel==Top/closeBtn").UntilClosed<UI.UIHome.UIHomeVisitorPanel>().Advance(0.5);
        Assert.Equal((likes + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
            game.Text("UIFriendInfoPanel==Root/pages/EquipInfo/stats/likes/homeLikeTxt"));
    }

    // A friend's home covers the screens that it was visited from, and what moves on them is not drawn beneath it.
    [Fact]
    public void WhatMovesBeneathAVisitIsNotDrawn()
    {
        using var game = Game.StartAs(Players.WithFriends, new() { Language = "en" });
        VisitFromTheFriendsList(game);
        game.Advance(3);
        game.WindowPicture().Dispose();

        game.Advance(0.5);
        game.WindowPicture().Dispose();

        Assert.InRange(Renderer.DrawnShare, 0, 0.05f);
    }

    // Before the player's own home has opened, a friend's home offers no way into it.
    [Theory]
    [InlineData(6, false)]
    [InlineData(8, true)]
    public void AVisitLeadsHomeOnlyOnceTheHomeHasOpened(int level, bool home)
    {
        using var game = Game.StartAs(Players.WithFriends + (player => player.SetLevelNumber(level)), new() { Language = "en", Guide = true });
        VisitFromTheFriendsList(game);
        game.Advance(1);
        Assert.Equal(home, game.Shows("UIHomeVisitorPanel==Bottom/backHomeBtn"));
    }

    // The invitation's card carries a picture and the id by which a friend finds the player.
    [Fact]
    public void TheInvitationShowsAPictureAndThePlayersId()
    {
        using var game = Game.StartAs(Players.WithFriends, new() { Language = "en" });
        Dismiss(game);
        game.Tap(Social).Until<UIFriendPanel>();
        game.Advance(0.5).Tap(Panel + "header/shareBtn");
        var share = game.Until<UISharePanel>();
        game.Advance(1);

        var card = Assert.IsType<CommonShareUIData>(share.Content);
        Assert.NotNull(card._texture2D);
        Assert.Equal($"My ID: #{game.PlayerId}", card.Invitation);
        Assert.NotNull(share.Picture);
    }

    [Fact]
    public void ASearchOfOnesOwnIdOrOfNobodyIsToldAndLeavesTheListAsItWas()
    {
        using var game = Game.StartAs(Players.Regular, new() { Language = "en" });
        Dismiss(game);
        game.Tap(Social).Until<UIFriendPanel>();
        game.Tap(Panel + "Tabs/add/addBtn").Advance(0.5);
        var before = game.Model<FriendModel>().recommendList.Select(friend => friend.UserId).ToList();

        foreach (var (typed, tip) in new[] { (game.PlayerId.ToString(System.Globalization.CultureInfo.InvariantCulture), "your own ID"), ("99999999", "No player") })
        {
            game.Tap(AddRows + "title_recommend(Clone)/btn_search").Until<UISearchFriendPanel>();
            game.Type("UISearchFriendPanel==Root/if_friendId", typed);
            game.Tap("UISearchFriendPanel==Root/btn_search").UntilClosed<UISearchFriendPanel>();
            Assert.True(game.Sees(tip));
            game.Advance(3);
        }

        Assert.Equal(before, game.Model<FriendModel>().recommendList.Select(friend => friend.UserId));
    }

    /// <summary>Opens the profile of the first friend and visits their home, then comes back to the profile.</summary>
    private static void VisitFromTheFriendsList(Game game)
    {
        Dismiss(game);
        game.Tap(Social).Until<UIFriendPanel>();
        game.Advance(0.5);
        Visit(game);
    }

    private static void Visit(Game game)
    {
        if (game.Shows(Panel + "Tabs/list/listBtn")) game.Tap(Panel + "Tabs/list/listBtn").Advance(0.5);
        var friend = game.Model<FriendModel>().friendList[0];
        game.Tap(FriendRow + "/clip/row/userInfoBtn").Until<UIFriendInfoPanel>();
        game.Tap("UIFriendInfoPanel==Root/actions/enterHomeBtn");
        game.Until<UI.UIHome.UIHomeVisitorPanel>();
        var asked = game.Requests.Last(request => request.Type == MessageType.VisitFriendHome);
        Assert.Equal(friend.UserId, VisitFriendHomeRequest.Parser.ParseFrom(asked.Data).UserId);
        Assert.True(game.IsOpen<UIFriendInfoPanel>());
    }

    /// <summary>Puts away whatever the main screen announces on arrival.</summary>
    internal static void Dismiss(Game game)
    {
        for (var i = 0; i < 4; i++)
        {
            game.Advance(1);
            if (game.IsOpen<UISocialActionPopPanel>()) game.Tap("UISocialActionPopPanel==Root/okBtn").UntilClosed<UISocialActionPopPanel>();
            if (game.IsOpen<UIGetNewFriendPanel>()) game.Tap("UIGetNewFriendPanel==Root/Buttons/okBtn").UntilClosed<UIGetNewFriendPanel>();
        }
    }
}
