namespace Mokko.Server;

/// <summary>Which companion plays, how many may be kept, and the companions that come later in the game.</summary>
internal static class CompanionList
{
    /// <summary>The level after which a player who has one companion is given a second.</summary>
    internal const uint SecondCompanionLevel = 10;

    /// <summary>The bag item that opens the list of companions, where the playing one is chosen.</summary>
    internal const uint FriendshipBadge = 111;

    private const uint Postie = 1003;
    internal const uint ArrivalTitle = 145500;
    private const uint ArrivalWithBadge = 145501;
    internal const uint ArrivalWithoutBadge = 145502;

    [Handles(MessageType.ChangePlayingMokko)]
    public static void ChangePlaying(Player player, ChangePlayingMokkoRequest request)
    {
        Refusal.Unless(request.MokkoID.Count == 1, "Exactly one companion plays.");
        var companions = player.Get<CompanionState>();
        var chosen = companions.Mokkos.Find(mokko => mokko.MokkoID == request.MokkoID[0])
            ?? throw new Refusal($"There is no companion {request.MokkoID[0]}.");
        companions.PlayingId = chosen.MokkoID;
        player.Changed(RefreshType.RefreshWexo);
    }

    /// <summary>One more place, for the price that the login told. The client takes the price off itself.</summary>
    [Handles(MessageType.IncreaseMokkoLimit)]
    public static void MakeRoom(World world, Call call, Player player)
    {
        player.Spend(world.Tuning(Tuning.Renaming).value3, CompanionSections.CostOfMoreRoom);
        player.Get<CompanionState>().Limit++;
        call.Withhold(RefreshType.RefreshItem);
    }

    [Listens]
    public static void GrantSecondOnLevel(Player player, EnteringGame entering)
    {
        var companions = player.Get<CompanionState>();
        if (companions.Mokkos.Count != 1 || companions.SecondGranted || player.LevelNumber() < SecondCompanionLevel) return;
        DressInTheFormSuit(player.World, GrantAnother(player));
        AnnounceArrival(player);
    }

    // The companion that the level brings comes in the suit of the figures' shining form, which no draw or shop gives,
    // so that the form can be met: tapped on the map while it plays, it takes the form.
    private static void DressInTheFormSuit(World world, MokkoInfo mokko)
    {
        if (world.Tables.Find<ItemJson>((uint)world.Tuning(Tuning.Figures).value3) is not { } suit) return;
        foreach (var item in suit.valuegroup1.Select(id => (uint)id))
        {
            var slot = Wardrobe.SlotOf(world, item) - 1;
            mokko.Modules[slot] = mokko.OriginalModules[slot] = Wardrobe.PartOf(world, item);
        }
    }

    // The newcomer would otherwise arrive unseen, and only the badge leads to the list where it can be chosen: a player
    // who did not buy it early could never let it play.
    private static void AnnounceArrival(Player player)
    {
        var hasBadge = player.Count(FriendshipBadge) > 0;
        var mail = new Mail { NPCID = Postie, TitleID = ArrivalTitle, ContentID = hasBadge ? ArrivalWithoutBadge : ArrivalWithBadge };
        if (!hasBadge) mail.Rewards = new ItemRewards { Rewards = { new ItemReward { ID = FriendshipBadge, Count = 1 } } };
        player.Send(mail);
    }

    /// <summary>give_companion: one more companion, as the game gives them, while there is room.</summary>
    [DebugCommand("give_companion")]
    internal static void GiveOnCommand(Player player, DebugLine line)
    {
        var companions = player.Get<CompanionState>();
        Refusal.Unless(companions.Mokkos.Count < companions.Limit, Code.MokkoOverLimit, "There is no room for another.");
        line.Answer = GrantAnother(player).Nickname;
    }

    private static MokkoInfo GrantAnother(Player player)
    {
        var companions = player.Get<CompanionState>();
        companions.SecondGranted = true;
        var names = player.World.Text(ServerTexts.LaterCompanionNames).Split('|');
        var mokko = player.GiveCompanion(names[companions.Mokkos.Count % names.Length], player.World.Random);
        mokko.Meettype = MeetType.MeetAirdrop;
        return mokko;
    }
}
