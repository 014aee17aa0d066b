namespace Mokko.Engine;

/// <summary>Gives the text on its node one colour and outline while the toggle is on and another while it is off.</summary>
public sealed class ToggleLabel : ToggleLook
{
    public Color OnColor { get; set; } = Color.White;
    public Color OffColor { get; set; } = Color.White;
    public float OnOutline { get; set; }
    public float OffOutline { get; set; }

    protected internal override void Show(bool isOn, bool animate)
    {
        var text = Node.Require<Text>();
        (text.Color, text.Outline) = isOn ? (OnColor, OnOutline) : (OffColor, OffOutline);
    }
}
