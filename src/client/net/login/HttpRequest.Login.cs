using Message;

namespace Game.Mokko;

// From a reply with a token into the game: the steps that all login routes share.
public sealed partial class HttpRequest
{
    /// <summary>The guest and platform routes: confirms the reply's token and goes straight on to the game login.</summary>
    public void OnLoginResponse(Response reply, MessageType requestType)
    {
        if (!reply.IsSuccess) return;
        Log.Debug("Confirming the token of " + requestType);
        ConfirmToken(reply, _ =>
        {
            Log.Info("Post LoginGame request");
            var login = Send(MessageType.LoginGame);
            login.OnFailure(LoginModel.OfferChoices).OnSuccess<LoginResponse>(_ => OnLoginGameResponse(login.Reply!));
        }, LoginModel.OfferChoices);
    }

    /// <summary>Stores the reply's token and has the login server confirm it.</summary>
    public void ConfirmToken(Response reply, Action<Response> confirmed, Action? failed = null)
    {
        LoginToken.Value = reply.Body<LoginResponse>().Token;
        var confirmation = Post(MessageType.ConfirmToken, hideLogError: true);
        confirmation.OnSuccess(() => confirmed(confirmation.Reply!)).OnFailure(() => failed?.Invoke());
    }

    public void OnLoginGameResponse(Response reply)
    {
        Log.Info($"OnLoginGameResponse {reply.Type} {reply.Code}");
        if (!reply.IsSuccess) return;
        var login = reply.Body<LoginResponse>();
        var game = GameMokko.Interface;
        DataManager.Instance.InitServerTime(login.ServerTime);
        game.GetModel<LoginModel>().loginResponse = login;
        game.GetModel<UserInfoModel>().InitSomeData(login);
        WebSocketController.Instance.ShakeHands(failed: LoginModel.OfferChoices);
        game.GetModel<RankModel>().UpdateRankDate();
        game.GetModel<DecorationDrawShopModel>().UpdateData();
    }
}
