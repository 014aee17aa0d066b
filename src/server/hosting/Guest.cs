namespace Mokko.Server;

/// <summary>A registered guest and the token that is their identity.</summary>
public readonly record struct Guest(uint Id, string Token);
