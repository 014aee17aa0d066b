/*
 * Checks friendships between players and with neighbours, the profile card that others see and the
 * reward for inviting. Most tests act through client requests and then compare RefreshFriends
 * cards, while Server.Read looks at stored state that a reply would not show. Relations are kept
 * per player, so several tests look at the other side as well. Status picks one player's card from
 * a refresh, and OwnCollectionCard counts the collection entries that a player's own refresh would
 * carry. Statuses move on with each request, so they are captured in between and asserted at the
 * end.
 */
using Message;
using Mokko.Server;
using Code = Message.Response.Types.Code;

namespace Mokko.Tests;

public class FriendshipTests : ServerTest
{
    [Fact]
    public async Task TwoPlayersBecomeFriendsByApplicationAndAnswerAndPartByDeletion()
    {
        var (asker, answerer) = (NewGuest(), NewGuest());

        var found = await asker.Ask<Friend>(MessageType.SearchFriend, new SearchFriendRequest { UserId = answerer.PlayerId });
        await asker.Do(MessageType.ApplyFriend, new ApplyFriendRequest { UserId = answerer.PlayerId });
        // Read before the answer is sent, because the approval replaces the waiting status.
        var waiting = Status(await answerer.Sections(RefreshType.RefreshFriends), asker.PlayerId);
        await answerer.Do(MessageType.ReplyFriendApplying, new ReplyFriendApplyingRequest { Approved = true, UserId = asker.PlayerId });
        // This one refresh is kept whole, since both the NewFriend status and the single social
        // action are checked on it.
        var told = await asker.Sections(RefreshType.RefreshFriends);
        await asker.Do(MessageType.RemoveNewFriendTag, new RemoveNewFriendTagRequest { UserId = answerer.PlayerId });
        var announced = Status(await asker.Sections(RefreshType.RefreshFriends), answerer.PlayerId);
        // The player who was asked deletes the friendship, yet the last check looks at the asker:
        // deletion has to clear both sides.
        await answerer.Do(MessageType.DeleteFriend, new DeleteFriendRequest { UserId = asker.PlayerId });

        Assert.Equal((answerer.PlayerId, FriendStatus.NormalUser), (found.UserId, found.Status));
        Assert.Equal(FriendStatus.WaitingApproval, waiting);
        Assert.Equal(FriendStatus.NewFriend, Status(told, answerer.PlayerId));
        Assert.Equal(SocialActionType.ActionAddFriend, told.SocialAction.Single().Type);
        Assert.Equal(FriendStatus.YourFriend, announced);
        // This refresh is requested only here, after the deletion, unlike the values captured
        // above.
        Assert.DoesNotContain((await asker.Sections(RefreshType.RefreshFriends)).Friends, card => card.UserId == answerer.PlayerId);
    }

    [Fact]
    public async Task ARefusalEndsTheApplicationOnBothSidesAndASecondAnswerIsRefused()
    {
        var (asker, answerer) = (NewGuest(), NewGuest());
        await asker.Do(MessageType.ApplyFriend, new ApplyFriendRequest { UserId = answerer.PlayerId });

        // Approved is left out and so is false, which makes this answer a refusal.
        await answerer.Do(MessageType.ReplyFriendApplying, new ReplyFriendApplyingRequest { UserId = asker.PlayerId });
        var again = await answerer.CodeOf(MessageType.ReplyFriendApplying, new ReplyFriendApplyingRequest { Approved = true, UserId = asker.PlayerId });

        Assert.Equal(Code.Bug, again);
        // Even the approval sent afterwards must not bring the relation back on the asker's side.
        Assert.False(Server.Read(asker.PlayerId, player => player.Get<FriendState>().Relations.ContainsKey(answerer.PlayerId)));
        ServerLog.TakeErrors();
    }

    [Fact]
    public async Task AFullListRefusesWithItsOwnCodeAndChangesNothing()
    {
        var answerer = NewGuest();
        var asker = NewGuest(player =>
        {
            // Fifty relations with ids 5000 to 5049 fill the list; they are written straight into
            // the state, with no applications sent.
            foreach (var id in Enumerable.Range(5000, 50)) player.Get<FriendState>().Relations[(uint)id] = FriendStatus.YourFriend;
        });

        Assert.Equal(Code.FriendsExceedLimit, await asker.CodeOf(MessageType.ApplyFriend, new ApplyFriendRequest { UserId = answerer.PlayerId }));
        // The check is on the other player, where a half-done application would have left a
        // waiting entry.
        Assert.False(Server.Read(answerer.PlayerId, player => player.Get<FriendState>().Relations.ContainsKey(asker.PlayerId)));
        ServerLog.TakeErrors();
    }

