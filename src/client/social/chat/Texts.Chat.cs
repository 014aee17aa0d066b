public static partial class Texts
{
    public const int ChatTitle = 123000;
    public const int ChatInputHint = 123001;
    public const int ChatSend = 123002;
    public const int ChatIdeas = 123003;
    public const int ChatUnlimited = 123004;
    public const int ChatCopy = 123005;
    public const int ChatPromptTitle = 123006;
    public const int ChatNobody = 123007;
    public const int ChatPhotoAttached = 123008;
    public const int ChatCardTitle = 123009;
    public const int ChatIntroHint = 123010;
    public const int ChatNextCharge = 123011;

    public const int ChatAchievements = 1844;
    public const int ChatEvents = 1845;
    public const int ChatScenes = 1847;
    public const int ChatDays = 1848;
    public const int ChatBlockedWord = 9052;
    public const int FavorChange = 9105;

    /// <summary>The names of the three emotions follow it, two apart.</summary>
    public const int FirstEmotionName = 900000060;

    /// <summary>How the player met a companion; the meeting types follow it.</summary>
    public const int FirstMeeting = 1841;

    public const int NpcMeeting = 1842;
}
