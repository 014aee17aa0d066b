/*
 * Checks the routing of operations: which server takes one, over which channel and at which HTTP
 * path. One test compares whole routes for chosen operations; the other runs through the declared
 * operations with NumbersWhere and pins those that may use the socket.
 */
using Message;

namespace Mokko.Tests;

public class RoutesTests
{
    /// <summary>
    /// In these rows the path is null where the channel is socket only, back office or push, and
    /// set where HTTP is allowed. The last row casts a bare number and expects the game server's
    /// HTTP route.
    /// </summary>
    [Theory]
    [InlineData(MessageType.OpenGame, ServerRole.Login, RouteChannel.Http, "/mokko/m")]
    [InlineData(MessageType.Register, ServerRole.Game, RouteChannel.Http, "/mokko/m")]
    [InlineData(MessageType.Kycverify, ServerRole.Login, RouteChannel.Http, "/mokko/m")]
    [InlineData(MessageType.LoginGame, ServerRole.Game, RouteChannel.Http, "/mokko/m")]
    [InlineData(MessageType.ChoosePack, ServerRole.Game, RouteChannel.Either, "/mokko/m")]
    [InlineData(MessageType.EndCrystalGame, ServerRole.Game, RouteChannel.WebSocket, null)]
    [InlineData(MessageType.BuyItemInCrystalGame, ServerRole.Game, RouteChannel.Http, "/mokko/m")]
    [InlineData(MessageType.RefreshUser, ServerRole.Game, RouteChannel.Http, "/mokko/m")]
    [InlineData(MessageType.DebugCommand, ServerRole.Game, RouteChannel.Http, "/mokko/test")]
    [InlineData(MessageType.LogEvent, ServerRole.Game, RouteChannel.Http, "/mokko/m")]
    [InlineData(MessageType.Gmlogin, ServerRole.Game, RouteChannel.BackOffice, null)]
    [InlineData(MessageType.Gmsubscribe, ServerRole.Game, RouteChannel.BackOffice, null)]
    [InlineData(MessageType.ForceUserOffline, ServerRole.Game, RouteChannel.Push, null)]
    [InlineData((MessageType)5000, ServerRole.Game, RouteChannel.Http, "/mokko/m")]
    public void OperationTakesItsRoute(MessageType type, ServerRole server, RouteChannel channel, string? path)
    {
        Assert.Equal(new OperationRoute(server, channel, path), Routes.Of(type));
    }

    [Fact]
    public void TenOperationsUseTheSocketAndTwoOfThemAlsoHttp()
    {
        // Enum.GetValues yields its values in ascending order, so the expected numbers must be
        // sorted too.
        Assert.Equal([10, 73, 103, 106, 108, 160, 161, 601, 710, 711], NumbersWhere(route => route.AllowsSocket));
        Assert.Equal([73, 103], NumbersWhere(route => route.AllowsSocket && route.AllowsHttp));
    }

    private static IEnumerable<int> NumbersWhere(Func<OperationRoute, bool> condition) =>
        Enum.GetValues<MessageType>().Where(type => condition(Routes.Of(type))).Select(type => (int)type);
}
