using Google.Protobuf.WellKnownTypes;

namespace Mokko.Server;

/// <summary>How two players' relation changes. Both sides are written together, and both are told.</summary>
public static class Friendships
{
    public static bool IsFull(this Player player) =>
        player.Get<FriendState>().FriendCount >= player.World.Row<ConfigJson>(Tuning.Friends).value3;

    /// <summary>The one who asked learns of the friendship from a notice; the one who answered knows already.</summary>
    public static void Befriend(Player asker, Player answerer)
    {
        Set(asker, answerer.Id, FriendStatus.NewFriend);
        Set(answerer, asker.Id, FriendStatus.YourFriend);
        asker.Record(answerer, SocialActionType.ActionAddFriend);
    }

    public static void Apply(Player asker, Player asked)
    {
        Set(asker, asked.Id, FriendStatus.Applying);
        Set(asked, asker.Id, FriendStatus.WaitingApproval);
    }

    public static void Part(Player one, Player other)
    {
        Set(one, other.Id, null);
        Set(other, one.Id, null);
    }

    /// <summary>Notes a friend's doing for the player, where the player's social news shows it.</summary>
    public static void Record(this Player player, Player actor, SocialActionType type, string param = "0")
    {
        var actions = player.Get<FriendState>().Actions;
        actions.Insert(0, new SocialAction
        {
            Type = type,
            Time = Timestamp.FromDateTimeOffset(player.World.Now),
            UserId = actor.Id,
            UserName = actor.Nickname,
            Headpic = actor.Headpic,
            Param = param,
        });
        if (actions.Count > FriendState.MostActions) actions.RemoveRange(FriendState.MostActions, actions.Count - FriendState.MostActions);
        player.Changed(RefreshType.RefreshFriends);
    }

    private static void Set(Player player, uint other, FriendStatus? status)
    {
        var relations = player.Get<FriendState>().Relations;
        if (status is { } known) relations[other] = known;
        else relations.Remove(other);
        player.Changed(RefreshType.RefreshFriends);
    }
}
