namespace Mokko.Engine;

/// <summary>Asks the content server for a package's current version.</summary>
public sealed class VersionOperation : Operation
{
    /// <summary>Empty unless the request succeeded.</summary>
    public string PackageVersion { get; internal set; } = "";
}
