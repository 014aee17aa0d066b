namespace Game.Mokko.Guide;

// A new moment can make the step that waits pointless; the tutorial then jumps to the step that is about it.
public sealed partial class UIGuidePanel
{
    private void OnSkipToNewEventGuide(int eventId)
    {
        var rows = _guideDic.Values;
        var named = rows.SelectMany(row => row.triggervalue).ToHashSet();
        if (_guideJson.trigger == (int)EventTrigger.TriggerEventById && named.Contains(eventId)
            && !_guideJson.triggervalue.Contains(eventId))
        {
            Log.Info("滞留上一个事件，强制跳引导");
            var found = rows.FirstOrDefault(row => row.trigger == (int)EventTrigger.TriggerEventById && row.triggervalue.Contains(eventId));
            if (found == null) return;
            Log.Info($"跳到引导{found.id},事件id:{eventId}");
            JumpTo(found.id);
            return;
        }

        var root = RootOf(path);
        if (!CTools.CheckInMainScene() || path == "" || !root.EndsWith("Panel", StringComparison.Ordinal)
            || path.Contains("MainScenePanel", StringComparison.Ordinal))
        {
            return;
        }

        // A moment that no row names has no step to jump to; the tutorial stays where it is.
        if (rows.FirstOrDefault(row => row.triggervalue.Contains(eventId)) is not { } about) return;
        Log.Info($"强制跳引导，跳到{about.id - 1}步");
        JumpTo(about.id);
    }

    /// <summary>Lands on the row through its predecessor's skip, so that the resume rules apply to it.</summary>
    private void JumpTo(uint id)
    {
        if (!_guideDic.ContainsKey(id - 1)) return;
        Model.stepId = id - 1;
        OnSkip();
    }
}
