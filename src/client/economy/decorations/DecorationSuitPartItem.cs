/*
 * Shows one part of a suit with buttons to put it on, take it off or get it. Init wires the
 * callbacks and the refresh event, while SetData picks the part and needs the atlas to be set. The
 * buttons read _itemID when pressed, so SetData can change the part without another Init.
 * UpdateData sets the button states, and runs again on each module refresh while the node is
 * active, until OnClose stops the listening.
 */
using Game.Mokko;
using Zarquet;

namespace UI.UIDecoration;

/// <summary>
/// A part of a suit, with the way to put it on, take it off or get it, and its tip. It follows the parts while it
/// is shown.
/// </summary>
public sealed class DecorationSuitPartItem : Component
{
    private static readonly Color Owned = new(1, 1, 1, 1);
    private static readonly Color Missing = new(0.5f, 0.5f, 0.5f, 1);
    private static readonly Vector2 TipRise = new(0, 250);

    public SpriteAtlas atlas = null!;

    [Bind] private Image qualityBg = null!;
    [Bind] private Image decorationIcon = null!;
    [Bind] private Text nameTxt = null!;
    [Bind] private Button takeOff = null!;
    [Bind] private Button takeOn = null!;
    [Bind] private Button goTo = null!;
    [Bind] private Button tip = null!;

    private uint _itemID;

    private static UserInfoModel Player => GameMokko.Interface.GetModel<UserInfoModel>();

    public void Init(Action<uint> takeOnCb, Action<uint> takeOffCb, Action<uint> goToCb)
    {
        takeOff.SetAction(() =>
        {
            // Blocks a second press until UpdateData next sets the button, as it does on a module
            // refresh.
            takeOff.Interactable = false;
            takeOffCb(_itemID);
        });
        takeOn.SetAction(() =>
        {
            takeOn.Interactable = false;
            takeOnCb(_itemID);
        });
        goTo.SetAction(() => goToCb(_itemID));
        tip.SetAction(OpenTip);
        // Dropping the old handler first keeps a repeated Init from updating twice per event.
        this.StopListening(Const.WEBSOCKET_REFRESH_MODULES);
        this.Listen(Const.WEBSOCKET_REFRESH_MODULES, () =>
        {
            if (Node.ActiveInScene) UpdateData();
        });
    }

    public void SetData(uint id)
    {
        _itemID = id;
        var item = DataManager.Instance.getJson<ItemJson>(id);
        // An item without a row falls back to quality 1, which loads "itemBG1".
        qualityBg.Sprite = atlas.GetSpriteSafe("itemBG" + (item?.quality ?? 1));
        nameTxt.Value = (item?.name ?? 0).ToLanguage();
        decorationIcon.ShowPart(Outfits.PartOfItem(id));
        UpdateData();
    }

    public void UpdateData()
    {
        var wearer = Player.GetCurrentPlayingMokkoInfo()?.MokkoID ?? 0;
        var record = Player.GetModuleInfo(_itemID);
        nameTxt.Color = record != null ? Owned : Missing;
        goTo.Node.Active = record == null;
        goTo.Interactable = true;
        // With wearer 7, a part on 7 can only be taken off and a part on 3 can be put on. The test
        // for 0 keeps the button enabled when both ids are 0, where the first comparison alone
        // would disable it.
        takeOn.Interactable = record != null && (record.CurrentMokkoId != wearer || record.CurrentMokkoId == 0);
        takeOff.Node.Active = record != null && record.CurrentMokkoId == wearer && wearer != 0;
        takeOff.Interactable = true;
    }

    public void OnClose() => this.StopListening(Const.WEBSOCKET_REFRESH_MODULES);

    private void OpenTip()
    {
        var item = DataManager.Instance.getJson<ItemJson>(_itemID);
        // The rise of 250 is added in the parent's space and then converted, so it scales with the
        // layout; without a parent the tip opens at the button's own position.
        var above = tip.Node.Parent?.LocalToWorld(tip.Node.LocalPosition + TipRise) ?? tip.Node.Position;
        UIKit.OpenPanel<UITagTipPanel>(UILevel.PopUI, new UITagTipPanelData
        {
            pos = above,
            tagName = (uint)(item?.name ?? 0),
            tagDesc = (uint)(item?.des ?? 0),
            tagLevel = (uint)(item?.quality ?? 0),
            useConfigColor = true,
            selfClose = true,
        });
    }
}
