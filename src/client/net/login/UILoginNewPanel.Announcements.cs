/*
 * Fills and switches the two announcement pages from the lists in LoginModel. Opening the board
 * rebuilds the rows of both pages, and a tab click only changes which page is visible. Rows report
 * each change of height, so that their page is laid out again.
 */
namespace Game.Mokko;

// The notice board, with a page about the game and one about events.
public sealed partial class UILoginNewPanel
{
    private const uint PlayPage = 1;
    private const uint EventPage = 2;
    private const float UnselectedTabScale = 0.75f;

    [Bind] private Button btn_announcement = null!;
    [Bind] private Button btn_playAnno = null!;
    [Bind] private Button btn_eventAnno = null!;
    [Bind] private Node playAnnoPage = null!;
    [Bind] private Node eventAnnoPage = null!;
    [Bind] private Node playAnnoRows = null!;
    [Bind] private Node eventAnnoRows = null!;
    [Bind] private Node noAnnoNote = null!;
    [Bind] private Template item_anno = null!;

    /// <summary>
    /// The tab picture while unselected; annoBtn2 is the one for the selected tab.
    /// </summary>
    private Sprite? annoBtn1;
    private Sprite? annoBtn2;

    private void RegisterAnnouncementBtn()
    {
        btn_announcement.SetAction(OnClickAnnouncement);
        btn_playAnno.SetAction(() => ShowAnnoPage(PlayPage));
        btn_eventAnno.SetAction(() => ShowAnnoPage(EventPage));
    }

    private void OnClickAnnouncement()
    {
        ActiveTip(Tip.Announcements);
        RefreshAnnoTips();
        // Comes last, as it hides the event page that filling left visible and counts the rows
        // just made.
        ShowAnnoPage(PlayPage);
    }

    // Both pages are shown while they are filled, so that their rows can be measured.
    private void RefreshAnnoTips()
    {
        playAnnoPage.Active = eventAnnoPage.Active = true;
        FillAnnoPage(playAnnoRows, PlayPage);
        FillAnnoPage(eventAnnoRows, EventPage);
    }

    private void FillAnnoPage(Node rows, uint page)
    {
        // Works on a copy of the list, because destroying a row changes Children during the loop.
        foreach (var row in rows.Children.ToList()) row.DestroyNow();
        // A page the server sent nothing for is missing from the dictionary and counts as empty.
        foreach (var announcement in GameMokko.Interface.GetModel<LoginModel>().mAnnouncements.GetValueOrDefault(page) ?? [])
        {
            var row = item_anno.Instantiate<UIAnnoItem>(rows);
            row.SetItemAnnoView(announcement, () => Layout.Rebuild(rows));
            // The row starts folded, so the reset opens it, and its resize action lays out the
            // page.
            row.UpdateItemView(reset: true);
        }

        Layout.Rebuild(rows);
    }

    private void ShowAnnoPage(uint page)
    {
        ShowAnnoTab(btn_playAnno, playAnnoPage, page == PlayPage);
        ShowAnnoTab(btn_eventAnno, eventAnnoPage, page == EventPage);
        // The note depends on the rows present, so the pages must be filled before this runs.
        noAnnoNote.Active = (page == PlayPage ? playAnnoRows : eventAnnoRows).Children.Count == 0;
    }

    private void ShowAnnoTab(Button tab, Node page, bool isSelected)
    {
        // The selected tab has scale 1, the other 0.75.
        tab.Node.Scale = new Vector2(isSelected ? 1 : UnselectedTabScale);
        tab.Node.Require<Image>().Sprite = isSelected ? annoBtn2 : annoBtn1;
        page.Active = isSelected;
    }
}
