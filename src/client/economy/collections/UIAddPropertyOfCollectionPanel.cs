using Game.Mokko;
using Game.Mokko.Travel;
using Zarquet;

namespace UI.UICollection;

/// <summary>
/// The collection bonus of the playing companion: its tags that help with collecting in colour, one grey chip for each
/// group it has none of, and the sum of their bonuses.
/// </summary>
public sealed class UIAddPropertyOfCollectionPanel : TripPanel<UIPanelData>
{
    public const int CollectionEffect = 6;

    public SpriteAtlas atlas = null!;

    [Bind] private Image propertyBg = null!;
    [Bind] private Text value1 = null!;
    [Bind] private TravelTagItem[] ownedItemList = null!;

    private Message.MokkoInfo? mainMokkoInfo;

    public int addPropCount { get; private set; }

    protected override void OnOpen(IUIData? uiData)
    {
        mainMokkoInfo = Player.GetCurrentPlayingMokkoInfo();
        var own = TagsOfEffect(CollectionEffect);
        var (shown, grey, bonus) = Split(own, DataManager.Instance.Tables.All<TagJson>());
        addPropCount = bonus;
        ShowChips(ownedItemList, shown, grey);
        ShowLevel(atlas, propertyBg, own, CollectionEffect);
        value1.Value = Texts.CollectionBonusValue.ToLanguage(addPropCount);
    }

    /// <summary>
    /// The companion's collecting tags by group, in the order of the groups' first rows, each tag once; the lowest tag of
    /// each group that it has none of; and the sum of the bonuses of the tags it has.
    /// </summary>
    public static (List<uint> shown, List<uint> grey, int bonus) Split(IReadOnlyList<uint> own, IEnumerable<TagJson> table)
    {
        var (shown, grey, bonus) = (new List<uint>(), new List<uint>(), 0);
        foreach (var group in table.Where(tag => tag.tageffectid == CollectionEffect).GroupBy(tag => tag.group))
        {
            var rows = group.OrderBy(tag => tag.quality).ToList();
            var mine = own.Distinct().Where(id => rows.Exists(row => row.id == id)).ToList();
            if (mine.Count == 0) grey.Add(rows[0].id);
            shown.AddRange(mine);
            bonus += mine.Sum(id => rows.Find(row => row.id == id)!.tagvalue1);
        }

        return (shown, grey, bonus);
    }
}
