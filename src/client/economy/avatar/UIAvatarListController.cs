/*
 * Collects the story photos from the scrapbook when it starts, lists them in rows and passes a
 * clicked photo on to the panel's crop view.
 */
using Game.Mokko;
using Zarquet;

namespace UI.Avatar;

/// <summary>The scrapbook's story photos, three to a row.</summary>
public sealed class UIAvatarListController : Component
{
    private const int Width = 3;

    [Bind] private ListView list = null!;
    [Bind] private Node emptyNote = null!;

    public readonly List<uint> pics = [];
    /// <summary>
    /// UIAvatarPanel sets this in OnInit; while it is null, a click does nothing.
    /// </summary>
    public UIAvatarPanel? panel;

    protected override void Start()
    {
        pics.Clear();
        var pages = GameMokko.Interface.GetModel<ScarpBookModel>().CScarpBookInfo?.ScarpBookList ?? [];
        pics.AddRange(AvatarChoices.Photos(pages, page => page.CurEventInfo, DataManager.Instance.Tables));
        emptyNote.Active = pics.Count == 0;
        list.Show(AvatarChoices.Rows(pics, Width), (AvatarRowController row, long[] ids) => row.Show(ids, Choose));
    }

    private void Choose(int id) => panel?.ShowAvatarSelected(id);
}
