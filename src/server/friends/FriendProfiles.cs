namespace Mokko.Server;

/// <summary>Another player's public profile, as the profile card and the rankings show it.</summary>
internal static class FriendProfiles
{
    [Handles(MessageType.GetUserInfo)]
    public static GetUserInfoResponse Profile(World world, GetUserInfoRequest request)
    {
        var other = world.GetPlayer(request.UserId);
        var companions = other.Get<CompanionState>();
        var playing = companions.Playing();
        return new GetUserInfoResponse
        {
            UserId = other.Id,
            UserName = other.Nickname,
            Headpic = other.Headpic,
            RegisterTime = other.Get<Profile>().RegisteredAt.ToStamp(),
            CrystalGameMaxLevel = other.Get<PuzzleState>().Level,
            ModuleCount = (uint)Wardrobe.CountOwned(other),
            CollectionCount = other.Kinds(),
            Mokkos = { companions.Mokkos.OrderByDescending(mokko => mokko == playing) },
            HomeScore = other.Get<HomeState>().Score,
            ScarpbookCount = (uint)other.Get<StoryBook>().Pages.Count,
            AchievementCount = AchievementProgress.Reached(other),

            // The likes that the rooms themselves count, so that the card and the room agree.
            HomeLikeCount = (uint)other.Get<HomeState>().Scenes.Sum(scene => (long)scene.LikeCount),

            // The world ranking lists the first hundred players, which on a server of this size is everyone, so a flag
            // that hid the add-friend button of those ranked would hide it on every profile: nobody is kept from it.
            InLeaderboard = false,
        };
    }
}
