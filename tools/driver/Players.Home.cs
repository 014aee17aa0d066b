using Mokko.Server;

namespace Mokko;

public static partial class Players
{
    /// <summary>Every scene unlocked, with every piece bought and built.</summary>
    public static Action<Player> WithFurnishedHome => player => Furnishing.FurnishAll(player, 3);

    /// <summary>The first scene with the given pieces bought; those that take building time stand finished.</summary>
    public static Action<Player> WithFurniture(params uint[] pieces) => player =>
    {
        var home = player.Get<HomeState>();
        foreach (var piece in home.Scenes.SelectMany(scene => scene.FurnituresInHome).Where(piece => pieces.Contains(piece.ItemId)))
        {
            if (!piece.UnlockedStyle.Contains(piece.ItemId)) piece.UnlockedStyle.Add(piece.ItemId);
        }

        home.Score = Furnishing.ScoreOf(player.World, home);
    };
}
