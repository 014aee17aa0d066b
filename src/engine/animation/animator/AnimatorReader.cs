/*
 * Builds an AnimatorController from an <Animator> element. Read takes the parameters first, then
 * the shared clips, then the root's own states as the bottom layer, and last each <Layer>. That
 * order matters, because conditions and states look names up in the controller as filled so far.
 * The controller is a field that gathers everything, so one reader serves one Read.
 */
using System.Globalization;
using System.Xml.Linq;
using static Mokko.Engine.AnimatorController;

namespace Mokko.Engine;

internal sealed partial class AnimatorReader(AssetLibrary library)
{
    private static readonly string[] ParameterLists = ["triggers", "bools", "ints", "floats"];
    private static readonly string[] StateAttributes = ["when", "next", "speed", "blend"];

    private readonly AnimatorController controller = new();
    private readonly ClipReader clips = new(library);
    private float defaultBlend;

    public AnimatorController Read(XElement root)
    {
        root.AllowAttributes(["blend", .. ParameterLists]);
        root.AllowChildren("Clip", "State", "To", "Layer");
        defaultBlend = root.Amount("blend") ?? 0;
        // The lists are read in the order of ParameterLists, whatever order the attributes are
        // written in, and a missing one is skipped.
        foreach (var list in ParameterLists.Select(name => root.Attribute(name)).OfType<XAttribute>()) ReadParameters(list);
        controller.ClipList.AddRange(clips.ReadAll(root, "Clip"));
        if (root.Element("State") == null) throw ContentException.At(root, "An animator needs a <State>.");
        controller.Layers.Add(ReadLayer(root));
        foreach (var layer in root.Elements("Layer"))
        {
            layer.AllowAttributes("name", "weight");
            layer.AllowChildren("State", "To");
            controller.Layers.Add(ReadLayer(layer));
        }
        return controller;
    }

    private void ReadParameters(XAttribute list)
    {
        foreach (var entry in Values.Split(list.Value).Select(entry => entry.Split('=', 2)))
        {
            // The four lists share one set of names, so a bool and a trigger cannot both be called
            // Open.
            if (controller.IndexOfParameter(entry[0]) >= 0) throw ContentException.At(list, $"\"{entry[0]}\" is declared twice.");
            // "Mood=2" starts at 2, "Open=true" at 1 and a plain "Open" at 0.
            var initial = entry is [_, var value] ? ReadNumber(value, list) : 0;
            controller.Parameters.Add(new Parameter(entry[0], list.Name == "triggers", initial));
        }
    }

    private StateLayer ReadLayer(XElement layer)
    {
        var states = layer.Elements("State").ToList();
        states.RequireDistinctNames();
        var entries = states.Where(state => state.Attribute("when") != null)
            .SelectMany(state => Transitions(state, state.Required("name"), state.Attribute("when"), null));
        // Order is priority: of two transitions due at the same moment, Soonest keeps the earlier
        // one. A <To> therefore wins over a state's own "when".
        var fromAny = layer.Elements("To").SelectMany(ReadTransition).Concat(entries);
        // Amount has already refused negatives, so the weight ends up between 0 and 1.
        return new StateLayer(Math.Min(layer.Amount("weight") ?? 1, 1), [.. states.Select(ReadState)], [.. fromAny]);
    }

    private State ReadState(XElement state)
    {
        var name = state.Required("name").Value;
        var clip = state.Attribute("clip") is { } shared
            ? FindClip(state, shared)
            : clips.Read(state, name, StateAttributes, ["To"]);
        var isEmpty = clip is { Length: 0, Tracks: [], Events: [] };
        if (!isEmpty && !controller.ClipList.Contains(clip)) controller.ClipList.Add(clip);
        var transitions = state.Elements("To").SelectMany(ReadTransition);
        // "next" is an unconditional transition at the clip's end. It comes last, so a <To> due at
        // the same moment goes first.
        if (state.Attribute("next") is { } next) transitions = transitions.Concat(Transitions(null, next, null, exit: 1));
        return new State(name, clip, state.Optional<bool>("loop") ?? clip.Loop, state.Amount("speed") ?? 1, [.. transitions]);
    }

    private Clip FindClip(XElement state, XAttribute name)
    {
        state.AllowAttributes(["name", "clip", "loop", .. StateAttributes]);
        state.AllowChildren("To");
        // The list also holds non-empty clips written inside earlier states, so those can be
        // shared by name; a later state's clip is not there yet.
        return controller.ClipList.Find(clip => clip.Name == name.Value) ?? clips.Load(name);
    }

    /// <summary>
    /// The words true and false are accepted for every kind of parameter, as 1 and 0.
    /// </summary>
    private static float ReadNumber(string text, XAttribute place) =>
        bool.TryParse(text, out var on) ? on ? 1 : 0
        : float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number
        : throw ContentException.At(place, $"\"{text}\" is not a number.");
}
