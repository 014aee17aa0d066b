public static partial class Texts
{
    /// <summary>
    /// UIFirstChannelPanel passes these ids to CTools.SetText for its welcome line.
    /// </summary>
    public const int QuestionsAnswered = 1336;
    public const int EggStirs = 1337;
    public const int OpeningWelcome = 1000024;
}
