namespace Mokko.Server;

/// <summary>A player has registered, or a neighbour has moved in.</summary>
public sealed record PlayerCreated;

/// <summary>The player is logging in; each feature fills its fields of the reply.</summary>
public sealed record EnteringGame(LoginResponse Reply);

/// <summary>The player is about to be deleted; features drop what others hold of them.</summary>
public sealed record PlayerLeaving;
