/*
 * Tests the server as a whole: what it serves over HTTP, which callers it answers, and what
 * survives a stop, a copied data folder or a damaged store. Tests that need other settings restart
 * the shared server with changed options, or start a second LocalServer on a port and data folder
 * of its own. A restart may change the address list and content, but must keep the players, the
 * clock's shift and the port.
 */
using System.Net;
using System.Net.WebSockets;
using System.Text.Json.Nodes;
using Message;
using Mokko.Server;

namespace Mokko.Tests;

public class HostingTests : ServerTest
{
    [Theory]
    [InlineData(LoginMethods.Guest, false, false)]
    [InlineData(LoginMethods.Account, true, false)]
    [InlineData(LoginMethods.Account | LoginMethods.Platform, true, true)]
    public async Task TheServerListNamesThisServerAndItsLogins(LoginMethods logins, bool account, bool platform)
    {
        // The version set here becomes the key of this server's entry in the list read below.
        await Server.RestartAsync(options => options with { Logins = logins, AppVersion = "2.1.0" });

        var list = JsonNode.Parse(await NewClient().Http.GetStringAsync("/static/serversIPMap.json?t=1"))!["Android"]!;

        var entry = list["2.1.0"]!;
        Assert.Equal($"http://127.0.0.1:{Server.Port}", (string?)entry["url"]);
        // The default is the address itself and not the name of another entry.
        Assert.Equal((string?)entry["url"], (string?)list["default"]);
        Assert.Equal((account, platform), ((bool)entry["account_login"]!, (bool)entry["taptap_login"]!));
    }

