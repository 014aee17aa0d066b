namespace Mokko.Server;

/// <summary>The events that wait for their time, in the order in which they fall due.</summary>
internal sealed class ErrandStore(Database database)
{
    public void Add(uint playerId, DateTimeOffset due, object happening) => database.Execute(
        "INSERT INTO errands (due, player, event, json) VALUES ($1, $2, $3, $4)",
        due.UtcTicks, playerId, happening.GetType().Name, StoredJson.Write(happening));

    public DateTimeOffset? NextDue()
    {
        var ticks = database.Value<long>("SELECT due FROM errands ORDER BY due LIMIT 1");
        return ticks == 0 ? null : new DateTimeOffset(ticks, TimeSpan.Zero);
    }

    /// <summary>How many events of the kind wait for the player.</summary>
    public long Count(uint playerId, string happening) =>
        database.Value<long>("SELECT COUNT(*) FROM errands WHERE player = $1 AND event = $2", playerId, happening);

    public Errand? TakeNext() => database.Query(
        row => new Errand(row.GetFieldValue<uint>(0), row.GetString(1), row.GetString(2)),
        "DELETE FROM errands WHERE id = (SELECT id FROM errands ORDER BY due, id LIMIT 1) RETURNING player, event, json")
        .FirstOrDefault();
}
