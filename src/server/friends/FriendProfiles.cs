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
            ModuleCount = (uint)other.Get<WardrobeState>().Parts.Count,
            CollectionCount = 0,
            Mokkos = { companions.Mokkos.OrderByDescending(mokko => mokko == playing) },
            HomeScore = other.Get<HomeState>().Score,
            ScarpbookCount = (uint)other.Get<StoryBook>().Pages.Count,
            // The likes that the rooms themselves count, so that the card and the room agree.
            HomeLikeCount = (uint)other.Get<HomeState>().Scenes.Sum(scene => (long)scene.LikeCount),
        };
    }
}
