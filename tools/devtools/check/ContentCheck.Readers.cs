using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Mokko.DevTools;

public sealed partial class ContentCheck
{
    /// <summary>
    /// Read only by the question about a tag that asks for the picture of a crystal, which nothing in the game asks; its
    /// rows would show nowhere.
    /// </summary>
    private static readonly Type[] ReadByNothingThatRuns = [typeof(EnergyCrystalJson)];

    /// <summary>The tables whose record class the client or the local server names anywhere in its code.</summary>
    private static HashSet<Type> TablesRead()
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var assembly in new[] { typeof(Texts).Assembly, typeof(Server.LocalServer).Assembly })
        {
            using var file = File.OpenRead(assembly.Location);
            using var image = new PEReader(file);
            var metadata = image.GetMetadataReader();
            names.UnionWith(metadata.TypeReferences.Select(handle => metadata.GetString(metadata.GetTypeReference(handle).Name)));
        }

        return [.. TableCatalog.RecordClasses.Where(table => names.Contains(table.Name)).Except(ReadByNothingThatRuns)];
    }
}
