using Google.Protobuf.WellKnownTypes;
using Game.Mokko;
using Message;
using Code = Message.Response.Types.Code;

// From typed text to the client, a registered method or the server.
public sealed partial class GMService
{
    /// <summary>Between the lines of a list. In real time, so that a stopped game still takes commands.</summary>
    public const float LineSeconds = 0.1f;

    private const string CloseAccountCommand = "close_account";

    /// <summary>Sends a line to the server's debug path.</summary>
    public static ServerCall PostGMCommand(string line) =>
        HttpRequest.Instance.PostGM(MessageType.DebugCommand, new DebugCommandRequest { Command = line });

    /// <summary>Runs command lines that are separated by semicolons.</summary>
    public void Submit(string text)
    {
        foreach (var (index, line) in text.Replace("\n", "").Split(';').Index())
        {
            this.AfterReal(index * LineSeconds, () => Run(line));
        }
    }

    private void Run(string line)
    {
        if (line.Length == 0) return;
        var words = line.Split(' ');
        if (Builtins.TryGetValue(words[0], out var command))
        {
            if (words.Length > command.Parameters.Length) command.Run(this, words[1..]);
            Hide();
        }
        else if (GMCommands.TryGetValue(words[0], out var method))
        {
            Call(method, words[1..]);
        }
        else
        {
            AskServer(line);
        }
    }

    private void AskServer(string line)
    {
        var call = PostGMCommand(line).For(this);
        call.BeforeState = TakeServerTime;
        call.OnSuccess(() => OnServerAccepted(line, call.Reply!.Debugtext)).OnRefused(code =>
        {
            if (code == Code.Bug) ReportError(Texts.GMCommandInvalid.ToLanguage(line));
        });
    }

    // A command may have moved the server's clock; every countdown reads the client's copy of it, also those that the
    // reply's state sets going, so the time is taken first.
    private static void TakeServerTime(Response reply)
    {
        if (reply.Code != Code.Success || reply.Data.IsEmpty) return;
        try
        {
            DataManager.Instance.InitServerTime(Timestamp.Parser.ParseFrom(reply.Data));
        }
        catch (Google.Protobuf.InvalidProtocolBufferException)
        {
            // The reply is another command's, without the time.
        }
    }

    private void OnServerAccepted(string line, string debugText)
    {
        Hide();
        Report(Texts.GMCommandSent.ToLanguage());
        if (debugText.Length > 0) Report($"DebugText:{debugText}");
        Bus.Send(Const.GM_COMMAND, line);
    }

    private static void OnCommandAccepted(string line)
    {
        if (line != CloseAccountCommand) return;
        Preferences.DeleteAll();
        DeviceData.DeleteChatLogs();
        DeviceData.DeleteSavedRounds();
    }
}
