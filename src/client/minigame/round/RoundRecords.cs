namespace Game.Mokko.MiniGame;

/// <summary>A sub-block kind and a number of them.</summary>
public readonly record struct IDNCount(int id, int count);

/// <summary>Points that reach the score ball, and whether the ball shows them.</summary>
public readonly record struct TakeScoreData(int score, bool isShowScore);

/// <summary>A sound of a special sub-block, played where it acts.</summary>
public sealed class SoundData
{
    public string soundName = "";
    public System.Numerics.Vector3 soundPosition;
}

