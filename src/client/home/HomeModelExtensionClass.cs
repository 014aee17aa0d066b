using Message;

namespace Game.Mokko;

/// <summary>What follows from the records of a home, the player's own or a visited one.</summary>
public static class HomeModelExtensionClass
{
    extension(SceneInfo scene)
    {
        public int GetUnlockedStyleCount() => scene.FurnituresInHome.Sum(piece => piece.UnlockedStyle.Count);

        /// <summary>How many styles there are for all the pieces of the scene.</summary>
        public int GetTotalStyleCount()
        {
            var order = DataManager.Instance.getJson<FurnitureHomeJson>(scene.SceneId)?.furnitureorder ?? [];
            var pieces = order.SelectMany(group => group).ToHashSet();
            return DataManager.Instance.Tables.All<FurnitureJson>().Count(style => pieces.Contains(style.group));
        }
    }

    extension(FurnitureInfo piece)
    {
        /// <summary>The player owns the style that the piece wears. It may still be under construction.</summary>
        public bool IsUnlocked => piece.UnlockedStyle.Contains(piece.ItemId);

        public bool IsBuiltAt(DateTime now) => piece.IsUnlocked && now > FinishOf(piece);

        public bool IsUnderConstructionAt(DateTime now) => piece.IsUnlocked && now < FinishOf(piece);
    }

    private static DateTime FinishOf(FurnitureInfo piece) => piece.FinishTime?.ToDateTime() ?? DateTime.UnixEpoch;
}
