namespace Zarquet;

/// <summary>The layer a panel is placed on. The draw order is that of the root's layer nodes, not of these values.</summary>
public enum UILevel
{
    AlwayBottom = -3,
    Bg = -2,
    AnimationUnderPage = -1,
    Common = 0,
    AnimationOnPage = 1,
    PopUI = 2,
    Guide = 3,
    Const = 5,
    Toast = 6,
    Forward = 7,
    AlwayTop = 8,
    NetUI = 9,
    CanvasPanel = 100,
}

public enum PanelOpenType
{
    /// <summary>Reuses the oldest panel of the class, if there is one.</summary>
    Single = 0,

    /// <summary>Always makes a new panel.</summary>
    Multiple = 1,
}

public enum PanelState
{
    Opening = 0,
    Hide = 1,
    Closed = 2,
}
