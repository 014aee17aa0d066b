using Game.Mokko;

namespace UI.NPC;

/// <summary>Favour as hearts on the profile screens, filled as the chat fills them.</summary>
public static class FavorHearts
{
    public const int PerHeartFavor = ChatLooks.PerHeartFavor;

    /// <summary>Shows the hearts of a favour on the images; the holder of each, if given, is what shows and hides.</summary>
    public static void Show(uint favor, IReadOnlyList<Image> hearts, bool holders)
    {
        for (var k = 0; k < hearts.Count; k++)
        {
            var fill = ChatLooks.HeartFill(favor, k);
            hearts[k].FillAmount = fill;
            var shown = holders && hearts[k].Node.Parent is { } holder ? holder : hearts[k].Node;
            shown.Active = fill > 0;
        }
    }
}
