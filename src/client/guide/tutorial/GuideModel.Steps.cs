using Game.Mokko.Guide;
using Zarquet;

namespace Game.Mokko;

// Moving from step to step, and between the main tutorial and a scattered guide.
public sealed partial class GuideModel
{
    /// <summary>The row of the last step entered other than 0.</summary>
    private GuideJson? _guideJson;

    /// <summary>Enters a step and reports it. Step 0 ends the tutorial, or the scattered guide if one runs.</summary>
    public void UpdateData(uint id)
    {
        stepId = id;
        var mainStep = guideMainType == MainGuide;
        if (id != 0) _guideJson = _guideDic[id];
        var groupTime = id == 0 ? 0 : TimeGroup(_guideDic[id]);

        if (guideMainType == MainGuide) ReportMainStep(groupTime);
        else if (id != 0) ReportScatteredStep();
        else EndScatteredGuide();

        if (_guideJson is { unlock.Count: > 0 }) Bus.Send(Const.GUIDE2ALL_UPDATEUNLOCKFUNCTION, _guideJson.unlock);

        // Only the main tutorial's steps measure how far the player has come: a side tutorial's steps are told of by
        // none, and its end has already told of the main step that it handed back to.
        if (mainStep) Bus.Send(Const.GUIDE2ALL_UPDATEGUIDESTEPID, stepId);
    }

    /// <summary>Enters the nearest step at which the tutorial can be taken up again.</summary>
    public void FixGuideStep()
    {
        if (stepId != 0) _guideJson = _guideDic[stepId];
        UpdateData(ResumePoint(stepId));
    }

    public void ChangeToScatteredType(int guideTrigger)
    {
        // A side tutorial whose group has no first step has nothing to show: the main tutorial goes on as it was.
        if (_guideDic.Values.FirstOrDefault(step => step.group == guideTrigger && step.startgroup != 0) is not { } first)
        {
            Log.Warning($"side tutorial {guideTrigger} has no first step");
            return;
        }

        // One scattered guide may cut another short; the parked step is still the main tutorial's then.
        if (guideMainType == MainGuide) reserveId = stepId;
        guideMainType = ScatteredGuide;
        scatteredGuideTrigger = guideTrigger;
        UpdateData(first.id);
    }

    public void ChangeToMainType()
    {
        guideMainType = MainGuide;
        UpdateData(reserveId);
    }

    private void EndScatteredGuide()
    {
        ChangeToMainType();
        UIKit.GetPanel<UIGuidePanel>()?.SetGuideOpenBool(false);
        Bus.Send(Const.RECHECK_SCATTER_GUIDE);
    }

    /// <summary>The step's own re-entry step, or else the next start of a group; 0 when none is left.</summary>
    private uint ResumePoint(uint id)
    {
        var chain = ChainFrom(id).ToList();
        if (chain is [{ reopen: not 0 } current, ..]) return (uint)current.reopen;

        var stop = chain.Find(step => step.startgroup != 0 || step.group == chain[^1].group);
        return stop is { startgroup: not 0 } ? stop.id : 0;
    }

    private IEnumerable<GuideJson> ChainFrom(uint first)
    {
        for (var id = first; id != 0; id = (uint)_guideDic[id].next) yield return _guideDic[id];
    }
}