    [Fact]
    public async Task ANeighbourAppliesOnceADayAndAcceptsAnApplicationAMinuteLater()
    {
        var guest = NewGuest();
        await guest.Do(MessageType.LoginGame);
        // Single also asserts that the first login brought exactly one application.
        var applicant = (await guest.Sections(RefreshType.RefreshFriends)).Friends.Single();
        // No other real player was created here, so the last recommendation is a neighbour, one
        // that can answer by itself.
        var stranger = (await guest.Ask<RecommendFriendResponse>(MessageType.RecommendFriend)).Friends.Last();

        await guest.Do(MessageType.ApplyFriend, new ApplyFriendRequest { UserId = stranger.UserId });
        await guest.Do(MessageType.LoginGame);
        // The answer is due after NeighbourFriends.Answers; the test moves the clock by that
        // constant, and the login that follows brings the acceptance to light.
        Server.MoveClock(NeighbourFriends.Answers);
        await guest.Do(MessageType.LoginGame);
        var friends = await guest.Sections(RefreshType.RefreshFriends);

        Assert.Equal(FriendStatus.WaitingApproval, applicant.Status);
        Assert.Equal(FriendStatus.NewFriend, Status(friends, stranger.UserId));
        // The first applicant and the accepted stranger make two. A third card would mean that one
        // of the later logins on the same day had brought another application.
        Assert.Equal(2, friends.Friends.Count);
    }

    [Fact]
    public async Task SearchingNobodyOrOneselfGivesAnEmptyCard()
    {
        var guest = NewGuest();

        var nobody = await guest.Ask<Friend>(MessageType.SearchFriend, new SearchFriendRequest { UserId = 99_999_999 });
        var self = await guest.Ask<Friend>(MessageType.SearchFriend, new SearchFriendRequest { UserId = guest.PlayerId });

        // Both searches succeed with a card whose UserId is 0, so a client must look at the id and
        // not wait for an error code.
        Assert.Equal((0u, 0u), (nobody.UserId, self.UserId));
    }

    [Fact]
    public async Task AProfileShowsTheLevelIdTheHomeAndThePlayingCompanionFirst()
    {
        var other = NewGuest(player =>
        {
            player.GiveCompanion("Mochi");
            player.SetLevelNumber(12);
            player.Get<HomeState>().Score = 340;
        });
        var guest = NewGuest();

        var profile = await guest.Ask<GetUserInfoResponse>(MessageType.GetUserInfo, new GetUserInfoRequest { UserId = other.PlayerId });

        // The card carries the level's id and not its number: level 12 appears as 1012.
        Assert.Equal((1012u, 340u, "Mochi"), (profile.CrystalGameMaxLevel, profile.HomeScore, profile.Mokkos[0].Nickname));
    }

    // The parts that a companion came with count on the card before any record of them is written, and reading the card,
    // another's or one's own, writes none: the wardrobe that each player has stored stays as it was.
    [Fact]
    public async Task ReadingAProfileCountsTheFirstLookButLeavesEveryWardrobeAsItWas()
    {
        var other = NewGuest(player => player.GiveCompanion("Mochi"));
        var guest = NewGuest(player => player.GiveCompanion("Pip"));
        // Counts the records actually stored, which stay at 0 until the wardrobe itself writes
        // them.
        int Stored(WireClient client) => Server.Read(client.PlayerId, player => player.Get<WardrobeState>().Parts.Count);
        // A slot holding 0 has no part in it and is left out of the count.
        var firstLook = Server.Read(other.PlayerId, player => player.Get<CompanionState>().Mokkos.Single().OriginalModules.Count(part => part != 0));

        // The same guest asks each time, so passing the guest itself reads its own card and
        // passing another client reads a stranger's.
        async Task<uint> Parts(WireClient client) =>
            (await guest.Ask<GetUserInfoResponse>(MessageType.GetUserInfo, new GetUserInfoRequest { UserId = client.PlayerId })).ModuleCount;
        var (read, own) = (await Parts(other), await Parts(guest));

        Assert.True(firstLook > 0);
        // Stored runs after both cards were read, so a record written by the reading would show
        // here as more than 0. The positive first look above keeps the comparison from passing on
        // zeros.
        Assert.Equal(((uint)firstLook, (uint)firstLook, 0, 0), (read, own, Stored(other), Stored(guest)));
        // Once the player's own wardrobe writes its records, the card counts the same.
        var written = (await other.Sections(RefreshType.RefreshModules)).Modules.Count(part => part.Status == ModuleStatus.Unlocked);
        Assert.Equal(((uint)written, firstLook), (await Parts(other), Stored(other)));
    }

