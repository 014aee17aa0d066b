/*
 * Turns a tree of drafts into a tree of templates and throws a ContentException for whatever would
 * not fit the component classes. The private Compile handles one element: its settings, then its
 * bindings, then its children, and last the check that required members were bound. Links are
 * checked in a second pass over the finished tree, since a path may lead to an element that is
 * compiled later. The two sets remember what has been given to which template's members, so they
 * must cover the whole tree of one compilation.
 */
using System.Xml.Linq;

namespace Mokko.Engine;

/// <summary>
/// Checks drafts against the component classes and turns them into templates, so that making a copy cannot fail.
/// </summary>
internal sealed class TemplateCompiler(AssetLibrary library)
{
    private readonly ScriptCatalog catalog = Host.Current.Get<ScriptCatalog>();
    /// <summary>
    /// The members that got a value from a setting, a link or a binding. It serves both the check
    /// for double bindings and the one for missing bindings.
    /// </summary>
    private readonly HashSet<(Template Owner, ScriptMember Member)> filled = [];
    /// <summary>
    /// The keys used so far in each map. The set above cannot reveal a repeated key, because a map
    /// may be bound many times.
    /// </summary>
    private readonly HashSet<(Template Owner, ScriptMember Member, object? Key)> keys = [];

    public Template Compile(Draft draft)
    {
        var template = Compile(draft, []);
        CheckLinks([template]);
        return template;
    }

    /// <param name="draft">The element.</param>
    /// <param name="above">The elements whose scripts it may bind to, the nearest first.</param>
    private Template Compile(Draft draft, Template[] above)
    {
        // The scripts are copied because AddSetting may add to the template's list, while Brings
        // goes on asking the draft's.
        var template = new Template(draft.NewName ?? draft.Name!, [.. draft.Scripts]);
        foreach (var (name, attribute) in draft.Settings.OrderByDescending(setting => Brings(draft, setting.Key)))
        {
            if (!template.Placement.TryRead(name, attribute)) AddSetting(template, name, attribute);
        }
        // The index in this array is the number of levels up, with 0 for the element itself.
        // Binding.LevelsUp stores it, and Template climbs that many parents in a copy.
        Template[] scope = [template, .. above];
        foreach (var (field, place) in draft.Binds) AddBinding(scope, field, place);
        // A pattern is not built with its parent, so what lies inside it can bind no higher than
        // the pattern itself. IsPattern reads the bindings, which is why these are added before
        // the children.
        foreach (var child in draft.Children) template.Children.Add(Compile(child, template.IsPattern ? [template] : scope));
        // This must follow the children, as their bindings fill this element's members.
        RequireBindings(template, draft.Origin);
        return template;
    }

    // Attributes that bring a component come first, so that the others can be that component's.
    private bool Brings(Draft draft, string name) =>
        !draft.Scripts.Exists(script => FindSetting(script, name) is { IsBound: false }) && catalog.FindShorthand(name) != null;

    private void AddSetting(Template template, string name, XAttribute attribute)
    {
        // A member that holds a node or component takes only a path that starts with "..". With
        // any other text the search passes over it, to another component's member or to a
        // shorthand.
        var (script, member) = Members(template, name, FindSetting)
            .FirstOrDefault(
                found => !IsPartOfScene(found.Member!.ItemType) || attribute.Value.StartsWith("..", StringComparison.Ordinal));
        if (member == null && catalog.FindShorthand(name) is { } brought)
        {
            // Added last, the component is the first to be asked about the attributes that follow.
            template.Scripts.Add(brought);
            (script, member) = (brought, FindSetting(brought, name));
        }
        if (member == null) throw ContentException.At(attribute, $"Nothing on {template.Name} takes \"{name}\".");
        // A path can be resolved only in a built copy, so it is kept as text. Other values are
        // parsed here, once, so that bad text fails at loading.
        if (IsPartOfScene(member.ItemType)) template.Links.Add(new Template.Link(script, member, ContentPlace.Of(attribute)));
        else template.Settings.Add(
            new Template.Setting(script, member, Values.Parse(member.Type, attribute, library), ContentPlace.Of(attribute)));
        // A [Bind] member given by an attribute counts as bound: it is no longer missing, and
        // unless it is a list, a further binding to it is an error.
        filled.Add((template, member));
    }

    private void AddBinding(Template[] scope, string target, XAttribute place)
    {
        var template = scope[0];
        // "parts[Hat]" splits into "parts", "Hat" and "", which gives the field and its key. Text
        // of any other shape is taken whole as the field's name, without a key.
        var (field, keyText) = target.Split('[', ']') is [var map, var inBrackets, ""] ? (map, inBrackets) : (target, null);
        // The nearest element with a matching [Bind] member takes the binding, starting with the
        // element itself.
        for (var level = 0; level < scope.Length; level++)
        {
            var (script, member) = Members(scope[level], field, FindBound).FirstOrDefault();
            if (member == null) continue;
            // A member of type Template takes the element as a pattern, so it does not matter
            // which components that has.
            if (member.ItemType != typeof(Template)) RequireKind(template, script, member, ContentPlace.Of(place));
            // Add has to run first, so that a list member is recorded as filled too.
            if (!filled.Add((scope[level], member)) && !member.IsList)
            {
                throw ContentException.At(
                    place, $"{script.Name}.{member.Name} is bound twice; say whose field it is, as in Script.field.");
            }
            template.Bindings.Add(new Template.Binding(level, script, member, ReadKey(scope[level], member, keyText, place)));
            return;
        }
        throw ContentException.At(place, $"No script above {template.Name} has a [Bind] field \"{field}\".");
    }

