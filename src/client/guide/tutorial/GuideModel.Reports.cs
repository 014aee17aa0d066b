using System.Globalization;
using Message;

namespace Game.Mokko;

// What the server is told about a step.
public sealed partial class GuideModel
{
    private const string GroupStartKey = "GuideGroupStart";

    /// <summary>The scattered step whose start is logged as an event of its own.</summary>
    private const uint LoggedStep = 1;

    private static string Now => Time.LocalNow.ToString(Envelope.TimeFormat, CultureInfo.InvariantCulture);

    /// <summary>Notes when a group starts; at its last step, gives the whole seconds since. 0 when they are not known.</summary>
    private static ulong TimeGroup(GuideJson step)
    {
        if (step.startgroup != 0) Preferences.SetString(GroupStartKey, Now);
        if (step.startgroup != 0 || step.endgroup == 0) return 0;

        var stored = Preferences.GetString(GroupStartKey);
        var known = DateTimeOffset.TryParseExact(
            stored, Envelope.TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var start);
        return known ? (ulong)Math.Max(0, (Time.LocalNow - start).TotalSeconds) : 0;
    }

    private void ReportMainStep(ulong groupTime)
    {
        reporter.Report(MessageType.UpdateGuideStep, new UpdateGuideStepRequest
        {
            Guidestep = stepId,
            IsFinished = true,
            TriggerTime = Now,
            GuideGroupId = (uint)(_guideJson?.group ?? 0),
            GroupTime = groupTime,
        });
        Log.Info($" 发给服务器 Guideid:{stepId} ");
    }

    private void ReportScatteredStep()
    {
        if (stepId == LoggedStep)
        {
            HttpRequest.Send(MessageType.LogEvent, new LogEventRequest { Type = LogEventType.TriggerGuide, ParamInt = stepId });
        }

        ProgressOf(scatteredGuideTrigger)?.StepId = stepId;
        var report = new UpdateScatteredGuideRequest { Guidestep = { scatteredGuideidList.Clone() } };
        reporter.Report(MessageType.UpdateScatteredGuide, report);
    }
}
