namespace UI.UIMokkoInfo;

/// <summary>Where an emotion's value lies against the normal band.</summary>
public enum GenerallyEmotionType
{
    Negative,
    Normal,
    Positive,
}
