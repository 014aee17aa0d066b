using Game.Mokko;
using GameLogic.Entities;
using Message;
using Zarquet;

namespace UI.Friend;

// Sharing the invitation earns a reward once for each kind of share.
public sealed partial class UIFriendPanel
{
    private FriendShareType mShareType;

    private void OnShareInvitationLink()
    {
        mShareType = FriendShareType.FriendShareOther;
        var id = GameMokko.Interface.GetModel<LoginModel>().GetUserId() ?? "";
        UIKit.OpenPanel<UISharePanel>(new CommonShareUIData(OnShareCallback, Texts.FriendMyId.ToLanguage(id)));
    }

    private void OnShareCallback(bool success)
    {
        if (success) ClaimShareReward(mShareType);
    }

    /// <summary>
    /// Asks for the reward of a share not yet rewarded. The flag is set only once the server has given it, so that a
    /// refused or lost request can be made again.
    /// </summary>
    internal static void ClaimShareReward(FriendShareType type)
    {
        if (ShareRewarded(type)) return;
        HttpRequest.Send(MessageType.FriendShare, new FriendShareRequest { Type = type }).OnSuccess<ItemRewards>(rewards =>
        {
            MarkShareRewarded(type);
            UIManager.Instance.OpenRewardsGetPanel(rewards.Rewards.Select(reward => (IReward)(GameLogic.Entities.ItemInfo)reward).ToList());
        });
    }

    /// <summary>Whether the login reply says that this kind of share has brought its reward; a flag it lacks is false.</summary>
    internal static bool ShareRewarded(FriendShareType type) =>
        Flags is { } flags && (int)type < flags.Count && flags[(int)type];

    private static void MarkShareRewarded(FriendShareType type)
    {
        if (Flags is not { } flags) return;
        while (flags.Count <= (int)type) flags.Add(false);
        flags[(int)type] = true;
    }

    private static Google.Protobuf.Collections.RepeatedField<bool>? Flags =>
        GameMokko.Interface.GetModel<LoginModel>().loginResponse?.FriendShareRewardsReceived;
}
