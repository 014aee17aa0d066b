/*
 * Holds what the whole server shares and runs work against it, one transaction at a time under the
 * gate. Open loads the tables and the database, runs Neighbours.MoveIn and only then starts the
 * errand timer. Run and the request path both end in Commit, which must be called with the gate
 * held.
 */
using System.Security.Cryptography;

namespace Mokko.Server;

/// <summary>The game behind the endpoints. It runs one transaction at a time, so no handler has to think of another.</summary>
internal sealed partial class GameServer : IDisposable
{
    /// <summary>
    /// The thread that holds it may enter again, which Answer relies on when it calls
    /// RunDueErrands.
    /// </summary>
    private readonly Lock gate = new();
    private bool isClosed;

    private GameServer(ServerOptions options, TableSet tables, Database database)
    {
        (Options, Tables, Database) = (options, tables, database);
        // With a seed, the same work in the same order draws the same numbers.
        Random = new Random(options.Seed ?? RandomNumberGenerator.GetInt32(int.MaxValue));
    }

    public ServerOptions Options { get; }

    public TableSet Tables { get; }

    public Database Database { get; }

    public Random Random { get; }

    public Connections Connections { get; } = new();

    public static GameServer Open(ServerOptions options)
    {
        var game = new GameServer(options, TableSet.From(options.ReadTable), Database.Open(options.DataFolder, options.Logger, options.FileSetAside));
        try
        {
            game.Run(Neighbours.MoveIn);
            game.StartErrandTimer();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    public void Run(Action<World> work) => Run(world =>
    {
        work(world);
        return true;
    });

    /// <summary>Runs work in a transaction of its own and sends its pushes. If it throws, nothing has changed.</summary>
    public T Run<T>(Func<World, T> work)
    {
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(isClosed, this);
            var world = new World(this);
            var result = Commit(world, work);
            world.SendPushes();
            return result;
        }
    }

    public void Dispose()
    {
        // A tick already waiting for the gate finds isClosed set and runs nothing.
        errandTimer?.Dispose();
        lock (gate)
        {
            isClosed = true;
            Database.Dispose();
        }
    }

    private T Commit<T>(World world, Func<World, T> work)
    {
        // If the work or the save throws, leaving the method disposes the transaction uncommitted,
        // which rolls it back.
        using var transaction = Database.Begin();
        var result = work(world);
        world.Save();
        // Errands are due by the world's clock: one due at 12:00 with an offset of two hours is
        // due at 10:00 by the options' clock. Null means that none waits. The field is set only
        // after the commit, so a rollback keeps the old time.
        var due = world.Errands.NextDue() - world.ClockOffset;
        transaction.Commit();
        nextErrandDue = due;
        return result;
    }
}
