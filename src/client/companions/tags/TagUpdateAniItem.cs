/*
 * Fills as many icon slots as there are both slots and tags, once from the base class's Init,
 * before the animation whose end reports the last tag.
 */
namespace Game.Mokko;

/// <summary>Several tags arriving at once: their icons, the last one's drawn on top.</summary>
public sealed class TagUpdateAniItem : TagUpdateAnimItemObj
{
    public SpriteAtlas tagAtlas = null!;

    [Bind] private Image[] img_tags = null!;
    [Bind] private Node[] transList = null!;

    public override void RefreshView()
    {
        for (var i = 0; i < img_tags.Length && i < tags.Count; i++)
        {
            var icon = DataManager.Instance.getJson<TagJson>(tags[i].Tag)?.icon ?? "";
            img_tags[i].Sprite = tagAtlas.GetSpriteSafe(icon);
            if (img_tags[i].Sprite == null) Log.Warning("图集缺失" + icon);
            // Compares ids, not positions, so an earlier copy of the last tag is raised too.
            if (tags[i].Tag == tags[^1].Tag) img_tags[i].Node.Parent?.MoveToFront();
        }

        CTools.SetSiblingHelper(transList);
    }
}
