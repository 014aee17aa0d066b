namespace Game.Mokko;

/// <summary>The playing companion on the map.</summary>
public sealed partial class MainSceneWexoController : Component, IClickableMokko;