    private object? ReadKey(Template owner, ScriptMember member, string? text, XAttribute place)
    {
        if (member.KeyType == null && text == null) return null;
        if (member.KeyType == null || text == null)
        {
            throw ContentException.At(place, $"{member.Name} {(text == null ? "needs a" : "takes no")} key in brackets.");
        }
        // Keys are compared after parsing. With an enumeration as key type, "Hat" and "hat" are
        // the same key, and the second is refused.
        var key = Values.Parse(member.KeyType, text, place, library);
        return keys.Add((owner, member, key)) ? key : throw ContentException.At(place, $"{member.Name}[{text}] is bound twice.");
    }

    /// <param name="line">An element and its ancestors, the nearest first.</param>
    private static void CheckLinks(Template[] line)
    {
        foreach (var (script, member, path) in line[0].Links)
        {
            // The steps follow the same path that Template.Connect walks in a copy, but over
            // templates.
            var reached = path.Value.Split('/').Aggregate(line, Follow);
            if (reached.Length == 0) throw ContentException.At(path, $"{path} leads to no node.");
            RequireKind(reached[0], script, member, path);
        }
        // A pattern starts a new line because a copy of it has no access to the elements around it
        // here.
        foreach (var child in line[0].Children) CheckLinks(child.IsPattern ? [child] : [child, .. line]);
    }

    /// <summary>
    /// Takes one step and returns the new line, or an empty one if it leads nowhere. From [icon,
    /// row], "../label" gives [row] and then [label, row]. An empty line stays empty through all
    /// further steps.
    /// </summary>
    private static Template[] Follow(Template[] line, string step)
    {
        if (line.Length == 0 || step == "..") return [.. line.Skip(1)];
        return line[0].Children.Find(child => child.Name == step && !child.IsPattern) is { } next ? [next, .. line] : [];
    }

    /// <summary>
    /// Any element will do for a Node. Otherwise one of its components must be assignable to the
    /// wanted type, since a copy takes the first that is.
    /// </summary>
    private static void RequireKind(Template target, Type script, ScriptMember member, ContentPlace place)
    {
        if (member.ItemType == typeof(Node) || target.Scripts.Exists(member.ItemType.IsAssignableFrom)) return;
        throw ContentException.At(
            place, $"{script.Name}.{member.Name} needs a {member.ItemType.Name}, which {target.Name} is not.");
    }

    private void RequireBindings(Template template, XElement origin)
    {
        // Components brought by shorthands are included, and all missing members are reported in
        // one error.
        var unbound = template.Scripts
            .SelectMany(script => ScriptMember.Of(script).Select(member => (script, member)))
            .Where(entry => entry.member.IsBound && !filled.Contains((template, entry.member)) && entry.member.IsRequired)
            .Select(entry => $"{entry.script.Name}.{entry.member.Name}")
            .ToList();
        if (unbound.Count > 0) throw ContentException.At(origin, $"Nothing is bound to {string.Join(", ", unbound)}.");
    }

    // The component added last is asked first; "Script.member" asks just that one.
    private static IEnumerable<(Type Script, ScriptMember? Member)> Members(
        Template template, string name, Func<Type, string, ScriptMember?> find)
    {
        // "Health.max" has its dot at 6, which gives the script "Health" and the member "max".
        // Without a dot the index is -1, so the slice starts at 0 and keeps the whole name.
        var dot = name.IndexOf('.', StringComparison.Ordinal);
        return Enumerable.Reverse(template.Scripts)
            .Where(script => dot < 0 || script.Name == name[..dot])
            .Select(script => (script, member: find(script, name[(dot + 1)..])))
            .Where(found => found.member != null);
    }

    /// <summary>
    /// The case must match here, whereas FindSetting falls back to a match in any case.
    /// </summary>
    private static ScriptMember? FindBound(Type script, string name) =>
        ScriptMember.Of(script).FirstOrDefault(member => member.IsBound && member.Name == name);

    /// <summary>
    /// A shorthand goes before a member's name. A member that holds a node or component is offered
    /// only if it is bound.
    /// </summary>
    private static ScriptMember? FindSetting(Type script, string name) =>
        ScriptMember.Of(script).FirstOrDefault(member => member.Shorthand == name)
        ?? (ScriptMember.Find(script, name) is { } member && (member.IsBound || !IsPartOfScene(member.ItemType)) ? member : null);

    private static bool IsPartOfScene(Type type) => type == typeof(Node) || type.IsAssignableTo(typeof(Component));
}
