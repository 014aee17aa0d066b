namespace Mokko.Server;

/// <summary>A player within one transaction. Change what <see cref="Get"/> gives; it is saved with the commit.</summary>
public sealed class Player
{
    private readonly StateSet states;
    private const int MostWritings = 3;

    private readonly SortedSet<RefreshType> changed = [];

    internal Player(World world, uint id, NeighbourJson? neighbour)
    {
        (World, Id, Neighbour) = (world, id, neighbour);
        states = new StateSet(world.Database, id);
    }

    public World World { get; }

    public uint Id { get; }

    /// <summary>The row of a simulated neighbour; null for a real player.</summary>
    public NeighbourJson? Neighbour { get; }

    public bool IsOnline => World.Connections.Of(Id) != null;

    public T Get<T>() where T : class, IPlayerState, new() => states.Get<T>(state => state.Begin(this));

    /// <summary>Has sections sent whole: with the reply if this player is the caller, or else as a push.</summary>
    public void Changed(params IEnumerable<RefreshType> sections) => changed.UnionWith(sections);

    public void ChangedEverything() => Changed(Enum.GetValues<RefreshType>());

    /// <summary>Tells the features that listen to this type of event, now and within the same transaction.</summary>
    public void Raise(object happened)
    {
        foreach (var listener in Features.Listeners[happened.GetType()])
        {
            Features.Invoke(listener, [this, happened]);
        }
    }

    /// <summary>Raises an event later, in a transaction of its own. It is stored, so it outlives a restart.</summary>
    public void RaiseAfter(TimeSpan delay, object happening)
    {
        if (!Features.Listeners.Contains(happening.GetType()))
        {
            throw new ArgumentException($"Nothing listens to {happening.GetType().Name}.", nameof(happening));
        }

        World.Errands.Add(Id, World.Now + delay, happening);
    }

    /// <summary>The one place where sections are written. Null when none has changed.</summary>
    internal RefreshUserResponse? TakeRefresh(IReadOnlyCollection<RefreshType> withheld)
    {
        // A writer may bring state up to date, and so mark further sections, even one written before it, as when the
        // pass's turn posts a letter after the mail was listed: then the record is written again whole, now that the
        // state is up to date. What is marked again in the last try waits for the next record.
        var wanted = new SortedSet<RefreshType>();
        for (var tries = 1; ; tries++)
        {
            wanted.UnionWith(changed.Except(withheld));
            changed.Clear();
            var refresh = new RefreshUserResponse();
            var again = false;
            var later = new List<RefreshType>();
            while (!again && wanted.Except(refresh.Type).ToList() is [var section, ..])
            {
                refresh.Type.Add(section);
                Features.Sections.GetValueOrDefault(section)?.Invoke(this, refresh);
                var marked = changed.Except(withheld).ToList();
                changed.Clear();
                wanted.UnionWith(marked);
                var stale = marked.FindAll(refresh.Type.Contains);
                again = stale.Count > 0 && tries < MostWritings;
                later.AddRange(stale);
            }

            if (again) continue;
            changed.UnionWith(later);
            return refresh.Type.Count > 0 ? refresh : null;
        }
    }

    internal void Save() => states.Save();
}
