using Zarquet;
using System.Collections;
using System.Text.Json;
using Game.Mokko;
using GameLogic;

// Learns the login server's address from the content server.
public sealed partial class GameEntrance
{
    /// <summary>How many tries fail in a row before the player is asked whether to go on.</summary>
    public const int FETCH_SERVER_IP_RETRY_TIMES = 3;

    private const float ServerListTimeoutSeconds = 60;

    private static string ServerListUrl => ZibbetsHelper.CdnHttp + "serversIPMap.json";

    private bool askingAgain;

    private IEnumerator FetchServerIP()
    {
        UILoginNewPanel.AccountLoginEnabled = false;
        while (true)
        {
            for (var attempt = 0; attempt < FETCH_SERVER_IP_RETRY_TIMES; attempt++)
            {
                var request = new HttpTransfer(ServerListUrl) { TimeoutSeconds = ServerListTimeoutSeconds };
                yield return request.Send();
                var error = request.Succeeded ? UseServerList(request.Reply.Text) : request.Error;
                if (error == null) yield break;
                Log.Error($"Cannot find ServerIPMap.json  第{attempt}次尝试 Error:{error}");
            }

            yield return AskNoServer();
            Log.Info("重新尝试获取服务器列表");
        }
    }

    private static bool ReadsServerList => GameConfig.Instance.fetchServerIP || !CTools.IsDebug(ignoreForceToRelease: true);

    /// <summary>
    /// A login that got no answer may have gone to an address that the list no longer names: the player is asked as for
    /// a list that cannot be read, and on Retry the list is read again before the choices come back.
    /// </summary>
    public void AskAgainAfterLostLogin()
    {
        if (askingAgain) return;
        askingAgain = true;
        this.StartRoutine(AskAgain());
    }

    private IEnumerator AskAgain()
    {
        UIKit.ClosePanel<UIConfirmSimplePanel>();
        yield return AskNoServer();
        Log.Info("The login got no answer: the server list is read again");
        if (ReadsServerList) yield return FetchServerIP();
        askingAgain = false;
        LoginModel.OfferChoices();
    }

    private IWait AskNoServer()
    {
        var texts = DataManager.Instance;
        return AskRetryOrQuit(
            texts.getLanguageJson(Texts.NoServerTitle), texts.getLanguageJson(Texts.NoServerDescription),
            texts.getLanguageJson(Texts.NoServerRetry), texts.getLanguageJson(Texts.NoServerQuit));
    }

    /// <summary>Answers what is wrong with the list, or null. One that names no address leaves the default in force.</summary>
    private static string? UseServerList(string serverList)
    {
        Log.Info(serverList);
        try
        {
            if (ServerEntry.Find(serverList, Const.Version) is { } entry) UseServer(entry);
            return null;
        }
        catch (Exception problem) when (problem is JsonException or InvalidOperationException)
        {
            return problem.Message;
        }
    }

    private static void UseServer(ServerEntry entry)
    {
        UILoginNewPanel.AccountLoginEnabled = entry.AccountLogin;
        UILoginNewPanel.TapTapLoginEnabled = entry.TapTapLogin;
        Log.Info($"Version : {Const.Version} | ip : {entry.Address}");
        HttpRequest.Instance.LoginServerIP = entry.Address;
    }
}
