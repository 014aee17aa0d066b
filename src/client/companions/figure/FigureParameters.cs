namespace Game.Mokko;

/// <summary>The parameters of a figure's animators.</summary>
public static class FigureParameters
{
    // Numbers.
    public const string Emotion = "Emotion";
    public const string JumpGame = "JumpGame";

    /// <summary>The value of <see cref="Emotion"/> that shows none.</summary>
    public const int NoEmotion = -99;

    // Triggers.
    public const string Hands = "Hands";
    public const string Fly = "Fly";
    public const string Jump = "Jump";
    public const string Flash = "Flash";
    public const string HandsAndFlash = "HandsAndFlash";
    public const string Travel = "Travel";
    public const string BackFromTravel = "Travel2";
    public const string RepairLight = "RepairHLD";
    public const string ClearRubbish = "RepairRubbish";
    public const string Name = "Name";
    public const string Scored = "MiniGameAddScoreNormal";
    public const string MadeSpecialBlock = "MiniGameCreateSpecialBlock";

    // Switches: of the turn node, and of the portal.
    public const string Walking = "Walking";
    public const string GoHome = "GoHome";
}
