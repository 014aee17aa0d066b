/*
 * Takes the opening from proposal to companion through one stored value,
 * FirstCompanionState.Pending. Propose fills it, Name writes the nickname into it, and Confirm
 * adopts it and clears it, in that order. Login sends the pending offer again, so an interrupted
 * opening can go on.
 */
namespace Mokko.Server;

internal static class FirstCompanionHandlers
{
    [Listens]
    public static void FillLogin(Player player, EnteringGame entering) =>
        entering.Reply.FirstMokkoInfo = player.Get<FirstCompanionState>().Pending?.Offer;

    [Handles(MessageType.CreateFirstMokko)]
    public static FirstMokkoInfo Propose(World world, Player player, CreateFirstMokkoRequest request)
    {
        Refusal.Unless(!HasCompanion(player), "The player has a companion already.");
        var proposal = Proposals.Make(world.Tables, request.Answers, world.Random);
        // Asking again replaces the earlier proposal, and a nickname already written into that one
        // goes with it.
        player.Get<FirstCompanionState>().Pending = proposal;
        return proposal.Offer;
    }

    [Handles(MessageType.NameFirstMokko)]
    public static void Name(World world, Player player, NameFirstMokkoRequest request)
    {
        // The check comes first, so a refused name reaches neither the offer nor the profile.
        NameRules.Check(request.Nickname, world.Tables);
        Pending(player).Offer.Nickname = request.Nickname;
        player.Get<Profile>().ChosenName = request.Nickname;
    }

    [Handles(MessageType.ConfirmFirstMokko)]
    public static void Confirm(Player player)
    {
        // A client that lost the reply asks again, and needs the companion sent again.
        player.Changed(RefreshType.RefreshWexo, RefreshType.RefreshUserLevel, RefreshType.RefreshModules);
        // This must come before Pending is called, which would refuse a repeated confirmation
        // because the first one cleared the proposal.
        if (HasCompanion(player)) return;

        var proposal = Pending(player);
        Refusal.Unless(proposal.Offer.Nickname != "", "The companion has no name yet.");
        player.Adopt(proposal);
        player.Get<FirstCompanionState>().Pending = null;
    }

    private static bool HasCompanion(Player player) => player.Get<CompanionState>().Mokkos.Count > 0;

    private static Proposal Pending(Player player) =>
        player.Get<FirstCompanionState>().Pending ?? throw new Refusal("No companion is on offer.");
}
