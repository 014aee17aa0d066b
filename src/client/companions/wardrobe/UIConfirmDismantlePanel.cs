/*
 * Shows the name, picture and yield of the one part passed in as Data.obj and asks the model to
 * dismantle it when okBtn is clicked. Success closes this panel and refreshes the wardrobe panel
 * if that one is found; failure leaves the question on screen.
 */
using GameLogic.Utils;
using Zarquet;

namespace Game.Mokko;

/// <summary>Asks before one spare part is dismantled.</summary>
public sealed class UIConfirmDismantlePanel : UIPanel<SimpleUIPanelData<uint>>
{
    [Bind] private Text desc = null!;
    [Bind] private Text price = null!;
    [Bind] private Button okBtn = null!;
    [Bind] private Button cancelBtn = null!;
    [Bind] private Button closeBtn = null!;
    [Bind] private MokkoEquipmentItem item = null!;

    protected override void OnOpen(IUIData? uiData)
    {
        var id = Data.obj;
        cancelBtn.Clicked += CloseSelf;
        closeBtn.Clicked += CloseSelf;
        // An id with no item row falls back to text number 0, so the question can still be built.
        desc.Value = Texts.DismantleOne.ToLanguage((DataManager.Instance.getJson<ItemJson>(id)?.name ?? 0).ToLanguage());
        price.Value = DismantleYield.Text(DismantleYield.Of(id));
        item.SetData(id);
        okBtn.Clicked += () => Dismantle(id);
    }

    private void Dismantle(uint id)
    {
        GameMokko.Interface.GetModel<UserInfoModel>().DismantleModule([id], done =>
        {
            if (!done) return;
            CloseSelf();
            UIKit.GetPanel<UIMokkoSkinSetPanel>()?.UpdateList(anim: false);
        }).Holding(okBtn).For(this);
    }

    protected override void OnClose() { }
}
