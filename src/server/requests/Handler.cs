/*
 * Calls a marked method with arguments drawn from the Call. The constructor picks a source for
 * each parameter by its type, so a method that cannot be served fails while Features builds its
 * table and not during a request. Invoke runs the sources in parameter order.
 */
using System.Reflection;

namespace Mokko.Server;

/// <summary>A method marked <see cref="HandlesAttribute"/>, with a source for each of its parameters.</summary>
internal sealed class Handler
{
    private readonly MethodInfo method;
    private readonly bool isOpen;
    private readonly Func<Call, object>[] sources;

    public Handler(MethodInfo method, bool isOpen)
    {
        if (method.ReturnType != typeof(void) && !method.ReturnType.IsAssignableTo(typeof(IMessage)))
        {
            throw Features.Misdeclared(method, "must return a message or nothing");
        }

        (this.method, this.isOpen) = (method, isOpen);
        // SourceOf names the method in its error, so the field must be set before this.
        sources = [.. method.GetParameters().Select(parameter => SourceOf(parameter.ParameterType))];
    }

    public IMessage? Invoke(Call call)
    {
        if (!isOpen)
        {
            // Reading the property authenticates the caller, even for a method that takes no
            // Player. An open method that takes one still refuses a caller without a login.
            _ = call.Player;
        }

        return (IMessage?)Features.Invoke(method, [.. sources.Select(source => source(call))]);
    }

    private Func<Call, object> SourceOf(Type type) => type switch
    {
        _ when type == typeof(Player) => call => call.Player,
        _ when type == typeof(World) => call => call.World,
        _ when type == typeof(Call) => call => call,
        _ when type.IsAssignableTo(typeof(IMessage)) => call => Parse(type, call.Request.Data),
        _ => throw Features.Misdeclared(method, $"cannot be given a {type.Name}"),
    };

    private static IMessage Parse(Type type, ByteString data)
    {
        var body = (IMessage)Activator.CreateInstance(type)!;
        body.MergeFrom(data);
        return body;
    }
}
