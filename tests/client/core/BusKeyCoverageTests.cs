using System.Text.RegularExpressions;

namespace Mokko.Tests;

/// <summary>
/// Every bus key that the game listens to is sent somewhere in the game, so that no listener waits on nothing. The scan
/// reads the code as text: keys are followed through `Const`, a file's own constants and a `foreach` over a field of keys;
/// a file that sends a key held in a variable counts as sending every `Const` key it names outside its listeners.
/// </summary>
public partial class BusKeyCoverageTests
{
    // Keys that are heard but have no sender in this game, each with the reason.
    private static readonly Dictionary<string, string> Unsent = new()
    {
        // The tutorial's triggers for chat, tags, balls and the energy panel: the steps that would raise them are not played.
        ["Chat2Guide_GetTag"] = "no sender in this client",
        ["Chat2Guide_GetQuib"] = "no sender in this client",
        ["Info2Guide_FinishEvent"] = "no sender in this client",
        ["MainScene2Guide_InMainscene"] = "no sender in this client",
        ["EnergySynthesis_finish"] = "no sender in this client",
        ["Guide2TagTip_TipStay"] = "no code sends it; the tag tip's guide hold is never asked for",
        ["Guide2TagUpdate_MoveQuibFront"] = "the tag screen's guide sequence never starts",
        ["LineItem2TagUpdate_ChangeSelectTag"] = "the new-tag sequence never starts",
        ["TagConfirm2TagUpdate_PlayBreakAni"] = "the break sequence never starts",
        ["All2TagConfirm_RefreshGiveUpTip"] = "nothing sends it; the give-up tip is drawn when the panel opens",
        ["Event_GetPhotoGift_Key"] = "photo gifts have no sender in the game",
        ["Friend2All_UpdateRed"] = "no component raises it; the friend dots follow the friend section",
        ["Online2All_MokkoOnline"] = "companions are not put online in this game",
        ["OnMint2All_OnMint"] = "its listener is empty; companions are not minted from the list",
        ["CLICK_NEW_QUIB"] = "its listener is empty; experience balls carry no new flag",
        ["WEBSOCKET_REFRESH_QUIB"] = "no section of the state record carries experience balls; the list shows fixed rows",
        ["START_HEART"] = "the heartbeat starts with the socket, not on this key",
        ["HOME_FURNITURE_SHOP_UPDATE"] = "no screen lists furniture shop entries",
        ["UPDATE_BATTLEPASS_JOBORDER_RED_ROW"] = "the quest tab calls its handler directly",
        ["UPDATE_BATTLEPASS_PERFORMANCE_RED_CELL"] = "nobody sends it; the track's dots follow the pass section",

        // The round's keys that the layouts' animations were meant to raise.
        ["Mini_Game_Delay_Key"] = "no sender; the step-end delay is the round's own",
        ["MINI_GAME_ENABLE_MINI_GAME_PANEL_BTN"] = "no sender; the round's buttons lock by themselves",
        ["MINI_GAME_GOLD_2_WINUI_HIT_VFX"] = "no sender; the win view's coins land by their own clip",

        // The chat screen's ways in for other screens; no screen of this game uses them.
        ["Bottom2AIChatPanel_RefreshChatObj"] = "the chat opens its partner from the data it is opened with",
        ["All2AiChatPanel_CloseChatPart"] = "the conversation closes by its own back button",
        ["All2AIChatPanel_PlayerCanWrite"] = "the input is freed by the conversation itself",
    };

    [Fact]
    public void EveryHeardKeyHasASender()
    {
        var (heard, sent) = Scan();

        Assert.Empty(heard.Where(key => !sent.Contains(key.Key) && !Unsent.ContainsKey(key.Key))
            .Select(key => $"\"{key.Key}\" heard at {key.Value} and sent nowhere"));
        Assert.Empty(Unsent.Keys.Where(sent.Contains).Select(key => $"\"{key}\" is sent now: take it off the list"));
        Assert.Empty(Unsent.Keys.Where(key => !heard.ContainsKey(key)).Select(key => $"\"{key}\" is no longer heard"));
    }

