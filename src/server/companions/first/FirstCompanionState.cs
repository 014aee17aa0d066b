namespace Mokko.Server;

/// <summary>The first companion between the opening and its confirmation.</summary>
public sealed class FirstCompanionState : IPlayerState
{
    public static string Key => "first-companion";

    public Proposal? Pending { get; set; }
}

/// <summary>A companion on offer: what the client is told, and the value of each personality axis.</summary>
public sealed record Proposal(FirstMokkoInfo Offer, List<int> Personality);
