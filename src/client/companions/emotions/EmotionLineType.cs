namespace UI.UIMokkoInfo;

/// <summary>An index into a companion's three emotions.</summary>
public enum EmotionLineType
{
    One,
    Two,
    Three,
}
