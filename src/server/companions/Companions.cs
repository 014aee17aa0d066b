namespace Mokko.Server;

/// <summary>Makes companions. Every one has eight part slots and three emotion lines, which clients index blindly.</summary>
public static class Companions
{
    private const int Slots = 8;
    private const int EmotionLines = 3;

    /// <summary>How far an emotion line goes either way: the ends of the mood bar.</summary>
    internal const int EmotionCap = 100;

    /// <summary>Gives the player a companion without the opening. It plays if it is their first.</summary>
    public static MokkoInfo GiveCompanion(this Player player, string name, Random? chance = null)
    {
        var proposal = Proposals.Make(player.World.Tables, [], chance);
        proposal.Offer.Nickname = name;
        return player.Adopt(proposal);
    }

    internal static MokkoInfo Adopt(this Player player, Proposal proposal)
    {
        var companions = player.Get<CompanionState>();
        var modules = proposal.Offer.Modules.Concat(new uint[Slots]).Take(Slots).ToList();
        var mokko = new MokkoInfo
        {
            MokkoID = companions.Mokkos.Select(kept => kept.MokkoID).DefaultIfEmpty().Max() + 1,
            Nickname = proposal.Offer.Nickname,
            Modules = { modules },
            OriginalModules = { modules },
            Mbti = { proposal.Personality },
            Tags = { proposal.Offer.Tags.Select(tag => new EXPballTag { Tag = tag, Level = 1 }) },
            Emotions = { new int[EmotionLines] },
            MeetTime = player.World.Now.ToStamp(),
        };
        MainSceneMoments.Schedule(player, mokko);
        companions.Mokkos.Add(mokko);
        // A tag that the player meets for the first time waits in the codex as not yet looked at.
        companions.UnseenTags.UnionWith(proposal.Offer.Tags.Except(companions.Tags));
        companions.Tags.UnionWith(proposal.Offer.Tags);
        if (companions.Playing() == null) companions.PlayingId = mokko.MokkoID;
        // Its parts come with it, worn, so that the wardrobe shows them in its slots at once.
        player.Changed(RefreshType.RefreshWexo, RefreshType.RefreshUserLevel, RefreshType.RefreshModules);
        return mokko;
    }

    [Listens]
    internal static void GiveToNeighbour(Player player, PlayerCreated created)
    {
        if (player.Neighbour is { } neighbour) player.GiveCompanion(player.Nickname, new Random((int)neighbour.id));
    }

    [Handles(MessageType.ChangeMokkoNickName)]
    internal static void Rename(World world, Player player, ChangeMokkoNickNameRequest request)
    {
        var mokko = player.Get<CompanionState>().Mokkos.Find(kept => kept.MokkoID == request.MokkoID)
            ?? throw new Refusal($"There is no companion {request.MokkoID}.");
        NameRules.Check(request.Nickname, world.Tables);
        if (request.ItemFree)
        {
            // The tutorial may ask again after a restart, so its free naming is not counted.
            Refusal.Unless(mokko.Meettype == MeetType.MeetFirstMokko, "Only the first companion is named for free.");
        }
        else if (world.Tuning(Tuning.Renaming).valuegroup2 is [var item, var price])
        {
            player.Spend(item, price);
        }

        mokko.Nickname = request.Nickname;
        player.Changed(RefreshType.RefreshWexo);
    }
}
