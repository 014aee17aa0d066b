using GameLogic.Entities;
using Zarquet;

namespace Game.Mokko;

// The pop-ups that bring their own texts.
public sealed partial class UIManager
{
    /// <summary>Shows what the player has gained. A second call stacks another pop-up on the first.</summary>
    public void OpenRewardsGetPanel(
        IEnumerable<IReward> rewards, bool showFireEffect = false, Action<bool>? callback = null,
        UILevel level = UILevel.PopUI) =>
        UIKit.OpenPanel<UIRewardItemsPanel>(PanelOpenType.Multiple, level, new UIRewardItemsPanelData
        {
            infos = rewards,
            tittleTxt = Texts.RewardsGained.ToLanguage(),
            btnTxt = Texts.Confirm.ToLanguage(),
            isShowFireEffect = showFireEffect,
            callBackAct = callback,
        });

    /// <summary>Says that the connection is lost for good. Both buttons lead back to the login screen.</summary>
    public void OpenNoInternetPanel()
    {
        UIKit.OpenPanel<UINoInternetPanel>(UILevel.NetUI, new UINoInternetData
        {
            titleTxt = Texts.ConnectionLost.ToLanguage(),
            descTxt = Texts.ConnectionLostAdvice.ToLanguage(),
            okTxt = Texts.LogInAgain.ToLanguage(),
            OnOKClick = BackToLogin,
            OnCloseClick = BackToLogin,
        });

        static void BackToLogin() => WebSocketController.Instance.Back2LoginScene();
    }
}
