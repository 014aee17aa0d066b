/*
 * Shows one companion and opens it in the panel when its toggle goes on. The cell holds at most
 * one figure from AssembleMokkoManager, handed back before the next is fetched and again on
 * destroy.
 */
using Message;
using Zarquet;

namespace Game.Mokko;

/// <summary>One companion of the trade tab, with its figure.</summary>
public sealed class UIWexoCellView : Component
{
    private const string PlayingLook = "Texture/mokkoList/Interface_wexomanage_bg3_1";
    private const float FigureScale = 0.5f;

    [Bind] private Image BG = null!;
    [Bind] private Node RootWexo = null!;
    [Bind] public Toggle toggle = null!;
    [Bind] private Node selling = null!;

    private Node? figure;

    public void Show(MokkoInfo mokko, bool playing, ToggleGroup group, UIPropWexoPanelController panel)
    {
        if (playing) BG.Sprite = Zibbets.Load<Sprite>(PlayingLook);
        selling.Active = false;
        AssembleMokkoManager.Instance.ReleaseMokko(figure);
        figure = AssembleMokkoManager.Instance.GetAssembleMokko(mokko.MokkoID, RootWexo, fromPool: false);
        figure?.Scale = new Vector2(FigureScale);
        toggle.Group = group;
        // The toggle that is on can't be tapped, so a second tap can't undo the pick; it can be
        // tapped again once it goes off.
        toggle.SetAction(on =>
        {
            toggle.Interactable = !on;
            if (on) panel.Show(mokko, this, playing);
        });
    }

    protected override void OnDestroy() => AssembleMokkoManager.Existing?.ReleaseMokko(figure);
}
