using Game.Mokko;
using Google.Protobuf;
using Google.Protobuf.WellKnownTypes;
using Message;
using Zarquet;
using Code = Message.Response.Types.Code;
using Reward = GameLogic.Entities.ItemInfo;

namespace Mokko.Tests;

/// <summary>The real models and channels, with the test answering in the server's place.</summary>
public abstract class ModelTest : ClientTest
{
    private readonly PanelWatch panels;

    protected ModelTest() => Host.Set<IPanelManager>(panels = new PanelWatch(UIKit.Manager));

    /// <summary>The ways in which a request can end.</summary>
    public enum Outcome
    {
        Accepted,
        Refused,
        NoConnection,
        ServerError,
        Unreadable,
    }

    protected static TableSet Tables => DataManager.Instance.Tables;

    protected static UserInfoModel Player => Model<UserInfoModel>();

    /// <summary>Each reward pop-up so far, as "id×count id×count".</summary>
    protected IEnumerable<string> RewardsShown => Opened<UIRewardItemsPanelData>()
        .Select(popUp => string.Join(' ', popUp.infos.Cast<Reward>().Select(item => $"{item.ItemID}×{item.Count}")));

    protected static T Model<T>() where T : AbstractModel => GameMokko.Interface.GetModel<T>();

    protected static Timestamp At(long seconds) => new() { Seconds = seconds };

    protected static ItemRewards Rewards(params (uint Id, ulong Count)[] items) =>
        new() { Rewards = { items.Select(item => new ItemReward { ID = item.Id, Count = item.Count }) } };

    /// <summary>Applies the record as listing that one section.</summary>
    protected static void Refresh(RefreshType section, RefreshUserResponse record)
    {
        record.Type.Add(section);
        Player.UpdateUserInfo(record);
    }

    protected IEnumerable<T> Opened<T>() where T : IUIData => panels.Withheld.OfType<T>();

    /// <summary>Gathers these keys as they are sent from now on.</summary>
    protected List<string> Hear(params IEnumerable<string> keys)
    {
        List<string> heard = [];
        foreach (var key in keys) Host.Listen(key, () => heard.Add(key));
        return heard;
    }

    protected Fault Accept(MessageType type, IMessage? body = null, RefreshUserResponse? state = null)
    {
        var reply = new Response { Type = type, Data = body?.ToByteString() ?? ByteString.Empty, RefreshInfo = state };
        return Game.Answer(type, 200, reply.ToByteArray());
    }

    /// <summary>The next request of the type ends this way.</summary>
    protected Fault End(MessageType type, Outcome outcome)
    {
        if (outcome is not (Outcome.Accepted or Outcome.Refused)) Game.ExpectError("Network error occurred");
        return outcome switch
        {
            Outcome.Accepted => Accept(type),
            Outcome.Refused => Game.Refuse(type, Code.FunctionForbidden),
            Outcome.NoConnection => Game.Fail(type),
            Outcome.ServerError => Game.Answer(type, 503),
            _ => Game.Answer(type, 200, [0xFF, 0xFF]),
        };
    }

    /// <summary>Lets the replies that are under way arrive.</summary>
    protected void Settle() => Game.Advance(0.1);

    /// <summary>Keeps the data for the reward pop-up and the shop instead of opening them.</summary>
    private sealed class PanelWatch(IPanelManager real) : IPanelManager
    {
        public List<IUIData> Withheld { get; } = [];

        public IPanel OpenUI(PanelSearchKeys keys)
        {
            if (keys.UIData is not (UIRewardItemsPanelData or UIShopPanelData)) return real.OpenUI(keys);
            Withheld.Add(keys.UIData);
            return null!;
        }

        public UIPanel? GetUI(PanelSearchKeys keys) => real.GetUI(keys);

        public void CloseUI(PanelSearchKeys keys) => real.CloseUI(keys);

        public void CloseAllUI() => real.CloseAllUI();
    }
}
