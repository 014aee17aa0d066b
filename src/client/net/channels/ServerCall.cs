using Google.Protobuf;
using Message;

namespace Game.Mokko;

/// <summary>
/// A request under way, on which the caller chains what should follow; a routine can also yield it. The channel has
/// told the player of any refusal or failure by the time a handler runs.
/// </summary>
/// <example>
/// <code>HttpRequest.Send(MessageType.Redeem, request).For(this).Holding(okBtn).OnSuccess&lt;ItemRewards&gt;(ShowRewards);</code>
/// </example>
public sealed class ServerCall(Action<Response>? answered, Action<WebResult>? lost) : IWait
{
    private readonly List<Action<Response>> successHandlers = [];
    private readonly List<Action> failureHandlers = [];
    private readonly List<Action> finalHandlers = [];
    private readonly List<Control> held = [];
    private IOwner? owner;

    public bool IsDone { get; private set; }

    /// <summary>The server accepted the request, and its reply could be read.</summary>
    public bool Succeeded { get; private set; }

    /// <summary>Null until the server has answered, and for good when it never does.</summary>
    public Response? Reply { get; private set; }

    /// <summary>Whether no answer came because the server could not be reached, broke off or took too long.</summary>
    public bool Unreached { get; private set; }

    /// <summary>Runs on a reply before its state is applied, as for a clock that the reply moves.</summary>
    internal Action<Response>? BeforeState { get; set; }

    internal UIManager.TipType Tips { get; init; }
    internal bool HidesLogError { get; init; }

    /// <summary>Drops the handlers if the owner, typically a panel, ends first. The reply's state is still applied.</summary>
    public ServerCall For(IOwner caller)
    {
        owner = caller;
        return this;
    }

    /// <summary>Disables the control now, and enables it again on any outcome, before the handlers run.</summary>
    public ServerCall Holding(Control control)
    {
        control.Interactable = false;
        return Adding(held, control);
    }

    public ServerCall OnSuccess(Action handler) => Adding(successHandlers, _ => handler());

    /// <summary>Hands over the body of a successful reply. One that is no <typeparamref name="T"/> makes the call fail.</summary>
    public ServerCall OnSuccess<T>(Action<T> handler) where T : IMessage, new() => Adding(successHandlers, reply =>
    {
        if (Read<T>(reply) is { } body) handler(body);
    });

    /// <summary>Runs on anything but success: a refusal, no reply, or a reply that cannot be read.</summary>
    public ServerCall OnFailure(Action handler) => Adding(failureHandlers, handler);

    /// <summary>Runs when the server answered with a code other than success.</summary>
    public ServerCall OnRefused(Action<Response.Types.Code> handler) => OnFailure(() =>
    {
        if (Reply is { Code: not Response.Types.Code.Success }) handler(Reply.Code);
    });

    /// <summary>Runs last, whatever the outcome.</summary>
    public ServerCall Finally(Action handler) => Adding(finalHandlers, handler);

    internal void Answer(Response reply)
    {
        Reply = reply;
        Succeeded = reply.Code == Response.Types.Code.Success;
        Finish(() => answered?.Invoke(reply));
    }

    internal void Lose(WebResult result)
    {
        Unreached = result == WebResult.ConnectionError;
        Finish(() => lost?.Invoke(result));
    }

    private void Finish(Action callback)
    {
        IsDone = true;
        foreach (var control in held.Where(control => control.IsAlive)) control.Interactable = true;
        if (owner is { IsAlive: false }) return;

        Log.Guard(callback);
        foreach (var handler in successHandlers.TakeWhile(_ => Succeeded)) Log.Guard(handler, Reply!);
        if (!Succeeded) failureHandlers.ForEach(Log.Guard);
        finalHandlers.ForEach(Log.Guard);
    }

    private T? Read<T>(Response reply) where T : IMessage, new()
    {
        try
        {
            return reply.Body<T>();
        }
        catch (InvalidProtocolBufferException problem)
        {
            Succeeded = false;
            HttpRequest.ReportFailure(new WebReply(WebResult.DataProcessingError, 0, [], problem.Message), Tips);
            return default;
        }
    }

    private ServerCall Adding<T>(List<T> list, T entry)
    {
        list.Add(entry);
        return this;
    }
}