    [Fact]
    public async Task AProfileCountsThePartsOwnedTheAchievementsReachedAndTheDifferentCollectionItemsHeld()
    {
        var player = NewGuest();
        await player.Connect();
        await player.Send(MessageType.StartCrystalGame, new StartCrystalGameRequest { Level = 1001 });
        var won = await player.Send(MessageType.EndCrystalGame, new EndCrystalGameRequest { IsSuccess = true, Score = 3000, DestroyCount = 40 });
        Assert.Equal(Code.Success, won.Code);
        var guest = NewGuest();
        // The neighbour with the highest home score is taken, as the one most likely to have
        // reached home achievements.
        var neighbour = Server.Use(world => world.AllNeighbours().OrderByDescending(other => other.Get<HomeState>().Score).First());
        // Works out the expected count from the achievement table: rows whose goal is the home
        // score and whose value is at or below this neighbour's score.
        var homeGoals = Server.Use(world => world.Tables.All<AchievementJson>()
            .Count(row => row.logic == (int)AchievementGoal.HomeScore && row.value <= neighbour.Get<HomeState>().Score));

        async Task<GetUserInfoResponse> Profile(uint id) =>
            await guest.Ask<GetUserInfoResponse>(MessageType.GetUserInfo, new GetUserInfoRequest { UserId = id });
        // Both cards are fetched before OwnCollectionCard writes the neighbour's collection
        // section, so the counts come from reading the profile alone.
        var (played, lived) = (await Profile(player.PlayerId), await Profile(neighbour.Id));
        // What the neighbour's own card would show, once it has been given its collection: the entries of its categories.
        var ownCard = Server.Read(neighbour.Id, OwnCollectionCard);

        // The first win reaches the achievement of one round won; nothing has come into the collection yet.
        Assert.Equal((1u, 0u), (played.AchievementCount, played.CollectionCount));
        // A neighbour holds copies of the season's collection items, its furnished home reaches the home's achievements,
        // and it owns the parts that its companion came with.
        Assert.True(homeGoals > 0 && ownCard > 0);
        Assert.Equal(((uint)ownCard, (uint)homeGoals, 8u), (lived.CollectionCount, lived.AchievementCount, lived.ModuleCount));
    }

    [Fact]
    public async Task TheInvitationRewardIsGivenOncePerKind()
    {
        var guest = NewGuest();
        // The same request is sent twice, so its kind is the same and the second is refused as
        // already given.
        var share = new FriendShareRequest { Type = FriendShareType.FriendShareOther };

        var first = await guest.Ask<ItemRewards>(MessageType.FriendShare, share);
        var second = await guest.CodeOf(MessageType.FriendShare, share);

        Assert.Single(first.Rewards);
        Assert.Equal(Code.AlreadySelled, second);
        ServerLog.TakeErrors();
    }

    /// <summary>
    /// Writes the collection section into an empty refresh and adds up the entries of its
    /// categories. It counts entries and not copies, and it needs the live player, so call it
    /// through Server.Read.
    /// </summary>
    internal static int OwnCollectionCard(Player player)
    {
        var refresh = new RefreshUserResponse();
        CollectionSection.Write(player, refresh);
        return refresh.Collections.Sum(type => type.Collections.Count);
    }

    /// <summary>
    /// Single throws when the card is missing or appears twice, so each use also checks that the
    /// user has exactly one card.
    /// </summary>
    private static FriendStatus Status(RefreshUserResponse refresh, uint userId) =>
        refresh.Friends.Single(card => card.UserId == userId).Status;
}
