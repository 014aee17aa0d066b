using System.Xml;
using System.Xml.Linq;

namespace Mokko.Engine;

/// <summary>
/// Where an attribute of a content file stood, and what it said: kept by what is compiled from it, for faults found
/// later, without keeping the whole document that was read.
/// </summary>
public readonly record struct ContentPlace(string File, int Line, string Name, string Value)
{
    public static ContentPlace Of(XAttribute attribute) => new(
        attribute.Document?.Annotation<AssetFile>()?.Source ?? "?", ((IXmlLineInfo)attribute).LineNumber,
        attribute.Name.ToString(), attribute.Value);

    /// <summary>As the attribute stood in the file.</summary>
    public override string ToString() => new XAttribute(Name, Value).ToString();
}
