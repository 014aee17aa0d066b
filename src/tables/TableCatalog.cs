/*
 * Ties record classes to JSON file names by a naming rule alone, so no separate map has to be kept
 * in step. TableSet.Load walks the list from first to last and asks its reader for the name that
 * FileName builds; a class left out of the list is skipped there, and its table then reads as
 * empty unless it is loaded or replaced singly. RecordClassOf goes the other way by building each
 * listed class's name and comparing, so the match is exact and case-sensitive, and an unlisted
 * class gives null.
 */
namespace Mokko.Tables;

/// <summary>The tables that exist, and the file each is read from.</summary>
public static class TableCatalog
{
    /// <summary>
    /// Only the length of this suffix is used: FileName cuts four characters off the class name
    /// without checking what they are, so EventphotoJson gives "Eventphoto.json", and a record
    /// class named without this ending would ask for a wrongly cut file name.
    /// </summary>
    private const string ClassSuffix = "Json";

    /// <summary>Every record class, in the order in which the tables load.</summary>
    public static IReadOnlyList<Type> RecordClasses { get; } =
    [
        typeof(FurnitureSkillJson), typeof(FurnitureHomeJson), typeof(FurnitureShopJson), typeof(HomemoveJson),
        typeof(FurnitureJson), typeof(IAPProductConfigJson), typeof(LanguageJson), typeof(NoticeJson),
        typeof(ReplyLanguageJson), typeof(EventphotoJson), typeof(EventJson), typeof(MokkoModulesJson), typeof(ItemJson),
        typeof(RewardJson), typeof(TagJson), typeof(ExchangeJson), typeof(StoryJson), typeof(AlbumJson), typeof(AlbumtypeJson),
        typeof(NewquestionJson), typeof(CodemessageJson), typeof(LoadingtextJson), typeof(PicJson), typeof(ConfigJson),
        typeof(NpcJson), typeof(EnergyMaterialdropJson), typeof(EnergyCrystalJson), typeof(EnergyMaterialJson),
        typeof(EventtypeJson), typeof(NpcshopdrawJson), typeof(NpcshopinfoJson), typeof(NpcshopunlockJson), typeof(GuideJson),
        typeof(GuidelistenJson), typeof(FunctionlockJson), typeof(PlaylevelJson), typeof(BattlepassJson),
        typeof(BattlepassperiodJson), typeof(TaskJson), typeof(BlockJson), typeof(BlockspecialJson), typeof(CollectJson),
        typeof(GameexchangeJson), typeof(EnergyblocklevelJson), typeof(NewbieeventJson), typeof(CoredesJson),
        typeof(BlockrewardJson), typeof(SeasonJson), typeof(MetalevelJson), typeof(CharacterJson), typeof(SettingsJson),
        typeof(AiGuideJson), typeof(AiConfigJson), typeof(ActionJson), typeof(NpcActionJson), typeof(BookCollectJson),
        typeof(MbtiJson), typeof(BlockEffectChangeJson), typeof(BlockEffectJson), typeof(MainActionJson),
        typeof(ModulesCollectJson), typeof(AchievementJson), typeof(ChooseJson), typeof(BlockLevelAdjustJson),
        typeof(ActivityJson), typeof(BlockwordJson), typeof(BlockstepJson), typeof(NeighbourJson), typeof(GiftcodeJson),
        typeof(ChatReplyJson),
    ];

    /// <summary><see cref="ItemJson"/> is read from "Item.json".</summary>
    public static string FileName(Type recordClass) => recordClass.Name[..^ClassSuffix.Length] + ".json";

    /// <summary>The record class that is read from a file of this name, if any.</summary>
    public static Type? RecordClassOf(string fileName) => RecordClasses.FirstOrDefault(type => FileName(type) == fileName);
}
