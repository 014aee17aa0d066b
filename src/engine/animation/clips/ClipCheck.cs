/*
 * Looks for clip faults in a template by building it and its patterns and examining every
 * ClipDriver in them, inactive ones included. TrackProblems checks that each track finds its node
 * and the component it needs, and NameProblems checks the names set on skeletons. Faults are
 * yielded rather than thrown, so one run can report many.
 */
namespace Mokko.Engine;

/// <summary>For the content check. At run time a track without its node, or an unknown clip name, is passed over.</summary>
public static class ClipCheck
{
    /// <summary>The faults in the clips that a template and its patterns play. It builds them outside the scene.</summary>
    public static IEnumerable<ContentException> Problems(Template template) =>
        Patterns(template).Prepend(template)
            .SelectMany(part => part.Build().AllInChildren<ClipDriver>(includeInactive: true))
            .SelectMany(driver => TrackProblems(driver).Concat(NameProblems(driver)))
            .DistinctBy(problem => problem.Message);

    /// <summary>
    /// Patterns are gathered at any depth, an outer one before those inside it. Other children are
    /// only searched.
    /// </summary>
    private static IEnumerable<Template> Patterns(Template template) =>
        template.Children.SelectMany(child => child.IsPattern ? Patterns(child).Prepend(child) : Patterns(child));

    private static IEnumerable<ContentException> TrackProblems(ClipDriver driver)
    {
        foreach (var track in driver.AllClips.SelectMany(clip => clip.Tracks).Where(track => !track.IsOptional))
        {
            if (track.FindNode(driver.Node) is not { } node)
            {
                yield return ContentException.At(track.Place, $"There is no node \"{track.Path}\" below {driver.Node.Path}.");
            }
            else if (track.Property.Needs is { } needed && !node.Components.Any(needed.IsInstanceOfType))
            {
                // Reached only when the node exists; a derived component satisfies the need too.
                yield return ContentException.At(track.Place, $"{node.Path} has no {needed.Name} for \"{track.Place.Name}\".");
            }
        }
    }

    private static IEnumerable<ContentException> NameProblems(ClipDriver driver)
    {
        if (driver is not Skeleton { Data: { } data }) yield break;
        foreach (var setting in driver.Node.Template?.Settings ?? [])
        {
            // An empty name passes. Every string setting of a Skeleton other than Skin is looked
            // up as a clip, so a new string member of another meaning would be reported here.
            var isUnknown = setting.Script == typeof(Skeleton) && setting.Value is string { Length: > 0 } name
                && (setting.Member.Name == nameof(Skeleton.Skin) ? data.FindSkin(name) : data.FindClip(name)) == null;
            // The place is part of the text because Problems drops repeated messages, which would
            // otherwise merge faults of different settings.
            if (isUnknown) yield return ContentException.At(setting.Place, $"{setting.Place}: The skeleton has no such name.");
        }
    }
}
