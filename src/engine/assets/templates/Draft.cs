using System.Xml.Linq;

namespace Mokko.Engine;

/// <summary>An element of a template with its widget, styles and included template folded in, still as text.</summary>
internal sealed class Draft(XElement origin)
{
    /// <summary>The last element that described it, where faults of the whole node are reported.</summary>
    public XElement Origin { get; set; } = origin;

    public string? Name { get; set; }

    /// <summary>
    /// The name that a widget's user gave this part's node; attributes still find the part by the widget's name for it.
    /// </summary>
    public string? NewName { get; set; }

    /// <summary>The widgets and components it was made from, the most general first.</summary>
    public List<string> Tags { get; } = [];

    public List<Type> Scripts { get; } = [];

    /// <summary>Later ones have replaced earlier ones of the same name, and come after the rest.</summary>
    public OrderedDictionary<string, XAttribute> Settings { get; } = [];

    public List<(string Field, XAttribute Place)> Binds { get; } = [];
    public List<Draft> Children { get; } = [];

    /// <summary>Attribute names that stand for others, as "text" for "label.text".</summary>
    public Dictionary<string, string> Forwards { get; } = [];

    /// <summary>The part that takes the children that a user of the widget adds.</summary>
    public Draft? Slot { get; set; }

    /// <summary>The nearest part of this name below it.</summary>
    public Draft? FindPart(string name) =>
        Children.Find(child => child.Name == name)
            ?? Children.Select(child => child.FindPart(name)).FirstOrDefault(part => part != null);

    public void AddScript(Type script)
    {
        if (Scripts.Exists(script.IsAssignableFrom)) return;
        var replaced = Scripts.FindIndex(script.IsSubclassOf);
        if (replaced >= 0) Scripts[replaced] = script;
        else Scripts.Add(script);
    }
}
