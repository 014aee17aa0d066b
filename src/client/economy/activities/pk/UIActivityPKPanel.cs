using Game.Mokko;
using GameLogic.Utils;
using Zarquet;

namespace UI.Activity.ActivityPK;

/// <summary>A duel against a matched rival. It opens with the activity's id, and is announced once per game.</summary>
public sealed class UIActivityPKPanel : UIPanel<SimpleUIPanelData<uint>>
{
    protected override void OnOpen(IUIData? uiData) =>
        GameMokko.Interface.GetModel<ActivityModel>().OnActivityPopUpShowed(Data.obj);
}
