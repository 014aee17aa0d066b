namespace Game.Mokko;

// While the tutorial runs, the server fills the plays up as it leads to a moment and after a lost round, so that the
// player is never left without one. The player is told each time that it does, rather than see the hearts refill
// by themselves.
public sealed partial class GuideModel
{
    private static uint Plays => GameMokko.Interface.GetModel<UserInfoModel>().CrystalGamePlayCount;

    /// <summary>The plays before a request whose answer may fill them up.</summary>
    public static uint PlaysBefore() => Plays;

    /// <summary>Tells the player that the answer just taken filled the plays up, while the tutorial runs.</summary>
    public static void TellPlaysGiven(uint before)
    {
        // Out of the tutorial a play that came back with time is no gift of the guide's.
        if (Plays > before && GameMokko.Interface.GetModel<GuideModel>().CheckInGuide())
        {
            UIManager.Instance.ShowTips(Texts.GuidePlaysFilled.ToLanguage());
        }
    }
}
