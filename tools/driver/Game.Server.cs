using Mokko.Server;

namespace Mokko;

public sealed partial class Game
{
    /// <summary>Cuts every connection; the players stay stored.</summary>
    public void StopServer() => world.StopServer();

    /// <summary>Starts the server again on its port, stopping it first if it runs.</summary>
    public void StartServer(Func<ServerOptions, ServerOptions>? change = null) => world.RestartServer(change);

    /// <summary>Restarts the server with changed content, which is then newer than what the client has built in.</summary>
    /// <param name="change">Edits a copy of the content.</param>
    /// <param name="forClientsOnly">The server plays on with the built-in tables, so that broken ones can be served.</param>
    public void PublishContent(Action<ContentCopy> change, bool forClientsOnly = false)
    {
        using var content = new ContentCopy();
        change(content);
        world.Publish(content, forClientsOnly);
    }
}
