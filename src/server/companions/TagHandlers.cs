/*
 * Takes one tag off the unseen set and marks the level section, which carries that set, as
 * changed.
 */
namespace Mokko.Server;

internal static class TagHandlers
{
    [Handles(MessageType.RemoveUserTagHint)]
    public static void RemoveHint(Player player, RemoveUserTagHintRequest request)
    {
        player.Get<CompanionState>().UnseenTags.Remove(request.TagID);
        player.Changed(RefreshType.RefreshUserLevel);
    }
}
