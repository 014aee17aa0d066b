namespace Game.Mokko;

/// <summary>Twice the emotion line, plus one on its negative side.</summary>
public enum EmoitonType
{
    Error = -2,
    None = -1,
    Happy = 0,
    Low = 1,
    Resolute = 2,
    Hesitate = 3,
    Heart = 4,
    Indifferent = 5,
}
