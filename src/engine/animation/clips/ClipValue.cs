namespace Mokko.Engine;

/// <summary>What a track gives its property: a number, or for the sprite property a picture.</summary>
internal readonly record struct ClipValue(float Number, Sprite? Sprite = null)
{
    // Written so that equal ends give exactly that value, and a hold asks for no new picture.
    public static ClipValue Lerp(ClipValue from, ClipValue to, float t) =>
        t == 1 ? to : new ClipValue(from.Number + (to.Number - from.Number) * t);
}
