using System.Globalization;

namespace Game.Mokko.Guide;

// Putting a step on screen once its trigger has happened and the server has taken the last step.
public sealed partial class UIGuidePanel
{
    private const string PathSeparator = "==";

    public void OnTriggerFinish()
    {
        SetGuideOpenBool(true);
        SetMapCameraCanDrag(_guideType is GuideType.SliderGuide or GuideType.ParticleGuide or GuideType.InvisibleGuide);
        this.StopListening(Const.MODEL2GUIDE_WEBCALLBACK);
        if (!Model.webCheckGuideStep)
        {
            this.Listen(Const.MODEL2GUIDE_WEBCALLBACK, OnTriggerFinish);
            return;
        }

        // The particle trail leaves the screen free to use.
        SetGuideOpenBool(_guideType != GuideType.ParticleGuide);
        _guideJson.trigger = 0;
        path = TargetPath();
        Model.webCheckGuideStep = false;
        if (_guideType == GuideType.CoverGuide && bg_cover.Get<ClickEventItem>() is { } presses) presses.wrongClickCount = 0;
        // Before the view takes the step: a view may end it at once, and the next step then arms its own trigger.
        ReleaseEventListener();
        var view = guideTypeObj[_guideJson.type - 1];
        view.Active = true;
        view.GetInChildren<IGuideObj>(includeInactive: true)?.SetData(_guideJson, path, OnStepFinished);
    }

    /// <summary>A slider points at where the next step will be; a board cell is named by the step's first value.</summary>
    private string TargetPath()
    {
        if (_guideType == GuideType.SliderGuide)
        {
            var next = _guideDic.GetValueOrDefault((uint)_guideJson.next);
            return next != null ? _guidePathDic.GetValueOrDefault((FinishType)next.finish, "") : "";
        }

        var own = _guidePathDic.GetValueOrDefault(_finishType, "");
        if (_finishType == FinishType.Click_MiniGame_Block && _guideJson.finishvalue is [var cell, ..])
        {
            own += ((int)cell).ToString(CultureInfo.InvariantCulture);
        }
        return own;
    }

    /// <summary>The root object of a path, before its first separator.</summary>
    public static string RootOf(string targetPath)
    {
        var end = targetPath.IndexOf(PathSeparator, StringComparison.Ordinal);
        return end < 0 ? targetPath : targetPath[..end];
    }
}
