/*
 * Pins the shape of the generated protocol contract by reading its descriptors, so that a change
 * in its counts of types and enum values, or in its optional fields, fails a test.
 */
using Google.Protobuf.Reflection;
using Message;

namespace Mokko.Tests;

public class SchemaTests
{
    private static FileDescriptor Schema => MokkoReflection.Descriptor;

    [Fact]
    public void NothingOfTheContractIsAddedOrLost()
    {
        Assert.Equal("message", Schema.Package);
        // Counts top-level types only: an enum nested in a message, such as Response.Types.Code,
        // isn't among the 18 below.
        Assert.Equal(209, Schema.MessageTypes.Count);
        Assert.Equal(18, Schema.EnumTypes.Count);
        Assert.Equal(140, Enum.GetValues<MessageType>().Length);
        Assert.Equal(54, Enum.GetValues<Response.Types.Code>().Length);
        Assert.Equal(19, Enum.GetValues<RefreshType>().Length);
        Assert.Equal(69, RefreshUserResponse.Descriptor.Fields.InDeclarationOrder().Count);
    }

    [Fact]
    public void OnlyNineFieldsAreOptional()
    {
        // Proto3Optional marks fields whose presence is tracked even at the default value. The
        // names come message by message in declaration order, and the expected list must keep that
        // order.
        var optional = Schema.MessageTypes
            .SelectMany(message => message.Fields.InDeclarationOrder())
            .Where(field => field.ToProto().Proto3Optional)
            .Select(field => $"{field.ContainingType.Name}.{field.Name}");

        Assert.Equal(
            [
                "RefreshUserResponse.crystal_game_play_count",
                "RefreshUserResponse.crystal_game_max_score",
                "RefreshUserResponse.crystal_game_play_count_refresh_time",
                "RefreshUserResponse.crystal_game_refresh_cd",
                "RefreshUserResponse.user_level",
                "GetUserInfoResponse.user_level",
                "GetUserInfoResponse.crystal_game_max_level",
                "GetUserInfoResponse.module_count",
                "GetUserInfoResponse.collection_count",
            ],
            optional);
    }
}
