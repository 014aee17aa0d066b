/*
 * Sends requests through HttpRequest against scripted answers. A test first registers what the
 * server will say, then sends, lets the reply settle and looks at what the callbacks heard, which
 * panels are open and what was logged. The answer has to be registered before the request goes
 * out. HttpRequest is a shared instance, and setting its server address also moves the web socket.
 */
using Game.Mokko;
using Google.Protobuf;
using Message;
using Code = Message.Response.Types.Code;
using TipType = Game.Mokko.UIManager.TipType;

namespace Mokko.Tests;

public sealed class HttpRequestTests : ModelTest
{
    /// <summary>
    /// Used where the kind of message makes no difference to what is tested.
    /// </summary>
    private const MessageType AnyType = MessageType.Redeem;

    private static HttpRequest Http => HttpRequest.Instance;

    private int TipCount => Game.OpenPanels.OfType<UITips>().Count();

    /// <summary>
    /// A bare IP address gets http and ws, and a bare name gets https and wss. A scheme that is
    /// given is kept, even https on an IP address.
    /// </summary>
    [Theory]
    [InlineData("10.0.0.1:81", "http://10.0.0.1:81", "ws://10.0.0.1:81")]
    [InlineData("play.example", "https://play.example", "wss://play.example")]
    [InlineData("http://play.example", "http://play.example", "ws://play.example")]
    [InlineData("https://10.0.0.1:81", "https://10.0.0.1:81", "wss://10.0.0.1:81")]
    public void AnAddressDecidesTheSchemeOfBothChannels(string given, string http, string socket)
    {
        Http.ServerIP = given;

        Assert.Equal((http + "/mokko/m", http + "/mokko/test"), (Http.BaseURL, Http.DebugURL));
        Assert.Equal(socket + "/mokko/ws", WebSocketController.Instance.address);
        // The flag follows the unencrypted scheme and not the form of the address: the third row
        // is a name and still expects true.
        Assert.Equal(socket.StartsWith("ws:", StringComparison.Ordinal), Http.ServerIPIsIP);
    }

    [Fact]
    public void EachRequestGoesToItsServerWithTheTokenThatDecrypts()
    {
        (Http.LoginServerIP, Http.ServerIP) = ("login.example", "game.example");
        Game.Answer(Traffic.All, 200).Always();
        LoginToken.Value = "secret";
        // Kycverify goes to the login server and Register to the game server, which is why the two
        // addresses differ.
        HttpRequest.Send(MessageType.Kycverify);
        // Writes over the stored text directly, past LoginToken, so it no longer decrypts. The
        // next request then goes out with an empty token and not with the damaged text.
        Preferences.SetString(LoginToken.Key, "tampered");
        HttpRequest.Send(MessageType.Register);

        Assert.Equal(["https://login.example/mokko/m", "https://game.example/mokko/m"], Game.RequestedUrls);
        Assert.Equal(["secret", ""], Game.Requests.Select(request => request.Token));
        // The fraction follows a colon, not a dot, and has six digits; the offset from UTC closes
        // the text.
        Assert.Matches(@"^\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d:\d{6}[+-]\d\d:\d\d$", Game.Requests[0].Time);
    }

    /// <summary>
    /// The raw code or result is heard first, then the specific callback, and finally last. A
    /// refusal reaches both its own callback and the failure one, and only Accepted reaches
    /// success.
    /// </summary>
    [Theory]
    [InlineData(Outcome.Accepted, "Success success finally")]
    [InlineData(Outcome.Refused, "FunctionForbidden refused failure finally")]
    [InlineData(Outcome.NoConnection, "ConnectionError failure finally")]
    [InlineData(Outcome.ServerError, "ProtocolError failure finally")]
    [InlineData(Outcome.Unreadable, "DataProcessingError failure finally")]
    public void EveryOutcomeReachesTheCallerAndFreesTheScreen(Outcome outcome, string expected)
    {
        List<string> heard = [];
        var button = new Node("button").Add<Button>();
        End(AnyType, outcome);

        Http.Post(AnyType, null, reply => heard.Add($"{reply.Code}"), result => heard.Add($"{result}"))
            .Holding(button)
            .OnSuccess<ItemRewards>(_ => heard.Add("success"))
            .OnRefused(_ => heard.Add("refused"))
            .OnFailure(() => heard.Add("failure"))
            .Finally(() => heard.Add("finally"));
        // Checked before any time passes: the button is held and the loading panel up as soon as
        // the request is sent, which stops a second press.
        Assert.Equal((false, true), (button.Interactable, Game.IsOpen<UIViewlessLoading>()));
        Settle();

        Assert.Equal(expected, string.Join(' ', heard));
        Assert.Equal((true, false), (button.Interactable, Game.IsOpen<UIViewlessLoading>()));
    }

    [Fact]
    public void ABodyOfAnotherKindIsAFailure()
    {
        Game.ExpectError("DataProcessingError");
        // The outer response is valid, but its two data bytes are a field tag that never finishes,
        // so reading them as ItemRewards fails. A good code must not be enough to reach success.
        Game.Answer(AnyType, 200, new Response { Data = ByteString.CopyFrom(0xFF, 0xFF) }.ToByteArray());
        var heard = "";

        HttpRequest.Send(AnyType).OnSuccess<ItemRewards>(_ => heard += "success").OnFailure(() => heard += "failure");

        Game.UntilSees(Texts.ReplyUnreadable);
        Assert.Equal("failure", heard);
    }

