using Game.Mokko;
using GameLogic.Utils;
using Zarquet;

namespace UI.Activity.ActivityPK;

/// <summary>A duel against a matched rival. It opens with the activity's id, and is announced once per game.</summary>
public sealed class UIActivityPKPanel : NoticeDialog<SimpleUIPanelData<uint>>
{
    [Bind] private Text descTxt = null!;

    protected override void OnOpen(IUIData? uiData)
    {
        GameMokko.Interface.GetModel<ActivityModel>().OnActivityPopUpShowed(Data.obj);
        var name = DataManager.Instance.getJson<ActivityJson>(Data.obj)?.name ?? 0;
        titleText.Value = name != 0 ? name.ToLanguage() : Texts.ActivityPKTitle.ToLanguage();
        CTools.SetText(descTxt, Texts.ActivityPKBegun);
    }
}
