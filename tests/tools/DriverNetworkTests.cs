/*
 * Sends requests to the game's server over HTTP and over a web socket, and checks when answers
 * come and how ordered faults, a stopped server, a second client and a restart change them. Post
 * and Connect send and then step the game by hand, as answers arrive only when frames pass. Tests
 * count those frames, so an extra step in either helper changes their results.
 */
using GameLogic;
using Google.Protobuf;
using Message;
using Code = Message.Response.Types.Code;

namespace Mokko.Tests;

/// <summary>These send by hand from an emptied scene, so that the client's own start-up has no say.</summary>
public sealed class DriverNetworkTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each has its own game and server.
    /// </summary>
    private readonly Game game = Quiet(Game.Start());

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnAnswerComesOnTheNextFrameOnBothChannels()
    {
        Assert.Equal(Code.Success, Read(Post()).Code);
        var (socket, answers) = Connect(game, game.Server.CreateGuest().Token);
        // Connect has already sent one frame and had its answer, so the frame numbered 2 must
        // bring the count to 2, and so on up to 199.
        for (var sent = 2; sent < 200; sent++)
        {
            socket.Send(Envelope(MessageType.SocketConnect, ""));
            game.Step();
            Assert.Equal(sent, answers.Count);
        }
    }

    [Fact]
    public void ASecondClientSharesServerAndClockAndItsPushesArrive()
    {
        using var other = Quiet(game.StartAnother());
        var (token, began) = (game.Server.CreateGuest().Token, game.Clock.GetUtcNow());
        var (_, answers) = Connect(game, token);
        Connect(other, token);

        // The second connection with the same token makes the server push this to the first
        // client, after its own answer.
        Assert.Equal(MessageType.ForceUserOffline, answers[^1].Type);
        // Each Connect steps two frames, and both clients move the one clock: 2 + 2 = 4 frames.
        Assert.Equal(4 * HeadlessHost.FrameSeconds, (game.Server.Now - began).TotalSeconds, precision: 3);
        Assert.Same(other.Host, Host.Current);
    }

    [Fact]
    public void AStoppedServerCutsItsSocketsAndAnswersAgainOnceStarted()
    {
        var (socket, _) = Connect(game, game.Server.CreateGuest().Token);
        game.StopServer();
        Assert.Equal(WebResult.ConnectionError, Post().Result);
        Assert.Equal(SocketState.Closed, socket.State);

        game.StartServer();
        Assert.True(Post().Succeeded);
    }

    [Fact]
    public void EachFaultStrikesItsOwnRequestsAsOftenAsOrdered()
    {
        // This fault stands throughout the test but must strike nothing, since Post sends only
        // OpenGame.
        game.Fail(MessageType.Login).Always();
        // Two refusals are ordered, so the third of the three posts succeeds.
        game.Refuse(MessageType.OpenGame, Code.OldVersion).Times(2);
        Assert.Equal([Code.OldVersion, Code.OldVersion, Code.Success], [Read(Post()).Code, Read(Post()).Code, Read(Post()).Code]);

        game.Garble(Routes.RequestPath);
        Assert.Throws<InvalidProtocolBufferException>(() => Read(Post()));

        // With no count given, the drop takes just the next request: the one sent after it gets
        // through.
        game.Drop(MessageType.OpenGame);
        var lost = Post();
        game.Delay(MessageType.OpenGame, seconds: 2);
        var late = Post();
        Assert.False(late.IsDone);
        // The answer is held for 2 seconds, so 2.1 is enough to bring it.
        game.Advance(2.1);
        Assert.True(late.Succeeded);
        game.Until(() => lost.IsDone, seconds: 31);
        Assert.Equal(WebReply.TimedOut, lost.Reply);
        // Requests that failed count as well: three at first, one garbled, one lost and one late.
        Assert.Equal(6, game.Requests.Count);
    }

    [Fact]
    public void ARefusedFrameNeverReachesTheServer()
    {
        game.Refuse(MessageType.SocketConnect, Code.ErrorUserToken);
        var (_, answers) = Connect(game, game.Server.CreateGuest().Token);

        Assert.Equal((MessageType.SocketConnect, Code.ErrorUserToken), (answers.Single().Type, answers.Single().Code));
        // The client gets its refusal although the server handled no frame, so the fault acts
        // before the server does.
        Assert.Equal(0, game.Server.Sockets.Single().FramesHandled);
    }

    [Fact]
    public void ARestartKeepsTheDeviceAndPublishedContentIsNewer()
    {
        File.WriteAllText(Path.Combine(game.DataFolder, "kept"), "");
        Connect(game, game.Server.CreateGuest().Token);
        // Kept because game.Host is another host after the restart.
        var before = game.Host;
        // A changed text is enough to give the published package another version than the built-in
        // one.
        game.PublishContent(content => content.Replace("texts/core.json", "\"Cancel\"", "\"Never mind\""));
        Quiet(game.Restart());

        Assert.False(before.IsAlive);
        Assert.True(File.Exists(Path.Combine(game.Host.DataFolder, "kept")));
        var url = ZibbetsHelper.Instance.GetRemoteMainURL(PackageManifest.VersionFileNameOf(ZibbetsHelper.JsonPackageName));
        var version = game.Host.Finish(new HttpTransfer(url).Send());
        Assert.True(version.Succeeded);
        var builtIn = PackageContent.Open(PackageContent.BuiltInFolder, ZibbetsHelper.JsonPackageName);
        Assert.NotEqual(builtIn.Manifest.Version, version.Reply.Text);
    }

    private static Game Quiet(Game game)
    {
        foreach (var root in game.Host.Stage.Roots) root.Destroy();
        return game;
    }

    private static byte[] Envelope(MessageType type, string token) =>
        new Request { Type = type, Token = token, Version = GameConfig.Instance.AppVersion }.ToByteArray();

    /// <summary>
    /// Throws on bytes that are no valid message, which the garbling test relies on.
    /// </summary>
    private static Response Read(HttpTransfer transfer) => Response.Parser.ParseFrom(transfer.Reply.Body);

    /// <summary>
    /// Steps one frame after sending, so an untroubled transfer is done on return, while a delayed
    /// or dropped one is still open.
    /// </summary>
    private HttpTransfer Post()
    {
        var url = new Uri(game.Server.Address, Routes.RequestPath).AbsoluteUri;
        var transfer = new HttpTransfer(url) { Body = Envelope(MessageType.OpenGame, "") }.Send();
        game.Step();
        return transfer;
    }

    private static (WebSocketClient Socket, List<Response> Answers) Connect(Game client, string token)
    {
        // Several clients can live at once, so this one is made the current host before its socket
        // is created.
        client.Enter();
        var socket = new WebSocketClient(new($"ws://{client.Server.Address.Authority}{Routes.SocketPath}"));
        var answers = new List<Response>();
        // Attached before the socket opens, so that no frame is missed.
        socket.BinaryReceived += (_, frame) => answers.Add(Response.Parser.ParseFrom(frame));
        socket.Open();
        // One frame lets the socket open before anything is sent, and the step after the send
        // brings the answer.
        client.Step();
        socket.Send(Envelope(MessageType.SocketConnect, token));
        client.Step();
        return (socket, answers);
    }
}