    [Fact]
    public async Task ServesTheContentFolderAndNothingBesideIt()
    {
        // The secret lies next to the content folder, so a single step up from the served folder
        // would reach it.
        Folder.Write("content/tables_a.bundle", "newer").Write("secret.txt", "secret");
        await Server.RestartAsync(options => options with { ContentFolder = Folder.PathOf("content"), AppVersion = "1.0.0" });
        var http = NewClient().Http;

        // The version in the path stands for the content folder: there is no folder 1.0.0 on disk.
        // The query plays no part in finding the file.
        Assert.Equal("newer", await http.GetStringAsync("/static/Android/1.0.0/tables_a.bundle?123"));
        // In order: another version, a missing file, the folder itself, then steps upward written
        // plainly, with an encoded slash, an encoded backslash and encoded dots, and last an
        // absolute path.
        string[] paths =
        [
            "0.9.0/tables_a.bundle", "1.0.0/missing", "1.0.0/", "1.0.0/../secret.txt", "1.0.0/..%2Fsecret.txt",
            "1.0.0/..%5Csecret.txt", "1.0.0/%2e%2e/secret.txt", $"1.0.0/{Folder.PathOf("secret.txt")}",
        ];
        foreach (var path in paths)
        {
            // Uri would otherwise resolve the dots before sending, and the server would never see
            // the paths this test is about.
            var asWritten = new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true };
            var reply = await http.GetAsync(new Uri($"{Server.Address}static/Android/{path}", asWritten));
            // The path is part of both tuples only so that a failure says which one was served.
            Assert.Equal((path, HttpStatusCode.NotFound), (path, reply.StatusCode));
        }
    }

    // A page in the player's browser may post to the server, or point a name of its own at it: neither is served.
    [Theory]
    [InlineData("127.0.0.1", null, HttpStatusCode.OK)]
    [InlineData("localhost", "http://localhost:{0}", HttpStatusCode.OK)]
    [InlineData("[::1]", "http://127.0.0.1:{0}", HttpStatusCode.OK)]
    [InlineData("attacker.example", null, HttpStatusCode.Forbidden)]
    [InlineData("127.0.0.1", "http://attacker.example", HttpStatusCode.Forbidden)]
    [InlineData("127.0.0.1", "http://127.0.0.1:1", HttpStatusCode.Forbidden)]
    [InlineData("127.0.0.1", "null", HttpStatusCode.Forbidden)]
    public async Task OnlyRequestsForThisServerFromNoPageOrItsOwnAreServed(string host, string? origin, HttpStatusCode expected)
    {
        var client = NewClient();
        // The connection goes to the client's usual address while the Host header claims the name
        // under test.
        using var request = new HttpRequestMessage(HttpMethod.Post, Routes.RequestPath)
        {
            Content = new ByteArrayContent(client.Envelope(MessageType.OpenGame)),
            Headers = { Host = $"{host}:{Server.Port}" },
        };
        // The port is known only at run time, so the rows hold {0} for it. The row with port 1 has
        // no placeholder and stays a foreign origin; the text "null" is what browsers send for a
        // page without a usable origin.
        if (origin != null) request.Headers.Add("Origin", string.Format(System.Globalization.CultureInfo.InvariantCulture, origin, Server.Port));

        Assert.Equal(expected, (await client.Http.SendAsync(request)).StatusCode);

        // Without a proxy the socket surely goes straight to the local server.
        using var socket = new ClientWebSocket { Options = { Proxy = null } };
        if (origin != null) socket.Options.SetRequestHeader("Origin", string.Format(System.Globalization.CultureInfo.InvariantCulture, origin, Server.Port));
        // The row with a foreign host and no origin is refused over HTTP but opens here, which is
        // why the condition below looks at the origin first.
        var opening = socket.ConnectAsync(new Uri($"ws://127.0.0.1:{Server.Port}{Routes.SocketPath}"), default);
        // The socket names this server as its host in every case; only the origin tells.
        if (origin == null || expected == HttpStatusCode.OK) await opening;
        else await Assert.ThrowsAsync<WebSocketException>(() => opening);
        ServerLog.TakeErrors();
    }

    [Fact]
    public async Task TheClientsLinksLeadToPagesInTheServersLanguage()
    {
        // The links are built by the game's own configuration class, so the test follows the paths
        // that the client would open.
        var links = new GameLogic.GameConfig { ContentServer = Server.Address.ToString() };
        var http = NewClient().Http;

        Assert.Contains("local server", await http.GetStringAsync(links.OfficialSite), StringComparison.Ordinal);
        Assert.StartsWith("Terms", await http.GetStringAsync(links.PolicyPage), StringComparison.Ordinal);
        Assert.StartsWith("Deleting", await http.GetStringAsync(links.DeleteAccountPage), StringComparison.Ordinal);
    }

    [Fact]
    public async Task StoppingCutsSocketsAndARestartKeepsPortPlayersAndClock()
    {
        var guest = NewGuest(player => player.Grant(ItemIds.Gold, 70));
        await guest.Connect();
        // Moving the clock while the socket is open makes the server send something, which is
        // still waiting to be read after the stop.
        Server.MoveClock(TimeSpan.FromDays(2));

        // The loop below has no other end than the exception: if the socket were left open, the
        // test would hang or go on reading.
        await Server.StopAsync();

        // What the clock's move sent before the stop is read first; then the socket is found cut.
        await Assert.ThrowsAsync<WebSocketException>(async () =>
        {
            while (true) await guest.Receive();
        });
        await Server.RestartAsync();

        // The guest connects again with the address and token it had, so this needs the old port
        // as well as the stored player.
        Assert.Equal(70u, (await guest.Connect()).GoldCount);
        // The test's clock itself has not moved; the two days are the server's own shift, which
        // must outlast the restart.
        Assert.Equal(Clock.Now.AddDays(2), Server.Now);
        Assert.Equal(12, Server.Use(world => world.AllNeighbours().Count));
    }

    [Fact]
    public async Task WhatWasAnsweredIsInTheFilesWithoutAnyShutdown()
    {
        var guest = NewGuest();
        await guest.Do(MessageType.Redeem, new RedeemRequest { Code = "WELCOME" });

        // The files are copied while the server runs, as they would be found after a crash. SQLite
        // keeps recent commits in the -wal file until they are moved into the database, so the
        // copy needs both.
        var copy = Directory.CreateDirectory(Folder.PathOf("copy")).FullName;
        foreach (var name in (string[])["players.db", "players.db-wal"])
        {
            File.Copy(Path.Combine(Server.Options.DataFolder, name), Path.Combine(copy, name));
        }

        // Port 0 lets the system pick a free one, since the first server still holds its own.
        await using var revived = await LocalServer.StartAsync(Server.Options with { Port = 0, DataFolder = copy });
        // The 500 gold are what the code WELCOME gave.
        Assert.Equal(500u, revived.Read(guest.PlayerId, player => player.Count(ItemIds.Gold)));
    }

    [Fact]
    public async Task ATakenPortIsReportedAndADamagedStoreIsSetAsideWhole()
    {
        const string Damage = "These are not the bytes of a database, but they might be all that is left of one.";
        Folder.Write("damaged/players.db", Damage);
        var told = new List<string>();

        // These are the options of the server that is running now, so its port is already in use.
        await Assert.ThrowsAsync<IOException>(() => LocalServer.StartAsync(Server.Options));
        await using var fresh = await LocalServer.StartAsync(
            Server.Options with { Port = 0, DataFolder = Folder.PathOf("damaged"), FileSetAside = told.Add });

        Assert.Equal(Damage, Folder.Read("damaged/players.db.damaged"));
        // The callback is told the path the store had, not the new name with .damaged at its end.
        Assert.Equal([Path.Combine(Folder.PathOf("damaged"), "players.db")], told);
        // A new guest shows that the server began an empty store that works, instead of merely
        // starting.
        Assert.NotEqual(0u, fresh.CreateGuest().Id);
    }
}
