/*
 * Holds the bound nodes of the share layout, which the panel instantiates afresh at each opening,
 * draws into a texture and destroys on closing. The panel calls HideAll first, and the content's
 * RefreshView then turns on its own root and fills in that root's fields.
 */
using Zarquet;

namespace Game.Mokko;

/// <summary>The layout that a shared picture is drawn from; each kind of content uses one root.</summary>
public sealed class UIShareContent : Component
{
    [Bind] public Node eventRoot = null!;
    [Bind] public Node pyqRoot = null!;
    [Bind] public Node commonRoot = null!;
    [Bind] public Node eventRoot1 = null!;
    [Bind] public Node eventRoot2 = null!;
    [Bind] public Node eventRoot3 = null!;
    [Bind] public StoryItemNode node1_1 = null!;
    [Bind] public StoryItemNode node2_1 = null!;
    [Bind] public StoryItemNode node2_2 = null!;
    [Bind] public Image pyqScreenShot = null!;
    [Bind] public Text eventTitle = null!;
    [Bind] public Text pyqDescText = null!;
    [Bind] public Image commonTexture = null!;
    [Bind] public Text commonDescText = null!;
    [Bind] public Text commonIdText = null!;
    [Bind] public Node mokkoRoot = null!;
    [Bind] public Text mokkoName = null!;
    [Bind] public Node mokkoPlaceHolder = null!;
    [Bind] public List<UITagItem> tags = null!;
    [Bind] public Node decorationRoot = null!;
    [Bind] public Image decorationIcon = null!;
    [Bind] public Text decorationDesc = null!;

    /// <summary>
    /// Leaves eventRoot1 to eventRoot3 as they are: they show only under eventRoot, and the story
    /// content sets all three itself.
    /// </summary>
    public void HideAll()
    {
        foreach (var root in new[] { eventRoot, pyqRoot, commonRoot, mokkoRoot, decorationRoot }) root.Active = false;
    }
}
