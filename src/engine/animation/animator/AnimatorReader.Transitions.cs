/*
 * Turns <To> elements and the "when" and "next" attributes of states into transitions, with target
 * states and parameters resolved to indexes. ReadTransition and ReadLayer both go through
 * Transitions, which calls ReadCondition for each condition. The controller's parameters must be
 * read beforehand, as an unknown name is an error.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using static Mokko.Engine.AnimatorController;

namespace Mokko.Engine;

internal sealed partial class AnimatorReader
{
    [GeneratedRegex(@"^\s*(?:(?<not>!)?(?<name>\w+)|(?<name>\w+)\s*(?<comparison>!=|==?|<|>)\s*(?<value>\S+))\s*$")]
    private static partial Regex ConditionPattern { get; }

    private IEnumerable<Transition> ReadTransition(XElement element)
    {
        element.AllowAttributes("state", "when", "exit", "blend");
        var when = element.Attribute("when");
        // Without "when" or "exit" the transition waits for the clip's end, exit 1. With "when"
        // alone the exit stays null, so it is taken as soon as its conditions hold.
        return Transitions(element, element.Required("state"), when, element.Amount("exit") ?? (when == null ? 1 : null));
    }

    /// <summary>One for each alternative of "a, b | c". The blend is the source's, the target's or the file's.</summary>
    private IEnumerable<Transition> Transitions(XElement? source, XAttribute target, XAttribute? when, float? exit)
    {
        // A target is sought only among the states of its own layer, and the index counts them in
        // the order ReadLayer stores them.
        var layer = target.Parent!.Ancestors().First(element => element.Name.LocalName is "Layer" or "Animator");
        var states = layer.Elements("State").ToList();
        var index = states.FindIndex(state => state.Required("name").Value == target.Value);
        if (index < 0) throw ContentException.At(target, $"This layer has no state \"{target.Value}\".");
        var blend = source?.Amount("blend") ?? states[index].Amount("blend") ?? defaultBlend;
        if (when == null) return [new Transition(index, [], exit, blend)];
        return when.Value.Split('|').Select(alternative =>
            new Transition(index, [.. alternative.Split(',').Select(text => ReadCondition(text, when))], exit, blend));
    }

    private Condition ReadCondition(string text, XAttribute place)
    {
        var match = ConditionPattern.Match(text);
        if (!match.Success) throw ContentException.At(place, $"\"{text}\" is not a condition like Open, !Open or Mood=2.");
        var name = match.Groups["name"].Value;
        var index = controller.IndexOfParameter(name);
        if (index < 0) throw ContentException.At(place, $"\"{name}\" is not among the triggers, bools, ints or floats.");
        var isTrigger = controller.Parameters[index].IsTrigger;
        // Only the first character is kept, so "==" becomes '=' and "!=" becomes '!'. A bare Open
        // is stored as "not equal to 0", and !Open as "equal to 0".
        return match.Groups["comparison"] is { Success: true } comparison
            ? new Condition(index, isTrigger, comparison.Value[0], ReadNumber(match.Groups["value"].Value, place))
            : new Condition(index, isTrigger, match.Groups["not"].Success ? '=' : '!', 0);
    }
}
