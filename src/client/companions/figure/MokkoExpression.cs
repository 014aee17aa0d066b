namespace Game.Mokko;

/// <summary>In lower case, each is part of the names of a face's sprites.</summary>
public enum MokkoExpression
{
    Default = 0,
    Love = 1,
    Happy = 2,
    Daze = 3,
    Sad = 4,
    Surprise = 5,
    Wink = 6,
}
