namespace Game.Mokko;

// The only history there is: a file for each player, holding the lines that the server confirmed.
public sealed partial class AiChatModel
{
    /// <summary>What follows the user id in the name of a chat log.</summary>
    public const string LogSuffix = "_chat.txt";

    private RecordLog? chatLog;

    /// <summary>Whose log has been loaded; null before that.</summary>
    private string? playerID;

    private bool haveInitChat => playerID != null;

    // Not GetUserId: a login's first lines arrive while that still names the previous player.
    private string? PresentPlayer => GetModel<LoginModel>().loginResponse is { } login ? $"#{login.Userid}" : null;

    /// <summary>Loads the log, once for each login. While nobody is logged in it leaves that to a later call.</summary>
    public void InitChatDataSource()
    {
        if (PresentPlayer is not { } player)
        {
            Log.Warning("登录时没有取到 userId，读取聊天记录失败");
            return;
        }

        if (player == playerID) return;

        // A line that arrived after the previous player had left has loaded their log again.
        if (haveInitChat) ForgetChats();
        playerID = player;
        chatLog = LogOf(player);
        Log.Info("AIChat 初始化成功");
        foreach (var line in chatLog.Read(AiChatItem.FromRecord)) AddChatItemInDic(line);
        foreach (var lines in chatDic.Values) SortByTime(lines);
    }

    public void SaveChatData(AiChatItem item)
    {
        if (PresentPlayer is { } player) chatLog ??= LogOf(player);
        chatLog?.Append(item.GetString());
    }

    private static RecordLog LogOf(string player) => new(player + LogSuffix, Const.AIChatEndChar);

    // Records are in the order of confirmation. Times are whole seconds, so a question and its answer often tie.
    private static void SortByTime(List<AiChatItem> lines)
    {
        var sorted = lines.OrderBy(line => line.createTime).ThenBy(line => !line.playerChat).ToList();
        lines.Clear();
        lines.AddRange(sorted);
    }

    private void ForgetLog() => (chatLog, playerID) = (null, null);
}
