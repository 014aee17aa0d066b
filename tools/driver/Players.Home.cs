using Mokko.Server;

namespace Mokko;

public static partial class Players
{
    /// <summary>Every scene unlocked, with every piece bought and built.</summary>
    public static Action<Player> WithFurnishedHome => player => Furnishing.FurnishAll(player, Furnishing.SceneCount(player.World));

    /// <summary>The first scene furnished and the second begun with its blanket and bench: home level 5.</summary>
    public static Action<Player> AtHomeLevelFive => player =>
    {
        Furnishing.FurnishAll(player, 1);
        player.Get<HomeState>().LastScene = 2;
        Furnishing.Fill(player, player.Get<HomeState>());
        WithFurniture(20101, 20201)(player);
    };

    /// <summary>Every scene unlocked, with every style of every piece bought: the most that the home can score.</summary>
    public static Action<Player> WithEveryStyle => player =>
    {
        Furnishing.FurnishAll(player, Furnishing.SceneCount(player.World));
        var home = player.Get<HomeState>();
        var styles = player.World.Tables.All<FurnitureJson>();
        foreach (var piece in home.Scenes.SelectMany(scene => scene.FurnituresInHome))
        {
            var group = Furnishing.RowOf(player.World, piece.ItemId).group;
            piece.UnlockedStyle.AddRange(styles.Where(style => style.group == group && !piece.UnlockedStyle.Contains(style.id)).Select(style => style.id));
        }

        home.Score = Furnishing.ScoreOf(player.World, home);
    };

    /// <summary>The given pieces of the unlocked scenes bought; those that take building time stand finished.</summary>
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
