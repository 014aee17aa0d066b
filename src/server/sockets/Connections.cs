namespace Mokko.Server;

/// <summary>The open sockets of a server.</summary>
internal sealed class Connections
{
    private readonly Lock gate = new();
    private readonly List<Connection> open = [];

    public Connection Open(Action cut)
    {
        lock (gate)
        {
            open.Add(new Connection(this, cut));
            return open[^1];
        }
    }

    public void Remove(Connection connection)
    {
        lock (gate)
        {
            open.Remove(connection);
        }
    }

    /// <summary>The web server reuses what a finished request held, so a socket may be touched only while it is listed.</summary>
    public void IfOpen(Connection connection, Action action)
    {
        lock (gate)
        {
            if (open.Contains(connection))
            {
                action();
            }
        }
    }

    public Connection? Of(uint playerId) => Snapshot().Find(connection => connection.PlayerId == playerId);

    public List<SocketTraffic> Traffic() => Snapshot().ConvertAll(connection => connection.Traffic);

    public void CutAll() => Snapshot().ForEach(connection => connection.Cut());

    private List<Connection> Snapshot()
    {
        lock (gate)
        {
            return [.. open];
        }
    }
}
