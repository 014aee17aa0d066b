namespace GameLogic.Utils;

/// <summary>Opens the id of a clicked link in the node's text as a URL.</summary>
public sealed class HyperlinkHandler : Component, IPointerClickHandler
{
    private Text text = null!;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (text.LinkAt(Node.ScreenToLocal(pointer.Position)) is not { } link) return;
        Log.Info($"Clicked on link: {link}");
        Host.Current.OpenUrl(link);
    }

    protected override void Awake()
    {
        text = Node.Require<Text>();
        text.Hit = true;
    }
}
