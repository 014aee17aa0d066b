namespace Mokko.Server;

/// <summary>Marks a static method by which a feature joins the server.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
internal abstract class FeatureAttribute : Attribute;

/// <summary>
/// Answers an operation. Takes any of <see cref="Player"/>, <see cref="World"/>, <see cref="Call"/> and the request
/// message; returns the reply message or nothing.
/// </summary>
internal sealed class HandlesAttribute(MessageType type) : FeatureAttribute
{
    public MessageType Type { get; } = type;

    /// <summary>The caller need not be logged in.</summary>
    public bool Open { get; init; }
}

/// <summary>Fills every field of one refresh section: <c>void (Player, RefreshUserResponse)</c>.</summary>
internal sealed class WritesAttribute(RefreshType section) : FeatureAttribute
{
    public RefreshType Section { get; } = section;
}

/// <summary>Takes the granted items of one kind in place of the bag: <c>void (Player, ItemJson, uint count)</c>.</summary>
internal sealed class ReceivesAttribute(int itemKind) : FeatureAttribute
{
    public int ItemKind { get; } = itemKind;
}

/// <summary>Hears the events of one type: <c>void (Player, TheEvent)</c>.</summary>
internal sealed class ListensAttribute : FeatureAttribute;

/// <summary>Runs a line of the developer console: <c>void (Player, DebugLine)</c>.</summary>
internal sealed class DebugCommandAttribute(string name) : FeatureAttribute
{
    public string Name { get; } = name;
}
