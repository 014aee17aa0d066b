namespace Mokko.Server;

/// <summary>A player's name and picture as they are shown: what they chose, or else what they were given.</summary>
public static class Profiles
{
    extension(Player player)
    {
        /// <summary>Names that nobody chose follow the server's language.</summary>
        public string Nickname => player.Get<Profile>().ChosenName ?? GivenName(player);

        /// <summary>The photo shows the companion that the player has out now, in what it wears now.</summary>
        public UserHeadpic Headpic
        {
            get
            {
                var headpic = player.Get<Profile>().ChosenHeadpic.Clone();
                if (headpic.HeadpicPhoto == 0)
                {
                    headpic.HeadpicPhoto = GivenPhoto(player);
                }

                headpic.MokkoModules.Clear();
                headpic.MokkoModules.Add(player.Get<CompanionState>().Playing()?.Modules ?? []);
                return headpic;
            }
        }
    }

    private static string GivenName(Player player) => player.Neighbour is { } neighbour
        ? player.World.Text(neighbour.name)
        : player.World.Text(ServerTexts.FirstNickname, player.Id);

    private static uint GivenPhoto(Player player) => player.Neighbour is { photo: > 0 } neighbour
        ? (uint)neighbour.photo
        : player.World.Tables.All<EventphotoJson>().FirstOrDefault()?.id ?? 0;
}
