using Message;
using Code = Message.Response.Types.Code;

namespace Game.Mokko;

/// <summary>Turns each frame of the socket, an answer or a push, into state, model calls and bus keys.</summary>
public sealed class ResponseHandler
{
    private static UserInfoModel Player => GameMokko.Interface.GetModel<UserInfoModel>();

    private static ScarpBookModel Scrapbook => GameMokko.Interface.GetModel<ScarpBookModel>();

    /// <returns>The type of the frame, which answers the oldest request of that type.</returns>
    /// <exception cref="Google.Protobuf.InvalidProtocolBufferException">The frame or its body does not decode.</exception>
    public MessageType Handle(byte[] frame)
    {
        var reply = Response.Parser.ParseFrom(frame);
        Log.Info($"<<<ResponseType : {reply.Type}    {reply.Code}>>>");
        if (reply.Type == MessageType.ForceUserOffline) Bus.Send(Const.WEBSOCKET_REFRESH_FORCE_PLAYER_OFFLINE);
        if (reply.IsSuccess) Accept(reply);
        else HandleRefusal(reply);
        return reply.Type;
    }

    /// <summary>The handler keeps nothing about a player, so there is nothing to clear.</summary>
    public void ClearPlayerSettings() { }

    // The body is read first, so that a frame which does not decode changes nothing.
    private static void Accept(Response reply)
    {
        var effect = EffectOf(reply);
        if (reply.RefreshInfo is { Type.Count: > 0 } state) Player.UpdateUserInfo(state, true);
        effect?.Invoke();
    }

    private static Action? EffectOf(Response reply) => reply.Type switch
    {
        MessageType.ChoosePack => With<ItemRewards>(reply, Player.HandleGetCollectionRewards),
        MessageType.GetScarpBook => With<ScarpBookInfo>(reply, Scrapbook.HandleGetScarpBookInfoResponse),
        MessageType.ReceiveScarpBookRewards => With<ItemRewards>(reply, Scrapbook.HandleReceiveScarpBookRewardsResponse),
        MessageType.StartCrystalGame => () => Bus.Send(Const.WEBSOCKET_REFRESH_START_MINI_GAME),
        MessageType.EndCrystalGame => With<ItemRewards>(reply, AnnounceRoundEnd),
        MessageType.BuyItemInCrystalGame => With<ItemRewards>(reply, _ => Bus.Send(Const.WEBSOCKET_REFRESH_BUY_MINI_GAME_ITEM)),
        MessageType.RefreshUser => With<RefreshUserResponse>(reply, state => Player.UpdateUserInfo(state, true)),
        MessageType.SocketConnect => () => Bus.Send(Const.GET_USERDATA_AFTER_LOGIN),
        _ => null,
    };

    private static Action With<T>(Response reply, Action<T> effect) where T : Google.Protobuf.IMessage, new()
    {
        var body = reply.Body<T>();
        return () => effect(body);
    }

    private static void AnnounceRoundEnd(ItemRewards won)
    {
        var items = won.Rewards.Select(item => new ItemInfoStruct(item.ID, item.Count, item.OriginalCount));
        Bus.Send(Const.WEBSOCKET_REFRESH_END_MINI_GAME, new MiniGameItemRewardsStruct([.. items]));
    }

    private static void HandleRefusal(Response reply)
    {
        if (reply.Code == Code.Bug) Log.Error("WebSocket " + Envelope.DescribeRefusal(reply));
        else Log.Warning("WebSocket " + Envelope.DescribeRefusal(reply));
        switch (reply.Code)
        {
            case Code.ErrorUserToken:
                WebSocketController.Instance.Back2LoginScene();
                break;
            case not (Code.Bug or Code.ErrorUsernameOrPassword):
                Envelope.ShowRefusal(reply);
                break;
        }
    }
}
