/*
 * Runs the one server that a world's games talk to, through start, restarts with changed options,
 * and stop. StartServer must come first, as stopping, restarting and publishing take Server to be
 * set. Stopping and restarting first wait until the games and sockets are quiet, which also throws
 * any unexpected server error logged so far. Publish is a restart on newly packed content.
 */
using GameLogic;
using Mokko.Packer;
using Mokko.Server;

namespace Mokko;

internal sealed partial class World
{
    private static readonly PackageContent BuiltInTables =
        PackageContent.Open(PackageContent.BuiltInFolder, ZibbetsHelper.JsonPackageName);

    private readonly ServerLog serverLog = new();

    public void StartServer(GameOptions game)
    {
        // The game's own function gets these options last, so what it changes wins over them.
        var options = game.Server(new ServerOptions
        {
            DataFolder = NewFolder("server"),
            ContentFolder = PackageContent.BuiltInFolder,
            ReadTable = TableReaderOf(BuiltInTables),
            Language = game.Language,
            EnableGM = game.GM,
            Clock = Clock,
            Seed = game.Seed,
            Logger = serverLog,
            FileSetAside = path => Games.ToList().ForEach(game => game.Host.Post(() => SetAsideFiles.Add(path))),
        });
        Finish(async () => Server = await LocalServer.StartAsync(options));
    }

    public void StopServer()
    {
        WaitForQuiet();
        Finish(Server!.StopAsync);
    }

    public void RestartServer(Func<ServerOptions, ServerOptions>? change)
    {
        WaitForQuiet();
        Finish(() => Server!.RestartAsync(change));
    }

    public void Publish(ContentCopy content, bool forClientsOnly)
    {
        // NewFolder numbers each folder, so packing does not write into the one that the running
        // server was given.
        var packed = NewFolder("content");
        PackageWriter.Write(ContentFolder.Read(content.Folder), packed);
        // For clients only, the new package is served while the server itself goes on reading the
        // built-in tables.
        var tables = forClientsOnly ? BuiltInTables : PackageContent.Open(packed, ZibbetsHelper.JsonPackageName);
        RestartServer(options => options with { ContentFolder = packed, ReadTable = TableReaderOf(tables) });
    }

    public void ExpectError(string fragment) => serverLog.Expect(fragment);

    private static Func<string, byte[]?> TableReaderOf(PackageContent tables) =>
        name => tables.Find(ContentFolder.TablesKind, name)?.Bytes;

    // On the pool, so that nothing waits for the test's own blocked thread.
    private static void Finish(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();
}
