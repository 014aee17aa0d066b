using Game.Mokko;
using Message;
using Zarquet;

namespace UI.NPC;

/// <summary>Announces an NPC who has come to visit. It stays until the server has taken the NPC's new mark off.</summary>
public sealed class UIGetNewNpcInformPanel : UIPanel<UIGetNewNpcInformPanelData>
{
    private const string bgPath = "NpcHeadIcon_";
    private const string DefaultIcon = "NPC_snow";

    [Bind] private Image npcAvatarImg = null!;
    [Bind] private Text npcNameTxt = null!;
    [Bind] private Text msgTxt = null!;
    [Bind] private Text btnTxt = null!;
    [Bind] private Button chatBtn = null!;
    [Bind] private Button closeBtn = null!;

    private AIFriendInfo? _info;

    protected override void OnInit(IUIData? uiData)
    {
        chatBtn.Clicked += () => RemoveNewMark(chatBtn, chat: true);
        closeBtn.Clicked += () => RemoveNewMark(closeBtn, chat: false);
    }

    protected override void OnOpen(IUIData? uiData)
    {
        _info = Data.Info;
        if (_info == null)
        {
            Log.Error("The new-NPC notice opened without an NPC.");
            CloseSelf();
            return;
        }

        npcNameTxt.Value = _info.name;
        CTools.SetText(msgTxt, Texts.NewNpcMessage);
        CTools.SetText(btnTxt, Texts.NewNpcGreet);
        if (!_info.isNpc) return;
        var icon = DataManager.Instance.getJson<NpcJson>(_info.id)?.icon;
        npcAvatarImg.Sprite = Zibbets.Load<Sprite>(bgPath + (string.IsNullOrEmpty(icon) ? DefaultIcon : icon));
    }

    // A refusal keeps the notice, so that the player can try again; the channel says what went wrong.
    private void RemoveNewMark(Button pressed, bool chat)
    {
        if (_info is not { } info) return;
        HttpRequest.Send(MessageType.RemoveNewNpctag, new RemoveNewNPCTagRequest { NpcId = info.id })
            .For(this).Holding(pressed).OnSuccess(() =>
            {
                info.isNew = false;
                if (chat) UI.NPC.UINpcAutobiographyPanel.OpenChat(info.id);
                CloseSelf();
            });
    }
}

public sealed class UIGetNewNpcInformPanelData : UIPanelData
{
    public AIFriendInfo? Info;
}