    [Fact]
    public void TheScanFollowsKeysThroughConstantsFieldsAndRelays()
    {
        var (heard, sent) = Scan();

        Assert.Contains("LoginNew2LoginController_OpenGetNewMokkoPanel", heard.Keys); // through a file's own constant
        Assert.Contains("OnCollectionGiftClaimed", heard.Keys); // a foreach over a field of keys
        Assert.Contains("WEBSOCKET_REFRESH_WEXO", sent);        // handed to the state record's relay
        Assert.Contains("Reconnect_Websocket", sent);           // chosen into a variable, then sent
        Assert.DoesNotContain("Chat2Guide_GetTag", sent);
    }

    private static (Dictionary<string, string> Heard, HashSet<string> Sent) Scan()
    {
        var files = new[] { "client", "engine" }
            .SelectMany(folder => Directory.EnumerateFiles(Path.Combine(Repository.Root, "src", folder), "*.cs", SearchOption.AllDirectories))
            .Select(path => new Source(Path.GetRelativePath(Repository.Root, path), File.ReadAllText(path)))
            .ToList();
        var shared = files.Where(file => SharedKeys().IsMatch(file.Code)).SelectMany(file => file.Constants).ToDictionary();
        var heard = new Dictionary<string, string>();
        var sent = new HashSet<string>();

        foreach (var file in files)
        {
            string? Resolve(string name) => name.StartsWith("Const.", StringComparison.Ordinal)
                ? shared.GetValueOrDefault(name[6..])
                : file.Constants.FirstOrDefault(constant => constant.Key == name).Value is { } value
                    ? value.StartsWith("Const.", StringComparison.Ordinal) ? shared.GetValueOrDefault(value[6..]) : value
                    : null;

            foreach (Match listen in Listening().Matches(file.Code))
            {
                var where = $"{file.Path}:{file.Code.AsSpan(0, listen.Index).Count('\n') + 1}";
                foreach (var key in HeardKeys(file, listen.Groups[1].Value, Resolve)) heard.TryAdd(key, where);
            }

            foreach (Match send in Sending().Matches(file.Code))
            {
                if (Resolve(send.Groups[1].Value) is { } key) sent.Add(key);
                else sent.UnionWith(Registering().Replace(file.Code, "").Split("Const.").Skip(1)
                    .Select(rest => shared.GetValueOrDefault(ConstantName().Match(rest).Value)).OfType<string>());
            }
        }

        return (heard, sent);
    }

    // A variable is followed when the file fills it by a foreach over a field of keys; a helper's parameter is followed at
    // the helper's callers, which the listening pattern names.
    private static IEnumerable<string> HeardKeys(Source file, string name, Func<string, string?> resolve)
    {
        if (resolve(name) is { } key) return [key];
        var loop = Regex.Match(file.Code, $@"foreach \(var {Regex.Escape(name)} in (\w+)\)");
        if (!loop.Success) return [];
        var field = Regex.Match(file.Code, $@"\b{loop.Groups[1].Value}\s*=\s*\[(.*?)\]", RegexOptions.Singleline);
        return Regex.Matches(field.Groups[1].Value, @"[\w.]+").Select(match => resolve(match.Value)).OfType<string>();
    }

    private sealed record Source(string Path, string Code)
    {
        public IEnumerable<KeyValuePair<string, string>> Constants { get; } = [
            .. Declared().Matches(Code).Select(match => KeyValuePair.Create(match.Groups[1].Value, match.Groups[3].Success ? match.Groups[3].Value : match.Groups[2].Value)),
        ];
    }

    [GeneratedRegex(@"\b(?:Listen|ListenAgain)(?:<[^>(]+>)?\(\s*([\w.]+)")]
    private static partial Regex Listening();

    [GeneratedRegex(@"\b(?:Listen|ListenAgain|StopListening)(?:<[^>(]+>)?\([^;]*")]
    private static partial Regex Registering();

    [GeneratedRegex(@"\bBus\.Send(?:<[^>(]+>)?\(\s*([\w.]+)")]
    private static partial Regex Sending();

    // A constant's value is its text, or the name of the `Const` key that it stands for.
    [GeneratedRegex(@"const string (\w+) = (?:""([^""]*)""|(Const\.\w+));")]
    private static partial Regex Declared();

    [GeneratedRegex(@"partial class Const\b")]
    private static partial Regex SharedKeys();

    [GeneratedRegex(@"^\w+")]
    private static partial Regex ConstantName();
}
