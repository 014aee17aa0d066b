using System.Reflection;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Mokko.Engine;

public sealed record HostOptions
{
    /// <summary>Where preferences, saves and downloaded content are kept.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The assemblies whose components templates may name, beside the engine's own.</summary>
    public IReadOnlyList<Assembly> Scripts { get; init; } = [];

    public ILogger Logger { get; init; } = NullLogger.Instance;
}
