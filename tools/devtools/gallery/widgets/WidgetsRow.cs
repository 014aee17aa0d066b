/*
 * Shows one errand in a list cell; Show sets each bound part anew, because a recycled cell still
 * holds its last errand.
 */
namespace Mokko.DevTools;

internal sealed class WidgetsRow : Component
{
    [Bind] private Image slot = null!;
    [Bind] private Image icon = null!;
    [Bind] private Text count = null!;
    [Bind] private Text title = null!;
    [Bind] private Image bar = null!;
    [Bind] private Text progress = null!;
    [Bind] private Node claim = null!;
    [Bind] private Node go = null!;
    [Bind] private Node claimed = null!;

    public void Show(Errand errand)
    {
        (slot.Sprite, icon.Sprite, count.Value) = (errand.Frame, errand.Icon, errand.Reward);
        (title.Value, progress.Value, bar.FillAmount) = (errand.Title, errand.Progress, errand.Done);
        // For errands from Errand.For just one of the three is active: 7/10 shows go, 10/10 shows
        // claimed or else claim.
        go.Active = errand.Done < 1;
        claimed.Active = errand.IsClaimed;
        claim.Active = !go.Active && !claimed.Active;
    }
}
