/*
 * Fills one row of the NPC list from an AIFriendInfo and handles its two buttons. RefreshView
 * stores the info, then sets the texts, pictures, hearts and red point from it, the NPC's config
 * row and the chat model. The button handlers work on the stored info: one opens the profile over
 * the list, the other closes the list and opens the chat.
 */
using Game.Mokko;
using Zarquet;

namespace UI.NPC;

/// <summary>One NPC of the list: name, picture, when they last wrote, favour, and whether their introduction waits.</summary>
public sealed class NpcFriendListInfoItem : ListCell
{
    public const string BgPath = "AIChat_Interface_ai_";
    public const int PerHeartFavor = FavorHearts.PerHeartFavor;
    private const string DefaultBg = "bgWexo";
    private const string HeadPath = "NpcHeadIcon_";
    private const string DefaultHead = "NPC_snow";

    [Bind] private Image bg = null!;
    [Bind] private Image? head = null;
    [Bind] private Image? portrait = null;
    [Bind] private Text nameText = null!;
    [Bind] private Text lastChatTimeText = null!;
    [Bind] private Node heartMain = null!;
    [Bind] private List<Image> hearts = null!;
    [Bind] private Node redPoint = null!;
    [Bind] private Button mainBtn = null!;
    [Bind] private Button chatBtn = null!;

    private AIFriendInfo? _aiFriendInfo;

    public void RefreshView(AIFriendInfo info)
    {
        _aiFriendInfo = info;
        // A partner that is no NPC is logged but still drawn, with the default background and
        // without faces or hearts.
        if (!info.isNpc) Log.Error("aiFriendInfo is not npc");
        nameText.Value = info.name;
        redPoint.Active = !info.hadReadIntroduce;
        var key = info.isNpc ? DataManager.Instance.getJson<NpcJson>(info.id)?.listimg : null;
        // There are two fallbacks: a missing row or empty key loads the default name,
        // "AIChat_Interface_ai_bgWexo", and a load that gives null leaves the present picture in
        // place.
        bg.Sprite = Zibbets.Load<Sprite>(BgPath + (string.IsNullOrEmpty(key) ? DefaultBg : key)) ?? bg.Sprite;
        ShowHead(info);
        var last = GameMokko.Interface.GetModel<AiChatModel>().GetAILastChatTime(info.isNpc, info.id);
        lastChatTimeText.Value = last == null ? "" : CTools.GetTimeStampDesc(last.ToDateTime());
        heartMain.Active = info.isNpc;
        if (info.isNpc) FavorHearts.Show(info.favor, hearts, holders: true);
        mainBtn.SetAction(OnMainBtnClick);
        chatBtn.SetAction(OnChatBtnClick);
    }

    // The NPC's face beside the name and in the picture of their place; a partner that is no NPC has none.
    private void ShowHead(AIFriendInfo info)
    {
        var icon = info.isNpc ? DataManager.Instance.getJson<NpcJson>(info.id)?.icon : null;
        // Either image may be missing from the layout, so both go through the same null check.
        foreach (var face in (Image?[])[head, portrait])
        {
            if (face == null) continue;
            face.Node.Active = info.isNpc;
            if (info.isNpc) face.Sprite = Zibbets.Load<Sprite>(HeadPath + (string.IsNullOrEmpty(icon) ? DefaultHead : icon)) ?? face.Sprite;
        }
    }

    public void OnMainBtnClick()
    {
        if (_aiFriendInfo == null) return;
        // Just the mark is hidden here; hadReadIntroduce is not touched, so a later RefreshView
        // shows the mark again while that flag is still false.
        redPoint.Active = false;
        UIKit.OpenPanel<UINpcAutobiographyPanel>(UILevel.PopUI, new UINpcAutobiographyPanelData { FriendInfo = _aiFriendInfo });
    }

    public void OnChatBtnClick()
    {
        if (_aiFriendInfo == null) return;
        UIKit.ClosePanel<UINpcFriendListPanel>();
        UINpcAutobiographyPanel.OpenChat(_aiFriendInfo.id);
    }
}
