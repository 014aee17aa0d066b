using System.Collections;
using UI.Setting;

// Tables that do not load stop the start-up, since nothing works without them.
public sealed partial class GameEntrance
{
    /// <summary>Each retry looks for newer content first, which is the only thing that can mend broken tables.</summary>
    private IEnumerator ReadTables(Action read)
    {
        while (!TryRead(read))
        {
            yield return AskAboutBrokenTables();
            yield return UpdatePackages();
        }
    }

    private static bool TryRead(Action read)
    {
        try
        {
            read();
            return true;
        }
        catch (TableException problem)
        {
            Log.Error("The tables cannot be loaded: " + problem.Message);
            return false;
        }
    }

    // A retry that mends broken tables runs while the language table cannot be read, and says nothing then.
    private static string StatusText(int text, params ReadOnlySpan<object?> args) =>
        Host.Current.Find<DataManager>()?.Tables.IsLoaded<LanguageJson>() == true ? text.ToLanguage(args) : "";

    // Shown before the language table is read, so it carries its own translations.
    private static string InitialisingText => SettingInfo.StartLanguage switch
    {
        LanguageEnum.English => "Getting ready....",
        LanguageEnum.ChineseTraditional => "初始化中....",
        LanguageEnum.Japanese => "準備中....",
        _ => "初始化中....",
    };

    // The language table may be the very one that is broken.
    private IWait AskAboutBrokenTables() => SettingInfo.StartLanguage switch
    {
        LanguageEnum.English =>
            AskRetryOrQuit("Loading failed", "The game's data can't be read. Go online and try again.", "Retry", "Quit"),
        LanguageEnum.ChineseTraditional =>
            AskRetryOrQuit("載入失敗", "無法讀取遊戲資料，請檢查網路後重試。", "重試", "離開"),
        LanguageEnum.Japanese =>
            AskRetryOrQuit("読み込みエラー", "データを読み込めません。通信環境を確認してお試しください。", "リトライ", "終了"),
        _ => AskRetryOrQuit("加载失败", "无法读取游戏数据，请检查网络后重试。", "重试", "退出"),
    };
}
