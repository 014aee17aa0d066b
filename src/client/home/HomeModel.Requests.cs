using Message;

namespace Game.Mokko;

// None of these changes the model: the new home comes with the reply. Each returns its call, for outcomes without a reply.
public sealed partial class HomeModel
{
    /// <summary>Tells the server where the pieces stand and which styles they wear.</summary>
    public ServerCall UseItems(IEnumerable<FurnitureInfo>? infos, uint sceneId, Action? successCb = null)
    {
        var request = new UseFurnitureRequest { Furnitures = { infos ?? [] }, SceneId = sceneId };
        return HttpRequest.Send(MessageType.UseFurniture, request, UIManager.TipType.ShowNothing)
            .OnSuccess(() => successCb?.Invoke());
    }

    /// <summary>The callback gets any reply. A player who cannot pay is told so instead, and the result is null.</summary>
    public ServerCall? BuyItem(uint furnitureID, uint sceneId, Action<Response>? cb = null)
    {
        var row = Tables.Get<FurnitureJson>(furnitureID);
        if (FundsIn((CostMoneyType)row.pricetype) < row.price)
        {
            UIManager.Instance.ShowTips(Texts.CannotAfford.ToLanguage());
            return null;
        }

        var request = new BuyFurnitureRequest { ItemId = furnitureID, SceneId = sceneId };
        return HttpRequest.Instance.Post(MessageType.BuyFurniture, request, cb);
    }

    public ServerCall Like(uint userId, uint sceneId) =>
        HttpRequest.Send(MessageType.LikeFriendHome, new LikeFriendHomeRequest { UserId = userId, SceneId = sceneId });

    /// <summary>The callback gets any reply, refused or not.</summary>
    public ServerCall UnlockScene(uint sceneId, Action<Response>? cb = null) =>
        HttpRequest.Instance.Post(MessageType.UnlockScene, new UnlockSceneRequest { SceneId = sceneId }, cb);

    /// <summary>Fetches a player's home. User 0 leaves the choice to the server, which avoids the excepted one.</summary>
    public ServerCall Visit(uint userId, Action<HomeInfo> cb, uint exceptUserId = 0) => HttpRequest
        .Send(MessageType.VisitFriendHome, new VisitFriendHomeRequest { UserId = userId, ExceptUserId = exceptUserId })
        .OnSuccess(cb);

    private uint FundsIn(CostMoneyType currency) => currency switch
    {
        CostMoneyType.Diamond => Player.DiamondCount,
        CostMoneyType.Gold => Player.GoldCount,
        _ => 0,
    };
}
