namespace Mokko.Server;

/// <summary>One request, for the handlers that need more than the player and the body.</summary>
internal sealed class Call(World world, Request request, Connection? connection)
{
    private readonly HashSet<RefreshType> withheld = [];
    private Player? player;

    public World World => world;

    public Request Request => request;

    /// <summary>The socket that it came on; null over HTTP.</summary>
    public Connection? Connection => connection;

    public string DebugText { get; set; } = "";

    /// <summary>The owner of the envelope's token. Asking refuses a caller who has none.</summary>
    public Player Player => player ??= Authenticate() ?? throw new Refusal(Code.ErrorUserToken);

    /// <summary>Keeps sections out of the reply, for operations whose change the client makes by itself.</summary>
    public void Withhold(params IEnumerable<RefreshType> sections) => withheld.UnionWith(sections);

    public RefreshUserResponse? TakeRefresh() => player?.TakeRefresh(withheld);

    private Player? Authenticate() =>
        connection is { IsDismissed: true } ? null : world.FindPlayer(world.Accounts.OwnerOf(request.Token));
}
