using Game.Mokko.EventGraph;
using Message;
using Zarquet;

namespace Game.Mokko;

/// <summary>
/// Shows the event photos that have come in, oldest first, one a tap. A photo leaves the record as it shows, so that one
/// seen is never shown again, even when the panel closes before the last.
/// </summary>
public sealed class UIChatMomentGetPhotoPanel : UIPanel<UIPanelData>
{
    private const float PhotoScale = 500f / 750;
    private const string PhotoClip = "Stories/PyqPhotoEvent";

    // A later photo comes in a quarter of the way through, as the card is already up.
    private const float LaterPhotoStart = 0.25f;

    [Bind] private Node Anim = null!;
    [Bind] private Button CloseBtn = null!;
    [Bind] private Text titleText = null!;
    [Bind] private Node eventPicRoot = null!;
    [Bind] private Text timeText = null!;

    private uint curPicId;
    private bool isFirstPhoto = true;
    private Node? eventPicObj;
    private ClipPlayer? ani;
    private Dictionary<DateTime, Dictionary<uint, EventInfo>> photoDic = [];
    private readonly Stack<DateTime> photoKeyStack = new();

    protected override void OnInit(IUIData? uiData)
    {
        CloseBtn.Clicked += OnClickClose;
        CloseBtn.Node.Active = false;
    }

    protected override void OnOpen(IUIData? uiData)
    {
        isFirstPhoto = true;
        CTools.SetText(titleText, Texts.NewPhotoTitle);
        photoDic = LocalSettingHelper.GetObject<Dictionary<DateTime, Dictionary<uint, EventInfo>>>(Const.EVENT_GETPHOTO_KEY) ?? [];
        photoKeyStack.Clear();
        foreach (var date in photoDic.Keys.OrderDescending()) photoKeyStack.Push(date);
        Log.Info($"photoKeyList.count={photoKeyStack.Count}");
        if (!SetUIInfo()) CloseSelf();
    }

    protected override void OnClose()
    {
        EventGraphManager.Instance.ReleaseMokko(eventPicObj);
        eventPicObj?.Destroy();
        eventPicObj = null;
        curPicId = 0;
    }

    /// <summary>The first tap only lets the photo finish coming in; the next one goes on.</summary>
    private void OnClickClose()
    {
        if (ani is { IsPlaying: true, Clip: { } clip })
        {
            ani.Advance(clip.Length);
            return;
        }

        CloseBtn.Node.Active = false;
        if (!SetUIInfo()) CloseSelf();
    }

    /// <returns>Whether a photo was left to show.</returns>
    private bool SetUIInfo()
    {
        while (photoKeyStack.TryPop(out var date))
        {
            var photos = photoDic.GetValueOrDefault(date);
            photoDic.Remove(date);
            LocalSettingHelper.SetObject(Const.EVENT_GETPHOTO_KEY, photoDic);
            if (photos == null || photos.Count == 0) continue;
            var (photoId, moment) = photos.First();
            SetData(photoId, moment, date);
            return true;
        }
        return false;
    }

    private void SetData(uint photoId, EventInfo moment, DateTime date)
    {
        if (photoId != curPicId || eventPicObj == null)
        {
            curPicId = photoId;
            var modules = moment.MokkoModules.ToList();
            var isNpc = moment.NPCID != 0;
            if (eventPicObj != null)
            {
                EventGraphManager.Instance.ChangeEventInfo(eventPicObj, photoId, modules, null, eventPicRoot, false, false, isNpc);
            }
            else
            {
                eventPicObj = EventGraphManager.Instance.GetEventPhoto(photoId, modules, null, eventPicRoot, false, false, isNpc);
                eventPicObj.Scale = new Vector2(PhotoScale);
            }
        }
        CTools.SetText(timeText, Texts.NewPhotoDate, CTools.GetTimeYMDFormat(date.ToLocalTime()));
        PlayPhotoAnimation();
        CloseBtn.Node.Active = true;
        Bus.Send(Const.PANEL2GUIDE_PANELOPEN);
    }

    private void PlayPhotoAnimation()
    {
        ani = Anim.PlayClip(PhotoClip);
        if (!isFirstPhoto && ani.Clip is { } clip) ani.Advance(clip.Length * LaterPhotoStart);
        isFirstPhoto = false;
    }
}
