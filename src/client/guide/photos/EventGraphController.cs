namespace Game.Mokko.EventGraph;

/// <summary>One event photo.</summary>
public sealed class EventGraphController : Component;
