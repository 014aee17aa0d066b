using System.Collections;

namespace Mokko.Engine;

/// <summary>A checked description of a node with its components and children, from which copies are made.</summary>
public sealed class Template : IAsset<Template>
{
    private const string CopySuffix = "(Clone)";

    internal Template(string name, List<Type> scripts)
    {
        Name = name;
        Scripts = scripts;
    }

    public static string Kind => "templates";

    public string Name { get; }
    public List<Type> Scripts { get; }
    public List<Setting> Settings { get; } = [];
    public List<Template> Children { get; } = [];

    internal Placement Placement { get; } = new();
    internal List<Binding> Bindings { get; } = [];
    internal List<Link> Links { get; } = [];

    /// <summary>True for an element bound to a field of this type, which is not built with its parent.</summary>
    internal bool IsPattern => Bindings.Exists(static binding => binding.Member.ItemType == typeof(Template));

    public static Template? Read(AssetFile file, AssetLibrary library)
    {
        var root = file.ReadXml();
        if (root.Name == "Kit") return null;
        var draft = new Drafter(library).Expand(root);
        if (root.Attribute("name") == null) draft.Name = file.Location[(file.Location.LastIndexOf('/') + 1)..];
        return new TemplateCompiler(library).Compile(draft);
    }

    /// <summary>Makes a copy named "Name(Clone)" under the parent, or as a root. It is complete before it wakes.</summary>
    public Node Instantiate(Node? parent = null, string? name = null)
    {
        var node = Build();
        node.Name = name ?? Name + CopySuffix;
        node.SetParent(parent);
        return node;
    }

    /// <summary>Makes a copy and gives its component.</summary>
    public T Instantiate<T>(Node? parent = null) where T : class => Instantiate(parent).Require<T>();

    /// <summary>Makes a copy outside the scene; it sleeps until <see cref="Node.SetParent"/> gives it a place.</summary>
    public Node Build()
    {
        var root = Build(Host.Current.Stage, null, 0);
        foreach (var node in root.Subtree()) node.Template?.Connect(node);
        return root;
    }

    private Node Build(Stage stage, Node? parent, int depth)
    {
        var node = new Node(Name, stage) { Template = this };
        foreach (var script in Scripts) node.Add((Component)Activator.CreateInstance(script, nonPublic: true)!);
        foreach (var setting in Settings) setting.Member.Set(ComponentOf(node, setting.Script), setting.ValueForCopy);
        Placement.Apply(node);
        if (parent != null) node.SetParent(parent);
        Bind(node, depth);
        foreach (var child in Children)
        {
            if (child.IsPattern) child.BindPattern(node, depth);
            else child.Build(stage, node, depth + 1);
        }
        return node;
    }

    // A binding that reaches above the copy's root belongs to the original and is left out.
    private void Bind(Node node, int depth)
    {
        foreach (var (levelsUp, script, member, key) in Bindings)
        {
            if (levelsUp > depth) continue;
            member.Bind(ComponentOf(Ancestor(node, levelsUp), script), PartOf(node, member), key);
        }
    }

    private void Connect(Node node)
    {
        foreach (var (script, member, path) in Links)
        {
            var target = path.Value.Split('/').Aggregate((Node?)node, (at, step) => step == ".." ? at?.Parent : at?.Find(step));
            if (target != null) member.Bind(ComponentOf(node, script), PartOf(target, member), key: null);
        }
    }

    private static object PartOf(Node node, ScriptMember wanted) =>
        wanted.ItemType == typeof(Node) ? node : ComponentOf(node, wanted.ItemType);

    private void BindPattern(Node parent, int parentDepth)
    {
        foreach (var (levelsUp, script, member, key) in Bindings)
        {
            if (member.ItemType != typeof(Template) || levelsUp - 1 > parentDepth) continue;
            member.Bind(ComponentOf(Ancestor(parent, levelsUp - 1), script), this, key);
        }
    }

    private static Node Ancestor(Node node, int levelsUp) => levelsUp == 0 ? node : Ancestor(node.Parent!, levelsUp - 1);

    private static Component ComponentOf(Node node, Type type) => node.Components.First(type.IsInstanceOfType);

    /// <summary>A value given to a component's member, with the attribute it came from.</summary>
    public sealed record Setting(Type Script, ScriptMember Member, object? Value, ContentPlace Place)
    {
        internal object? ValueForCopy => Value is IList shared ? Values.MakeList(Member.Type, shared.Cast<object?>()) : Value;
    }

    internal sealed record Binding(int LevelsUp, Type Script, ScriptMember Member, object? Key);

    /// <summary>A bound field given by a path, for a node that does not lie below the script.</summary>
    internal sealed record Link(Type Script, ScriptMember Member, ContentPlace Path);
}
