/*
 * Checks the one-time reward for sharing, whose flags come with the login reply. ClaimShareReward
 * asks the server, and ShareRewarded reads the flags afterwards. A flag may change, and a reward
 * be shown, only after an accepted answer.
 */
using Game.Mokko;
using Message;
using UI.Friend;

namespace Mokko.Tests;

public sealed class FriendShareTests : ModelTest
{
    [Theory]
    [InlineData(Outcome.Refused)]
    [InlineData(Outcome.NoConnection)]
    public void AShareRewardIsMarkedAndShownOnlyWhenTheServerGivesIt(Outcome failure)
    {
        // The single flag here is not the one for FriendShareOther, so a successful claim must
        // also work when the list is too short for it.
        Model<LoginModel>().loginResponse = new LoginResponse { FriendShareRewardsReceived = { false } };

        End(MessageType.FriendShare, failure);
        UIFriendPanel.ClaimShareReward(FriendShareType.FriendShareOther);
        Settle();
        // The state is captured before the second claim, which would otherwise hide a flag set by
        // the failure.
        var afterFailure = (UIFriendPanel.ShareRewarded(FriendShareType.FriendShareOther), RewardsShown.Count());
        Accept(MessageType.FriendShare, Rewards((3, 10)));
        UIFriendPanel.ClaimShareReward(FriendShareType.FriendShareOther);
        Settle();

        Assert.Equal((false, 0), afterFailure);
        Assert.True(UIFriendPanel.ShareRewarded(FriendShareType.FriendShareOther));
        Assert.Single(RewardsShown);
    }

    [Fact]
    public void AFlagThatTheLoginLacksCountsAsNotRewarded()
    {
        Assert.False(UIFriendPanel.ShareRewarded(FriendShareType.FriendShareOther));
        Model<LoginModel>().loginResponse = new LoginResponse { FriendShareRewardsReceived = { true } };
        // A list of one flag covers FriendShareFaceBook only; the other kind lies past its end and
        // reads as false.
        Assert.False(UIFriendPanel.ShareRewarded(FriendShareType.FriendShareOther));
        Assert.True(UIFriendPanel.ShareRewarded(FriendShareType.FriendShareFaceBook));
    }
}
