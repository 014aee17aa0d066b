namespace Mokko.Server;

/// <summary>From a credential to a token, and from the token into the game.</summary>
internal static class LoginHandlers
{
    private const string ThisServer = "same";
    private const int LongestAccountName = 64;

    [Handles(MessageType.Login, Open = true)]
    public static LoginResponse Login(Call call, World world, LoginRequest request)
    {
        if (request is { Username: "", Password: "" } && world.Options.Logins == LoginMethods.Guest)
        {
            // The token is a guest's whole identity. It is not replaced, as one lost reply would then lose the player.
            var guest = world.FindPlayer(world.Accounts.OwnerOf(request.Token));
            return guest != null ? Welcome(guest, request.Token) : InviteToRegister(call, Credential.None);
        }

        Refusal.Unless(!string.IsNullOrWhiteSpace(request.Username) && request.Password != "", Code.EmptyUsernameOrPassword);
        Refusal.Unless(request.Username.Length <= LongestAccountName && !request.Username.Any(char.IsControl), Code.InvalidChar);
        var credential = new Credential(LoginMethods.Account, request.Username, request.Password);
        return LogInWith(call, credential, Code.ErrorUsernameOrPassword);
    }

    // There is no platform to ask, so a key id belongs to the key that it was first seen with.
    [Handles(MessageType.OauthLogin, Open = true)]
    public static LoginResponse OauthLogin(Call call, OauthLoginRequest request)
    {
        Refusal.Unless(request.Type == OauthType.OauthTapTap, Code.FunctionForbidden);
        var keys = TapTapLoginInfo.Parser.ParseFrom(request.Data);
        Refusal.Unless(keys.Kid != "" && keys.Mackey != "", Code.ErrorUserToken);
        return LogInWith(call, new Credential(LoginMethods.Platform, keys.Kid, keys.Mackey), Code.ErrorUserToken);
    }

    // The request names nobody: the device and the token that its login was handed out tie it to that login.
    [Handles(MessageType.Register, Open = true)]
    public static LoginResponse Register(Call call, World world, RegisterRequest request)
    {
        Understood.Check(request);
        var applicant = world.Accounts.TakeApplicant(call.Request.DeviceCode, call.Request.Token, world.Now)
            ?? throw new Refusal(Code.ErrorUserToken);
        Registrations.Admit(world);
        Refusal.Unless(!world.Options.WhiteList || EntryRules.IsEmailAddress(request.Email), Code.NeedWhiteListEmail);
        Refusal.Unless(world.Accounts.Find(applicant.Method, applicant.Name) == null, Code.DuplicateUsername);

        var player = world.CreatePlayer();
        player.Get<Identity>().Method = applicant.Method;
        player.Get<Profile>().Settings.Language = request.Language;
        world.Accounts.Admit(applicant, player.Id);
        return Welcome(player, world.Accounts.IssueToken(player.Id));
    }

    [Handles(MessageType.ConfirmToken)]
    public static void ConfirmToken()
    {
        // Reaching a handler proves the token.
    }

    [Handles(MessageType.LoginGame)]
    public static LoginResponse LoginGame(Call call, World world, Player player)
    {
        RealNameHandlers.CheckMayPlay(player);
        world.Accounts.RevokeOtherTokens(player.Id, kept: call.Request.Token);

        var reply = Welcome(player, call.Request.Token);
        reply.ServerTime = world.Now.ToStamp();
        player.Raise(new EnteringGame(reply));

        // The handshake that follows carries every section, and the client is not ready for one before.
        call.Withhold(Enum.GetValues<RefreshType>());
        return reply;
    }

    private static LoginResponse LogInWith(Call call, Credential credential, Code whenWrong)
    {
        var world = call.World;
        Refusal.Unless(world.Options.Logins.HasFlag(credential.Method), Code.FunctionForbidden);
        if (world.Accounts.Find(credential.Method, credential.Name) is not { } account)
        {
            return InviteToRegister(call, credential);
        }

        Refusal.Unless(credential.Matches(account.SecretHash), whenWrong);
        return Welcome(world.GetPlayer(account.PlayerId), world.Accounts.IssueToken(account.PlayerId));
    }

    // On the account route the client confirms the token of this reply, not that of the registration.
    private static LoginResponse InviteToRegister(Call call, Credential credential)
    {
        Refusal.Unless(call.Request.DeviceCode != "", "The envelope has no device code.");
        var token = call.World.Accounts.AddApplicant(call.Request.DeviceCode, credential, call.World.Now);
        return new LoginResponse { Token = token, ServerUrl = ThisServer, SocketUrl = ThisServer };
    }

    private static LoginResponse Welcome(Player player, string token) => new()
    {
        Userid = player.Id,
        Token = token,
        Nickname = player.Nickname,
        Birthday = player.Get<Identity>().BirthdayStamp,
        IsGuest = player.Get<Identity>().Method == LoginMethods.Guest,
        ServerUrl = ThisServer,
        SocketUrl = ThisServer,
    };
}
