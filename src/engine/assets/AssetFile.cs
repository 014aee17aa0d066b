using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Mokko.Engine;

/// <summary>One file of content.</summary>
/// <param name="Kind">Its top folder: templates, art, animation, sound, texts or tables.</param>
/// <param name="Location">What code and templates call it.</param>
/// <param name="Source">Its path in the repository, for error messages.</param>
/// <param name="Bytes">Its content.</param>
public sealed record AssetFile(string Kind, string Location, string Source, byte[] Bytes)
{
    public string ReadText() => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>
    /// The root element; it and all below it can name their file and line through <see cref="ContentException.At"/>.
    /// </summary>
    public XElement ReadXml()
    {
        try
        {
            using var reader = XmlReader.Create(new MemoryStream(Bytes), new XmlReaderSettings { IgnoreWhitespace = true });
            var document = XDocument.Load(reader, LoadOptions.SetLineInfo);
            document.AddAnnotation(this);
            return document.Root!;
        }
        catch (XmlException error)
        {
            throw new ContentException(Source, Math.Max(error.LineNumber, 1), error.Message);
        }
    }
}
