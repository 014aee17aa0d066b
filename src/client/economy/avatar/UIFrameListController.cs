/*
 * Builds the page of avatar frames and follows one choice at a time through to the server. Init
 * fills FrameDatas and makes the rows, giving each detail and each row's items this controller to
 * call back. Choose moves the selection and opens the detail of the item's row, Equip sends the
 * selected frame, and Equipped records the result once the request succeeds. The fields selected
 * and detailSelected change together, in Choose and Deselect, while equiped moves only after a
 * success.
 */
using Game.Mokko;
using Message;
using Zarquet;

namespace UI.Avatar;

/// <summary>
/// Every frame, four to a row, the owned ones first. Each row has a detail view below it that tells of the chosen frame
/// and puts it on.
/// </summary>
public sealed class UIFrameListController : Component
{
    private const int Width = 4;

    [Bind] private ScrollView list = null!;
    [Bind] private Template Item = null!;
    [Bind] private Template Detail = null!;

    public readonly List<FrameData> FrameDatas = [];
    public List<uint> frameIDs = [];
    /// <summary>
    /// Null until a frame is marked as worn; Choose passes that null on, so the detail can tell
    /// "none worn" from "another one worn".
    /// </summary>
    public FrameItemController? equiped;
    public FrameItemController? selected;
    public FrameDetailController? detailSelected;

    private static UserInfoModel Player => GameMokko.Interface.GetModel<UserInfoModel>();

    protected override void Start() => Init();

    public void Init()
    {
        FrameDatas.Clear();
        frameIDs = DataManager.Instance.GetAvatarFrames();
        FrameDatas.AddRange(AvatarChoices.Frames(Player.UnlockedHeadpicStyle, Player.HeadpicStyle, frameIDs));
        var content = list.Content;
        // The loop rounds up without a division: 9 frames give rows 0, 1 and 2, because 2 * 4 is
        // below 9 and 3 * 4 is not. With no frames, no row is made.
        for (var row = 0; row * Width < FrameDatas.Count; row++)
        {
            var items = Item.Instantiate(content, "FrameItem" + row).Require<FrameItemRowController>();
            var detail = Detail.Instantiate(content, "FrameDetail" + row).Require<FrameDetailController>();
            detail.Node.Active = false;
            detail.Init(this);
            items.Show(FrameDatas.Skip(row * Width).Take(Width).ToList(), detail, this);
            Layout.Rebuild(content);
        }
    }

    /// <summary>Closes the open detail and forgets the chosen frame.</summary>
    public void Deselect()
    {
        detailSelected?.Node.Active = false;
        detailSelected = null;
        selected?.Select(false);
        selected = null;
    }

    /// <summary>
    /// Choosing the selected item again changes nothing. Frames of one row share a detail, so the
    /// old one is closed before the new one is shown; the other way round would close it again.
    /// </summary>
    public void Choose(FrameItemController item, FrameDetailController detail, int column)
    {
        if (item == selected) return;
        detailSelected?.Node.Active = false;
        detailSelected = detail;
        // The last argument has three states: null while no frame is worn, false for the worn
        // frame and true for another one.
        detail.Show(item.Data!.id, column, equiped == null ? null : item != equiped);
        selected?.Select(false);
        item.Select(true);
        selected = item;
    }

    public void Equip(FrameDetailController detail)
    {
        // Without a selected item that has data, nothing is sent. The item is captured here, so
        // the answer applies to the frame that was sent even if the player has chosen another
        // meanwhile.
        if (selected is not { Data: { } frame } item) return;
        var headpic = new UserHeadpic { HeadpicStyle = frame.id };
        HttpRequest.Send(MessageType.ChangeNicknameAndPic, new ChangeNicknameAndPicRequest { Nickname = "", Headpic = headpic })
            .For(this).Holding(detail.Btn).OnSuccess(() => Equipped(item, detail));
    }

    private void Equipped(FrameItemController item, FrameDetailController detail)
    {
        detail.Btn.Node.Active = false;
        Player.HeadpicStyle = item.Data!.id;
        // The old mark goes off before the new one goes on, so an item that was already worn still
        // ends up marked.
        equiped?.Wear(false);
        item.Wear(true);
        equiped = item;
        Audio.PlayEffect("Avatar/frame");
        Bus.Send(Const.CHANGE_AVATAR_FRAME, UIAvatarPanel.res + DataManager.Instance.GetItemIcon(item.Data.id));
    }
}
