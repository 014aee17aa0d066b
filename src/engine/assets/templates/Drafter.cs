/*
 * Expand starts an empty draft and Describe fills it: ApplyTag brings in the widget or script
 * behind the tag, then Merge folds in the element itself. Widgets, templates and styles pass
 * through Merge too, so they can build on each other; the shared expanding stack turns a cycle
 * among them into a ContentException. Whatever is merged later overrides what came before, which
 * makes the order of these calls part of the result.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Mokko.Engine;

/// <summary>
/// Folds what an element draws on into one draft: its widget, then the template it includes, then its styles, then its
/// own attributes and children. None of these adds a node of its own.
/// </summary>
internal sealed partial class Drafter(AssetLibrary library)
{
    private readonly Kit kit = library.Derived(Kit.Read);
    private readonly ScriptCatalog scripts = Host.Current.Get<ScriptCatalog>();
    private readonly Stack<string> expanding = [];

    public Draft Expand(XElement element) => Describe(new Draft(element), element);

    private Draft Describe(Draft draft, XElement element)
    {
        ApplyTag(draft, element.Name.LocalName, element);
        Merge(draft, element);
        // Read after Merge, because an included root may have named the draft by then: a Node
        // without a name that includes a Panel without one is called "Panel".
        draft.Name = (string?)element.Attribute("name") ?? draft.Name ?? element.Name.LocalName;
        draft.Origin = element;
        return draft;
    }

    private void ApplyTag(Draft draft, string tag, XObject place)
    {
        // A part described again under the same tag must not merge its widget twice, or the
        // widget's defaults would overwrite settings made since.
        if (tag is "Node" or "Scene" || draft.Tags.Contains(tag)) return;
        var widget = kit.FindWidget(tag);
        // The guard covers the widget's own body only. Children that a user adds are merged after
        // it ends, so a widget may be nested in itself there.
        using var guard = Enter(widget == null ? null : $"widget {tag}", place);
        if (widget?.Attribute("is") is { } basis) ApplyTag(draft, basis.Value, basis);
        else if (widget == null || scripts.Find(tag) != null) draft.AddScript(scripts.Require(tag, place));
        // Added after the basis, which keeps the general tags first, and before the merge, so that
        // styles in the widget's body can be found for this tag.
        draft.Tags.Add(tag);
        if (widget != null) Merge(draft, widget);
    }

    private void Merge(Draft draft, XElement source)
    {
        if (source.Attribute("template") is { } template) Include(draft, template);
        if (source.Attribute("style") is { } styles) ApplyStyles(draft, styles);
        // These copies hold only parts from earlier sources. Two new siblings of the same name
        // therefore stay two parts, while a child named like an inherited part refines that one.
        var inherited = draft.Children.ToList();
        var inheritedInSlot = draft.Slot?.Children.ToList() ?? [];
        foreach (var child in source.Elements())
        {
            var name = (string?)child.Attribute("name");
            if (inherited.Concat(inheritedInSlot).FirstOrDefault(part => part.Name == name) is { } known) Describe(known, child);
            else (draft.Slot ?? draft).Children.Add(Expand(child));
        }
        // Attributes follow the children because slots and dotted names look up parts that must
        // already exist.
        foreach (var attribute in source.Attributes().Where(attribute => !IsStructural(attribute)))
        {
            Set(draft, attribute.Name.LocalName, attribute);
        }
    }

    private static bool IsStructural(XAttribute attribute) => attribute.Name.LocalName switch
    {
        "name" or "template" or "style" => true,
        "is" or "for" => attribute.Parent!.Name.LocalName is "Widget" or "Style",
        _ => false,
    };

    private void Include(Draft draft, XAttribute location)
    {
        using var guard = Enter($"template {location.Value}", location);
        var file = library.Source.Find(Template.Kind, location.Value);
        Describe(draft, file?.ReadXml() ?? throw ContentException.At(location, $"There is no template at \"{location.Value}\"."));
    }

    private void ApplyStyles(Draft draft, XAttribute names)
    {
        foreach (var name in Values.Split(names.Value))
        {
            var style = kit.FindStyle(name, draft.Tags)
                ?? throw ContentException.At(names, $"There is no style \"{name}\" for this element.");
            using var guard = Enter($"style {style.Attribute("for")?.Value}.{name}", names);
            Merge(draft, style);
        }
    }

    private void Set(Draft draft, string name, XAttribute attribute)
    {
        // If "text" forwards to "label.text", the part "label" is set with "text", after its own
        // forwards. Without such a part, the whole dotted name becomes a setting here.
        name = draft.Forwards.GetValueOrDefault(name, name);
        if (name.Split('.', 2) is [var partName, var rest] && draft.FindPart(partName) is { } part)
        {
            Set(part, rest, attribute);
            return;
        }
        switch (name)
        {
            case "name":
                // Reached through a dotted or forwarded name, as in "label.name", since Merge
                // skips a plain "name".
                draft.NewName = attribute.Value;
                break;
            case "script":
                foreach (var script in Values.Split(attribute.Value)) draft.AddScript(scripts.Require(script, attribute));
                break;
            case "bind":
                draft.Binds.AddRange(BindTarget().Matches(attribute.Value).Select(target => (target.Value, attribute)));
                break;
            case "style":
                ApplyStyles(draft, attribute);
                break;
            case "slot":
                draft.Slot = draft.FindPart(attribute.Value) ?? throw ContentException.At(attribute, "The slot names no part.");
                break;
            case "forward":
                foreach (var pair in Values.Split(attribute.Value).Select(pair => pair.Split('='))) draft.Forwards[pair[0]] =
                    pair[^1];
                break;
            default:
                // Removing first moves a repeated name to the end: a, b and then a again gives b,
                // a.
                draft.Settings.Remove(name);
                draft.Settings.Add(name, attribute);
                break;
        }
    }

    private Nesting Enter(string? what, XObject place)
    {
        if (what != null && expanding.Contains(what)) throw ContentException.At(place, $"The {what} contains itself.");
        // An empty entry is pushed even for null, so that each Dispose has its own entry to pop.
        expanding.Push(what ?? "");
        return new Nesting(expanding);
    }

    // A field's name, with a key that may hold a comma, as in "cells[2,3]".
    [GeneratedRegex(@"[^ ,\[]+(\[[^\]]*\])?")]
    private static partial Regex BindTarget();

    private readonly struct Nesting(Stack<string> expanding) : IDisposable
    {
        public void Dispose() => expanding.Pop();
    }
}
