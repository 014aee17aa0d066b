/*
 * Turns a stored event back into its class and raises it on its player.
 */
namespace Mokko.Server;

/// <summary>A stored event, named by its class.</summary>
internal sealed record Errand(uint PlayerId, string Event, string Json)
{
    public void Run(World world)
    {
        // Two listened-to classes of the same name would throw here too.
        var type = Features.Listeners.SingleOrDefault(listeners => listeners.Key.Name == Event)?.Key
            ?? throw new InvalidOperationException($"Nothing listens to {Event}.");
        world.GetPlayer(PlayerId).Raise(StoredJson.Read(Json, type));
    }
}
