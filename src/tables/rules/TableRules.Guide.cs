namespace Mokko.Tables;

public sealed partial class TableRules
{
    /// <summary>Nothing in the game sends what these triggers wait for, so a step armed with one waits for ever.</summary>
    private static readonly int[] SilentTriggers = [2, 4, 6, 8, 10];

    /// <summary>Finishes whose target lies on a screen that the game does not have.</summary>
    private static readonly int[] ScreenlessFinishes =
        [8, 18, 27, 28, 29, 30, 35, 39, 44, 47, 51, 54, 55, 58, 59, 60, 62, 63, 64, 68, 78, 79, 80, 83, 85, 86, 87, 88, 89, 90];

    /// <summary>Finishes whose screen is there without the control they name.</summary>
    private static readonly int[] ControllessFinishes = [4, 5, 15, 17, 31, 42, 48, 81];

    /// <summary>Steps that read their finish as a choice of panel, not as a target.</summary>
    private const int OpenPanelStep = 8;

    /// <summary>The tutorial's steps must be able to start and to find what they point at.</summary>
    private void CheckGuide()
    {
        foreach (var (row, step) in Rows<GuideJson>())
        {
            if (SilentTriggers.Contains(step.trigger)) Report(row, $"trigger {step.trigger} never fires");
            if (step.type != OpenPanelStep && ScreenlessFinishes.Contains(step.finish))
            {
                Report(row, $"finish {step.finish} points at a screen that the game does not have");
            }
            else if (step.type != OpenPanelStep && ControllessFinishes.Contains(step.finish))
            {
                Report(row, $"finish {step.finish} points at a control that its screen does not have");
            }
        }
    }
}