    [Fact]
    public void ARefusalStillBringsItsStateEvenWhenTheCallerIsGone()
    {
        var state = new RefreshUserResponse { Type = { RefreshType.RefreshCurrency }, GoldCount = 7 };
        Game.Answer(AnyType, 200, new Response { Code = Code.FunctionForbidden, RefreshInfo = state }.ToByteArray());
        var (caller, isHeard) = (new Node("caller"), false);

        // Ties the callbacks to the node, which is destroyed before the reply comes. The gold
        // still has to become 7, since the state belongs to the player and not to the caller.
        HttpRequest.Send(AnyType).For(caller).Finally(() => isHeard = true);
        caller.DestroyNow();
        Settle();

        Assert.Equal((7u, false), (Player.GoldCount, isHeard));
    }

    /// <summary>
    /// Only a bad user token is shown to the player. The 4000 is cast into the enum to stand for a
    /// code with no handling of its own.
    /// </summary>
    [Theory]
    [InlineData(Code.ErrorUserToken, 1)]
    [InlineData(Code.ErrorUsernameOrPassword, 0)]
    [InlineData(Code.Bug, 0)]
    [InlineData(Code.MokkoOverLimit, 0)]
    [InlineData(Code.ExpBallAndMailOverLimit, 0)]
    [InlineData((Code)4000, 0)]
    public void OnlySomeRefusalsAreShownButEachIsLogged(Code code, int tips)
    {
        Game.Refuse(AnyType, code);

        // hideLogError is set, and still the refusal must appear in the log.
        Http.Post(AnyType, hideLogError: true);
        Settle();

        Assert.Equal(tips, TipCount);
        Assert.Contains(Game.Host.LogLines, line => line.StartsWith($"Server Error: Code={code} ", StringComparison.Ordinal));
    }

    /// <summary>
    /// A lost connection leaves one tip even in the quiet mode. ShowTips adds a second, and
    /// ShowLoading opens a dialog instead.
    /// </summary>
    [Theory]
    [InlineData(TipType.ShowTips, 2, false)]
    [InlineData(TipType.ShowLoading, 1, true)]
    [InlineData(TipType.ShowNothing, 1, false)]
    public void TheTipModeDecidesHowLoudAFailureIs(TipType mode, int tips, bool hasDialog)
    {
        End(AnyType, Outcome.NoConnection);

        HttpRequest.Send(AnyType, tips: mode);
        Settle();

        Assert.Equal((tips, hasDialog), (TipCount, Game.IsOpen<UIConfirmSimplePanel>()));
    }

    [Fact]
    public void ALongWaitBecomesVisibleAndThenTimesOut()
    {
        Game.ExpectError("Request timeout");
        Accept(AnyType);
        // Drops the reply, so the call stays open until its own time limit ends it.
        Game.Drop(AnyType);

        var call = HttpRequest.Send(AnyType);
        // 19.9 and then 20.1 seconds bracket the moment when the visible loading panel comes up.
        Assert.False(Game.Advance(19.9).IsOpen<UILoading>());
        Assert.True(Game.Advance(0.2).IsOpen<UILoading>());
        Game.Until(() => call.IsDone);

        Assert.Equal((false, false), (call.Succeeded, Game.IsOpen<UILoading>()));
    }

    [Fact]
    public void APictureIsDownloadedOnlyWhileItsStoredCopyIsMissingOrWrong()
    {
        using var picture = new Texture(3, 2);
        var png = picture.EncodePng();
        // Always lets the answer serve more than one request, and its count shows how often the
        // picture was really fetched.
        var download = Game.Answer("nft/1/0xab/7.png", 200, png).Always();

        Assert.Equal((3, 1), Load());
        Assert.Equal((3, 1), Load());
        // The stored name joins chain, address and id: 1, 0xab and 7 give 10xab7.png. The damaged
        // content no longer matches the MD5 hash, so the next load fetches the picture again.
        File.WriteAllText(Path.Combine(Game.DataFolder, "10xab7.png"), "damaged");
        Assert.Equal((3, 2), Load());

        (int Width, int Downloads) Load()
        {
            Texture? loaded = null;
            // The hash of the real bytes goes along with each load, and the stored copy is used
            // only when it matches. The download count returned runs on over all loads.
            Http.LoadLocalNFT(1, "0xab", 7, HttpRequest.CalculateMD5Hash(png), texture => loaded = texture);
            Game.Until(() => loaded != null);
            using (loaded) return (loaded!.Width, download.Count);
        }
    }

    /// <summary>
    /// The address becomes part of a file name and of a web address, so an empty one or one that
    /// climbs out of its folder is turned away before any request is sent.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("/../../elsewhere")]
    [InlineData("..")]
    public void APictureAddressThatIsNoPlainNameIsRefused(string address)
    {
        Http.LoadLocalNFT(1, address, 7, "", _ => { });
        Settle();

        Assert.Empty(Game.RequestedUrls);
    }
}
