using Mokko.Server;

namespace Mokko;

// Players part of the way through the decoration book.
public static partial class Players
{
    /// <summary>A crown that the companion wears, a hat dismantled, a few parts still new, and points to spend.</summary>
    public static Action<Player> WithDecorations(int points = 300) => Regular + (player =>
    {
        foreach (var part in new uint[] { 1002, 2002, 3002, 7002, 1003, 1008, 1005 }) player.Grant(part, 1);
        player.Owned().Find(1005)!.Status = Message.ModuleStatus.ModuleLost;
        var crown = player.Owned().Find(1008)!;
        var mokko = player.Get<CompanionState>().Mokkos[0];
        crown.CurrentMokkoId = mokko.MokkoID;
        mokko.Modules[0] = 1008;
        player.ChangePartPoints(points - player.Get<Holdings>().PartPoints);
    });

    /// <summary>Four spare magic parts, enough when dismantled for the second unlock level of their theme.</summary>
    public static Action<Player> WithMagicParts => Regular + (player =>
    {
        foreach (var part in new uint[] { 1007, 3007, 4007, 8007 }) player.Grant(part, 1);
    });
}
