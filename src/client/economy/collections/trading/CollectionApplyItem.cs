/*
 * Shows one friend in the ask list, with either the ask button or the mark that they were asked.
 * Fill sets up the row for a holding and hands the tap, with the cell itself, to the caller's
 * action; ShowAsked then lets the caller switch the row without filling it again.
 */
using Zarquet;

namespace UI.UICollection;

/// <summary>A friend with a spare of the wanted item, and the button that asks them for it.</summary>
public sealed class CollectionApplyItem : ListCell
{
    [Bind] private Text friendName = null!;
    [Bind] private Node avatar = null!;
    [Bind] private Button requestBtn = null!;
    [Bind] private Node requestedBtn = null!;
    [Bind] private Text hasCount = null!;

    private FriendHolding? entry;
    /// <summary>
    /// Handed back to Place on each Fill, so a reused row changes its existing photo instead of
    /// adding a second.
    /// </summary>
    private Node? photo;

    public Button RequestButton => requestBtn;

    public bool Shows(FriendHolding holding) => entry == holding;

    public void Fill(FriendHolding shown, Action<FriendHolding, CollectionApplyItem> ask)
    {
        entry = shown;
        requestedBtn.Active = shown.Asked;
        requestBtn.Node.Active = !shown.Asked;
        requestBtn.SetAction(() => ask(shown, this));
        photo = TradeHeadPicture.Place(shown.Friend.Headpic, avatar, photo);
        hasCount.Value = Texts.AskFriendHolds.ToLanguage(shown.Count);
        friendName.Value = shown.Friend.UserName;
    }

    public void ShowAsked()
    {
        requestBtn.Node.Active = false;
        requestedBtn.Active = true;
    }
}
