using Game.Mokko;

namespace UI.UIDecoration;

/// <summary>What the two result pop-ups do alike.</summary>
internal static class DrawReveal
{
    private const int TopQuality = 4;

    /// <summary>
    /// Alone, a result is claimed or tried on; one of ten only goes on or skips, since claiming or trying it on would
    /// leave the rest of the ten waiting.
    /// </summary>
    public static void ShowButtons(bool single, Button next, Button skip, Button claim, Button tryOn)
    {
        next.Node.Active = skip.Node.Active = !single;
        claim.Node.Active = tryOn.Node.Active = single;
    }

    /// <summary>In every group of four, the one of the item's quality shows.</summary>
    public static void ShowQuality(IReadOnlyList<Node> effects, int quality)
    {
        for (var i = 0; i < effects.Count; i++) effects[i].Active = i % 4 == quality - 1;
    }

    public static void PlayRevealSound(int quality) =>
        Audio.PlayEffect(quality >= TopQuality ? DrawSounds.RevealTop : DrawSounds.Reveal);
}
