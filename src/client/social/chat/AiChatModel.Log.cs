namespace Game.Mokko;

// The only history there is: a file for each player, holding the lines that the server confirmed.
public sealed partial class AiChatModel
{
    /// <summary>What follows the user id in the name of a chat log.</summary>
    public const string LogSuffix = "_chat.txt";

    private RecordLog? chatLog;
    private bool haveInitChat;

    /// <summary>Loads the log, once for each login. While nobody is logged in it leaves that to a later call.</summary>
    public void InitChatDataSource()
    {
        if (haveInitChat) return;
        chatLog = OpenLog();
        if (chatLog == null)
        {
            Log.Warning("登录时没有取到 userId，读取聊天记录失败");
            return;
        }

        haveInitChat = true;
        Log.Info("AIChat 初始化成功");

        // Records are in the order of confirmation. Times are whole seconds, so a question and its answer often tie.
        var history = chatLog.Read(AiChatItem.FromRecord).OrderBy(line => line.createTime).ThenBy(line => !line.playerChat);
        foreach (var line in history) AddChatItemInDic(line);
    }

    public void SaveChatData(AiChatItem item) => (chatLog ??= OpenLog())?.Append(item.GetString());

    // Not GetUserId: a login's first lines arrive while that still names the previous player.
    private RecordLog? OpenLog() =>
        GetModel<LoginModel>().loginResponse is { } login ? new($"#{login.Userid}{LogSuffix}", Const.AIChatEndChar) : null;

    private void ForgetLog()
    {
        chatLog = null;
        haveInitChat = false;
    }
}
