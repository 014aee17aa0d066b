namespace Game.Mokko;

// While the tutorial runs, the server fills the plays up as it leads to a moment and after a lost round, so that the
// player is never left without one. The player is told each time that it does, rather than see the hearts refill
// by themselves.
public sealed partial class GuideModel
{
    private static uint Plays => GameMokko.Interface.GetModel<UserInfoModel>().CrystalGamePlayCount;

    /// <summary>The plays before a request whose answer may fill them up.</summary>
    public static uint PlaysBefore() => Plays;

    /// <summary>Tells the player that the answer just taken filled the plays up.</summary>
    public static void TellPlaysGiven(uint before)
    {
        if (Plays > before) UIManager.Instance.ShowTips(Texts.GuidePlaysFilled.ToLanguage());
    }
}
