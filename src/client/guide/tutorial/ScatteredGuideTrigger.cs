namespace Game.Mokko.Guide;

/// <summary>Starts a scattered guide when the player first meets its situation.</summary>
public sealed partial class ScatteredGuideTrigger : Component;
