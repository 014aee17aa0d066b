using GameLogic;

/// <summary>The strings on which features must agree. Some values are misspelt; senders and stored files rely on them.</summary>
public static partial class Const
{
    public const string iOSVersion = "1.0.0";
    public const string AndroidVersion = "1.0.0";

    public const string TXT_COLORALPHA = "<color=#00000000>";
    public const string TXT_COLOREND = "</color>";

    /// <summary>Between the fields of a line of the chat log.</summary>
    public const string AIChatSeperator = "🔍|🔍";

    /// <summary>Ends an entry of the chat log.</summary>
    public const string AIChatEndChar = "🔮***🔮";

    /// <summary>The NPC id of the robot that guides the chat.</summary>
    public const uint RobotVemtId = 1006;

    // States of figure and panel animators.
    public const string idle = "idle";
    public const string intro = "intro";
    public const string end = "end";
    public const string idleRed = "idleRed";
    public const string introRed = "introRed";
    public const string endRed = "endRed";

    public static string Version => GameConfig.Instance.AppVersion;
    public static string OfficialWebSite => GameConfig.Instance.OfficialSite;
    public static string privacyPolicyWebSite => GameConfig.Instance.PolicyPage;
    public static string termsofServiceWebSite => GameConfig.Instance.PolicyPage;
}
