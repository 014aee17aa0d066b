/*
 * Gives a player one achievement page and checks that the album sent back over the socket equals
 * the one in the refresh section.
 */
using Message;
using Mokko.Server;
using Code = Message.Response.Types.Code;

namespace Mokko.Tests;

public class ScrapbookServerTests : ServerTest
{
    [Fact]
    public async Task TheAlbumAskedForOverTheSocketIsTheOneTheSectionCarries()
    {
        var guest = NewGuest(player => ScrapbookPages.AddAchievement(player, player.World.Tables.All<AchievementJson>()[0]));
        await guest.Connect();

        var answer = await guest.Send(MessageType.GetScarpBook, new GetScarpBookRequest { SeasonId = 7 });

        Assert.Equal((MessageType.GetScarpBook, Code.Success), (answer.Type, answer.Code));
        var album = ScarpBookInfo.Parser.ParseFrom(answer.Data);
        // Generated protobuf messages compare field by field, so a difference anywhere in the
        // album fails here.
        Assert.Equal((await guest.Sections(RefreshType.RefreshScarpBook)).Scarpbookinfo, album);
        Assert.Single(album.Scarpbooks);
    }
}
