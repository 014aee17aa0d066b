/*
 * Drives a counter from an effect record: numshow sets the display mode, and an event method
 * changes the counter only in the modes it serves, so events for other modes pass without effect.
 * SetBlockEffectData starts the counter, the step, removal and placement events move it, and
 * CloseBuffController returns the slot to a state where events do nothing. Outside the icon-only
 * mode, value and the text change together in Show.
 */
namespace Game.Mokko.MiniGame;

/// <summary>
/// One slot of the buff bar: an equipped effect's icon and a counter that follows the effect's display mode, from a
/// countdown of steps to the steps left.
/// </summary>
public sealed class BuffController : Component
{
    public const string IconFolder = "effects/";

    private const int RepeatingCountdown = 1, RepeatingCountUp = 2, Countdown = 3, CountUp = 4, ContinuousRemovals = 5,
        PlacementsWithoutTurning = 6, IconOnly = 7, StepsLeft = 8;

    [Bind] public Image icon = null!;
    [Bind] public Text text = null!;

    public BlockEffectData? effect;
    public int value = -1;
    public int conditionvalue = -1;
    public bool onShow;

    /// <summary>The buff bar takes its icons from one folder; the slot keeps the call for the round's sake.</summary>
    public void SetAtlas(string folder) { }

    public int GetIndex() => onShow && effect != null ? effect.index : -1;

    public void SetBlockEffectData(BlockEffectData shown, int steps)
    {
        onShow = true;
        CTools.SetLocalScale(Node, true);
        effect = shown;
        // The first condition alone bounds the counter, copied once at binding; a record without
        // conditions gives 0.
        conditionvalue = shown.Conditions.Count > 0 ? shown.Conditions[0].conditionvalue : 0;
        icon.Sprite = shown.numshowicon.Length == 0 ? null : Zibbets.Load<Sprite>(IconFolder + shown.numshowicon);
        switch (shown.numshow)
        {
            case RepeatingCountdown or Countdown: Show(conditionvalue); break;
            case RepeatingCountUp or CountUp: Show(1); break;
            case ContinuousRemovals or PlacementsWithoutTurning: Show(0); break;
            case IconOnly:
                value = 0;
                text.Value = "";
                break;
            case StepsLeft: Show(steps); break;
        }
    }

    public void CloseBuffController()
    {
        onShow = false;
        CTools.SetLocalScale(Node, false);
        effect = null;
        value = conditionvalue = -1;
    }

    /// <summary>
    /// A closed slot yields 0, which equals no mode constant, so the event methods fall through.
    /// </summary>
    private int Mode => onShow && effect != null ? effect.numshow : 0;

    public void OnStepStartUpdate()
    {
        if (Mode == RepeatingCountUp) Show(value + 1 > conditionvalue ? 1 : value + 1);
        else if (Mode == CountUp)
        {
            // The new value must be in place before the test: with conditionvalue 3 the counter
            // runs 1, 2, 3, and the step to 4 closes the slot.
            Show(value + 1);
            if (value > conditionvalue) CloseBuffController();
        }
    }

    public void OnStepEndUpdate()
    {
        if (Mode == RepeatingCountdown)
        {
            // With conditionvalue 3 this runs 3, 2, 1, 3: the step from 1 returns to the top
            // instead of showing 0.
            var next = value - 1;
            Show(value == 1 || next < 0 ? conditionvalue : next);
        }
        else if (Mode == Countdown)
        {
            Show(value - 1);
            if (value <= 0) CloseBuffController();
        }
    }

    public void OnContinuousRemove()
    {
        // The bound itself is not shown: with 3 this runs 0, 1, 2, 0, whereas OnNoRotatePlace also
        // shows 3 before returning to 0.
        if (Mode == ContinuousRemovals) Show(value + 1 >= conditionvalue ? 0 : value + 1);
    }

    public void OnContinuousRemoveReset()
    {
        if (Mode == ContinuousRemovals) Show(0);
    }

    public void OnNoRotatePlace()
    {
        if (Mode == PlacementsWithoutTurning) Show(value + 1 > conditionvalue ? 0 : value + 1);
    }

    public void OnNoRotatePlaceReset()
    {
        if (Mode == PlacementsWithoutTurning) Show(0);
    }

    public void OnConditionFalse()
    {
        if (Mode == IconOnly) CloseBuffController();
    }

    public void OnStepNumUpdate(int steps)
    {
        if (Mode == StepsLeft) Show(Math.Max(steps, 0));
    }

    private void Show(int shown)
    {
        value = shown;
        text.Value = shown.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
