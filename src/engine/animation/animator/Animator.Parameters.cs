/*
 * Keeps an animator's parameters as floats, in the order the controller lists them, so that
 * transition conditions can address them by index. Setters and getters go through IndexOf, which
 * carries out a due reset first; otherwise that reset would later wipe the value just set. The
 * transition code tests with Holds and then calls SpendTriggers on the transition it takes.
 */
namespace Mokko.Engine;

public sealed partial class Animator
{
    /// <summary>The triggers used up in this frame, which the layers above may still answer.</summary>
    private readonly List<int> spentTriggers = [];

    private float[] values = [];

    /// <summary>Stays set until a transition uses it up.</summary>
    public void SetTrigger(string name) => SetFloat(name, 1);

    public void ResetTrigger(string name) => SetFloat(name, 0);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetFloat(string name, float value)
    {
        if (IndexOf(name) is >= 0 and var index) values[index] = value;
    }

    public bool GetBool(string name) => GetFloat(name) != 0;

    /// <summary>
    /// The cast drops the fraction, so 2.9 reads as 2.
    /// </summary>
    public int GetInt(string name) => (int)GetFloat(name);

    public float GetFloat(string name) => IndexOf(name) is >= 0 and var index ? values[index] : 0;

    private int IndexOf(string name)
    {
        ResetIfDue();
        var index = Controller?.IndexOfParameter(name) ?? -1;
        if (index < 0) Log.Warning($"The animator of {Node.Path} has no parameter \"{name}\".");
        return index;
    }

    private bool Holds(AnimatorController.Transition transition, bool seesSpentTriggers)
    {
        foreach (var condition in transition.Conditions)
        {
            // A spent trigger still counts as 1 on a layer's first step of the frame. One trigger
            // can thus move several layers, but cannot carry one layer through two transitions.
            var value = seesSpentTriggers && spentTriggers.Contains(condition.Parameter) ? 1 : values[condition.Parameter];
            if (!condition.HoldsFor(value)) return false;
        }
        return true;
    }

    private void SpendTriggers(AnimatorController.Transition transition)
    {
        foreach (var condition in transition.Conditions)
        {
            if (!condition.IsTrigger || values[condition.Parameter] == 0) continue;
            values[condition.Parameter] = 0;
            spentTriggers.Add(condition.Parameter);
        }
    }
}
