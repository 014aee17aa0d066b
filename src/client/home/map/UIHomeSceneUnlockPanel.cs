using Game.Mokko;
using Zarquet;

namespace UI.UIHome;

/// <summary>Offers the next scene once the current one is complete; its one button unlocks it.</summary>
public sealed class UIHomeSceneUnlockPanel : UIPanel<UIHomeSceneUnlockPanel.PanelData>
{
    private const float CoverSeconds = 0.5f;

    [Bind] private Button goBtn = null!;
    [Bind] private Node effect = null!;
    [Bind] private Graphic cover = null!;

    private static HomeModel Home => GameMokko.Interface.GetModel<HomeModel>();

    protected override void OnOpen(IUIData? uiData)
    {
        goBtn.SetAction(Unlock);
        goBtn.Interactable = true;
        effect.Active = true;
        cover.Node.Active = false;
        cover.Opacity = 0;
    }

    // The button is held until any outcome, a lost connection included: it is the panel's only way on.
    private void Unlock() => Home.UnlockScene(Home.SceneID + 1, reply =>
    {
        if (reply.Code == Message.Response.Types.Code.Success) OnSceneUnlockSuccess();
    }).Holding(goBtn);

    public void OnSceneUnlockSuccess()
    {
        if (mUIData is PanelData { onClick: { } done }) done();
        effect.Active = false;
        cover.Node.Active = true;
        cover.FadeTo(1, CoverSeconds).OnComplete(() =>
        {
            UIKit.GetPanel<UIHomePanel>()?.LoadHome(Home.SceneID);
            UIKit.OpenPanel<UIHomeMapPanel>(new UIHomeMapPanel.UIHomeMapPanelData
            {
                Info = Home.HomeInfo,
                PlayAnim = true,
                CurSceneID = Home.SceneID,
            });
        });
    }

    public sealed class PanelData : UIPanelData
    {
        /// <summary>Runs once the scene is unlocked.</summary>
        public Action? onClick { get; init; }
    }
}
