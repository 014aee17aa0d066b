using Zarquet;
using System.Globalization;
using Game.Mokko;
using Game.Mokko.Travel;
using Message;

namespace UI.UIDecoration;

/// <summary>What the playing companion's tags add to the yield of recycling, beside the weakest tag of each group it lacks.</summary>
public sealed class UIAddPropertyOfRecyclePanel : TripPanel<UIPanelData>
{
    public const int PropertyID = 3;

    public SpriteAtlas atlas = null!;

    [Bind] private Image propertyBg = null!;
    [Bind] private Text properName = null!;
    [Bind] private Text value1 = null!;
    [Bind] private Text value2 = null!;
    [Bind] private TravelTagItem[] ownedItemList = null!;

    private MokkoInfo? mainMokkoInfo;

    public int addPropCount { get; private set; }

    /// <summary>The playing companion's tags of this effect kind, in their order; none when no companion plays.</summary>
    public List<uint> GetTags(int effectKind) => [.. (mainMokkoInfo?.Tags.Select(tag => tag.Tag) ?? [])
        .Where(tag => DataManager.Instance.Tables.Find<TagJson>(tag)?.tageffectid == effectKind)];

    /// <summary>Fills the panel for the base yield, in percent.</summary>
    public void SetUIInfo(int value)
    {
        var owned = GetTags(PropertyID);
        List<uint> coloured = [], grey = [];
        var groups = DataManager.Instance.Tables.All<TagJson>().Where(tag => tag.tageffectid == PropertyID).GroupBy(tag => tag.group);
        foreach (var group in groups)
        {
            var inGroup = group.OrderBy(tag => tag.quality).ToList();
            var mine = owned.Where(id => inGroup.Any(tag => tag.id == id)).Distinct().ToList();
            foreach (var id in mine)
            {
                coloured.Add(id);
                addPropCount += inGroup.First(tag => tag.id == id).tagvalue1;
            }
            if (mine.Count == 0) grey.Add(inGroup[0].id);
        }

        ShowChips(ownedItemList, coloured, grey);
        ShowLevel(atlas, propertyBg, owned, PropertyID);
        properName.Value = DecorationTexts.RecycleBonusName.ToLanguage();
        value1.Value = value.ToString(CultureInfo.InvariantCulture) + "%";
        value2.Value = ((addPropCount / 100.0 + 1) * value).ToString(CultureInfo.InvariantCulture) + "%";
    }

    protected override void OnOpen(IUIData? uiData) =>
        mainMokkoInfo = GameMokko.Interface.GetModel<UserInfoModel>().GetCurrentPlayingMokkoInfo();
}
