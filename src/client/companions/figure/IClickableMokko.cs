namespace Game.Mokko;

/// <summary>Marks what answers taps on a figure. Only such figures take the VFX form; a release removes it.</summary>
public interface IClickableMokko;
