namespace UI.Avatar;

/// <summary>A frame as the list shows it: whether the player owns it and wears it.</summary>
public sealed record FrameData(uint id, bool unlock, bool equip);
