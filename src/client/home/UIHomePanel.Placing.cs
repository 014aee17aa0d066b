using GameLogic.Home;
using Mokko.Engine;

namespace UI.UIHome;

// What the screen shows while a new piece is being placed: the hint at the top, and the view kept on the piece.
public sealed partial class UIHomePanel
{
    private const float RoomAroundPlacing = 24;
    private const float BringSeconds = 0.3f;

    private int _hintText;

    /// <summary>Whether the placing hint says that the held piece stands where it may not.</summary>
    public bool HintSaysBlocked => buildHint.Active && _hintText == Texts.SpotTaken;

    /// <summary>The hint over a piece being placed: how to build it, or that it was let go where it may not stand.</summary>
    public void ShowBuildHint(bool blocked)
    {
        buildHint.Active = true;
        var text = blocked ? Texts.SpotTaken : Texts.HomePlaceToBuild;
        if (text == _hintText) return;
        _hintText = text;
        buildHintTxt.Value = text.ToLanguage();
    }

    public void HideBuildHint() => buildHint.Active = false;

    /// <summary>Scrolls the home so that the piece and its tick are both on the screen.</summary>
    public void KeepInView(FurnitureItem piece)
    {
        Node[] shown = piece.buildConfirmBtn.Node.Active ? [piece.image.Node, piece.buildConfirmBtn.Node] : [piece.image.Node];
        ScrollView.BringIntoView(RoomAroundPlacing, BringSeconds, shown);
    }
}
