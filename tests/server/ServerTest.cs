using Mokko.Server;

namespace Mokko.Tests;

/// <summary>A real server on a free port, with the built-in content, a folder of its own and a clock that stands still.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    private static readonly Lazy<PackageContent> BuiltInTables =
        new(() => PackageContent.Open(PackageContent.BuiltInFolder, Packer.PackageWriter.JsonPackage));

    private readonly List<WireClient> clients = [];

    protected ScratchFolder Folder { get; } = new();

    protected StillClock Clock { get; } = new();

    protected ServerLog ServerLog { get; } = new();

    protected LocalServer Server { get; private set; } = null!;

    public async Task InitializeAsync() => Server = await LocalServer.StartAsync(Configure(new ServerOptions
    {
        DataFolder = Folder.PathOf("data"),
        ContentFolder = PackageContent.BuiltInFolder,
        ReadTable = name => BuiltInTables.Value.Find(Packer.ContentFolder.TablesKind, name)?.Bytes,
        Language = "en",
        Clock = Clock,
        Seed = 1,
        Logger = ServerLog,
    }));

    public async Task DisposeAsync()
    {
        await Server.DisposeAsync();
        clients.ForEach(client => client.Dispose());
        Folder.Dispose();
        Assert.Empty(ServerLog.TakeErrors());
    }

    protected virtual ServerOptions Configure(ServerOptions options) => options;

    /// <summary>A client on a device of its own.</summary>
    protected WireClient NewClient(string token = "")
    {
        var device = $"device-{clients.Count}";
        clients.Add(new WireClient(Server.Address, device) { Token = token, Version = Server.Options.AppVersion });
        return clients[^1];
    }

    /// <summary>The client of a new guest, whose state is arranged first.</summary>
    protected WireClient NewGuest(Action<Player>? arrange = null)
    {
        var guest = Server.CreateGuest(arrange);
        var client = NewClient(guest.Token);
        client.PlayerId = guest.Id;
        return client;
    }

    /// <summary>Replaces a table until the next restart.</summary>
    protected void UseRows<T>(params T[] rows) where T : JsonClass => Server.Use(world => world.Tables).Replace(rows);
}
