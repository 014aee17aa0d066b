using Message;

namespace Game.Mokko;

/// <summary>The player's home as the server last sent it. Its records are shared with the screens, not copied.</summary>
public sealed partial class HomeModel : AbstractModel
{
    /// <summary>The entry of <see cref="Tuning.CoinFactors"/> that holds the bonus of one home point.</summary>
    private const int BonusPerPointEntry = 3;

    private const double FactorUnit = 10000;

    /// <summary>Empty until the first home has arrived.</summary>
    public HomeInfo HomeInfo { get; private set; } = new();

    public uint HomeLevel { get; private set; }

    /// <summary>The record of <see cref="SceneID"/>; null while there is none.</summary>
    public SceneInfo? CurSceneInfo { get; private set; }

    /// <summary>The furniture of all scenes, by the id of the style that stands there.</summary>
    public Dictionary<uint, FurnitureInfo> FurnitureInfos { get; private set; } = [];

    /// <summary>The reward of a home level waits to be taken.</summary>
    public bool HasHomeCollectionReward { get; private set; }

    public uint HomeScore => HomeInfo.HomeScore;

    /// <summary>The highest scene that is unlocked.</summary>
    public uint SceneID => HomeInfo.SceneUnlocked;

    private static TableSet Tables => DataManager.Instance.Tables;

    private UserInfoModel Player => GetModel<UserInfoModel>();

    /// <summary>The highest level that the score reaches. Levels end at the first gap in their table.</summary>
    public static uint GetHomeLvlByScorePoint(uint score)
    {
        var reached = 0u;
        for (var level = 1u; Tables.Find<FurnitureSkillJson>(level) is { } row; level++)
        {
            if (row.needpoint <= score) reached = level;
        }

        return reached;
    }

    /// <summary>The coin bonus of a score as a fraction: 1 doubles the coins.</summary>
    public static double GetHomeCoinAdditionalValue(uint score) =>
        (long)score * DataManager.Instance.Config(Tuning.CoinFactors).valuegroup1[BonusPerPointEntry] / FactorUnit;

    /// <summary>Takes a home from the server. A section that carries none leaves the last one standing.</summary>
    public void UpdateData(HomeInfo? homeInfo, bool hasHomeCollectionReward)
    {
        HasHomeCollectionReward = hasHomeCollectionReward;
        HomeInfo = homeInfo ?? HomeInfo;
        CurSceneInfo = GetSceneInfo(SceneID);
        HomeLevel = GetHomeLvlByScorePoint(HomeScore);
        FurnitureInfos = AllFurniture.DistinctBy(piece => piece.ItemId).ToDictionary(piece => piece.ItemId);
    }

    public SceneInfo? GetSceneInfo(uint sceneId) => HomeInfo.Scene.FirstOrDefault(scene => scene.SceneId == sceneId);

    /// <summary>The ids of the <see cref="FurnitureSkillJson"/> rows that the home's score has unlocked.</summary>
    public List<uint> GetHomeFurnitureSkills() =>
        [.. Tables.All<FurnitureSkillJson>().Where(skill => skill.needpoint <= HomeScore).Select(skill => skill.id)];
}
