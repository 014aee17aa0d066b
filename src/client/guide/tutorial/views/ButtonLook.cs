/*
 * Rebuilds a node and its active descendants recursively, carrying over layout and the fields of
 * Image and Text alone, so no other component comes along.
 */
namespace Game.Mokko.Guide;

/// <summary>A picture of a control made from its images and texts, to fly about without its behaviour.</summary>
internal static class ButtonLook
{
    public static Node Copy(Node original, Node parent)
    {
        var copy = new Node(original.Name, parent) { Size = original.Size, Scale = original.Scale, Angle = original.Angle };
        copy.Position = original.Position;
        if (original.Get<Image>() is { } image)
        {
            // Hit is set to false, not taken from the original, so the picture catches no taps.
            var picture = copy.Add<Image>();
            (picture.Sprite, picture.Color, picture.Hit) = (image.Sprite, image.Color, false);
        }
        if (original.Get<Text>() is { } text)
        {
            var words = copy.Add<Text>();
            (words.Font, words.FontSize, words.Color, words.Bold, words.Align) = (text.Font, text.FontSize, text.Color, text.Bold, text.Align);
            (words.Outline, words.OutlineColor, words.Value) = (text.Outline, text.OutlineColor, text.Value);
        }
        // An inactive child is left out with everything below it; the node first passed in is
        // copied even when inactive.
        foreach (var child in original.Children.Where(child => child.Active)) Copy(child, copy);
        return copy;
    }
}
