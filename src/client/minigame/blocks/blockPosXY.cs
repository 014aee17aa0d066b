namespace Game.Mokko.MiniGame;

/// <summary>Where one square of a block sits, from the block's centre, in the block's own units (y up).</summary>
public readonly record struct blockPosXY(float x, float y);
