/*
 * Lets a player change their settings, name and head picture, and puts the picture into the login
 * reply. Changes go straight into the player's Profile, and a Refusal thrown halfway undoes them
 * with the rest of the transaction. Others see the result through the Nickname and Headpic
 * extensions, which fill in whatever was not chosen.
 */
namespace Mokko.Server;

internal static class ProfileHandlers
{
    private const int RenamePriceEntry = 1;

    [Listens]
    public static void FillLogin(Player player, EnteringGame entering)
    {
        entering.Reply.Headpic = player.Headpic;
        player.Get<Profile>().LastLoginAt = player.World.Now;
    }

    [Handles(MessageType.GetSettings)]
    public static UserSettings GetSettings(Player player) => player.Get<Profile>().Settings;

    [Handles(MessageType.UpdateSettings)]
    public static void UpdateSettings(Player player, UserSettings settings) => player.Get<Profile>().Settings = Understood.Check(settings);

    [Handles(MessageType.ChangeNicknameAndPic)]
    public static void ChangeNicknameAndPic(Player player, ChangeNicknameAndPicRequest request)
    {
        if (request.Headpic != null)
        {
            MergeHeadpic(player, request.Headpic);
        }

        // An empty name beside a picture changes the picture alone. An empty name with no picture
        // still goes to the name check.
        if (request.Nickname != "" || request.Headpic == null)
        {
            Rename(player, request.Nickname);
        }
    }

    [Handles(MessageType.LogEvent)]
    public static void LogEvent(World world, Player player, LogEventRequest request) =>
        world.Options.Logger.LogDebug("Player {Player} reports {Event}", player.Id, request.Type);

    private static void Rename(Player player, string name)
    {
        NameRules.Check(name, player.World.Tables);
        // Sending the shown name again costs nothing, and a given name is not stored as a chosen
        // one, so it keeps following the server's language.
        if (name != player.Nickname)
        {
            player.Spend(ItemIds.Diamond, player.World.Tuning(Tuning.Renaming).valuegroup2[RenamePriceEntry]);
            player.Get<Profile>().ChosenName = name;
        }
    }

    // The client sends the photo's values or the frame, and relies on the other half staying as it was.
    private static void MergeHeadpic(Player player, UserHeadpic sent)
    {
        var profile = player.Get<Profile>();
        var frame = profile.ChosenHeadpic.HeadpicStyle;
        if (sent.HeadpicStyle != 0)
        {
            Refusal.Unless(player.Frames().Contains(sent.HeadpicStyle), "The frame is not unlocked.");
            frame = sent.HeadpicStyle;
        }

        if (sent.HeadpicPhoto != 0)
        {
            Refusal.Unless(ScrapbookPhotos.Holds(player, sent.HeadpicPhoto), "The photo is not in the scrapbook.");
            // IsNormal turns away NaN, the infinities, zero and subnormal values; the comparison
            // turns away negative ones.
            Refusal.Unless(float.IsNormal(sent.HeadpicPhotoScale) && sent.HeadpicPhotoScale > 0, "The scale must be above 0.");
            profile.ChosenHeadpic = sent.Clone();
            // Profiles fills the modules from the current companion on each read, so the sent ones
            // are not kept.
            profile.ChosenHeadpic.MokkoModules.Clear();
        }

        // The clone above replaced the whole picture, frame included, so the frame is written back
        // last.
        profile.ChosenHeadpic.HeadpicStyle = frame;
    }
}
