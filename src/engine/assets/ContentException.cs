using System.Xml;
using System.Xml.Linq;

namespace Mokko.Engine;

/// <summary>A fault in a content file, with its place.</summary>
public sealed class ContentException(string file, int line, string problem) : Exception($"{file}:{line}: {problem}")
{
    public string File { get; } = file;
    public int Line { get; } = line;
    public string Problem { get; } = problem;

    /// <summary>A fault at an element or attribute that <see cref="AssetFile.ReadXml"/> read.</summary>
    public static ContentException At(XObject place, string problem) =>
        new(place.Document?.Annotation<AssetFile>()?.Source ?? "?", ((IXmlLineInfo)place).LineNumber, problem);

    public static ContentException At(ContentPlace place, string problem) => new(place.File, place.Line, problem);
}
