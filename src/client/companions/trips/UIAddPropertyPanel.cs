using Zarquet;

namespace Game.Mokko.Travel;

/// <summary>What the companion's souvenir tags add, beside the best first step of each kind it lacks.</summary>
public sealed class UIAddPropertyPanel : TripPanel<UIPanelData>
{
    private const int SouvenirEffect = 2;
    private const int SouvenirName = 1402;
    private const int AddedText = 1719;

    public SpriteAtlas atlas = null!;

    [Bind] private Image propertyBg = null!;
    [Bind] private Text properName = null!;
    [Bind] private Text addCountText = null!;
    [Bind] private TravelTagItem[] ownedItemList = null!;

    public int addPropCount { get; private set; }

    /// <summary>The owned kind-2 tags and their sum, then for each group held none of the weakest tag.</summary>
    public static (List<uint> Owned, List<uint> Lacking, int Added) Souvenirs(IReadOnlyCollection<uint> held)
    {
        List<uint> owned = [], lacking = [];
        var added = 0;
        var souvenirTags = DataManager.Instance.Tables.All<TagJson>().Where(tag => tag.tageffectid == SouvenirEffect);
        var groups = souvenirTags.GroupBy(tag => tag.group);
        foreach (var group in groups)
        {
            // The held tags keep the companion's own order, as its tags are listed everywhere else.
            var mine = held.Distinct().Select(id => group.FirstOrDefault(tag => tag.id == id)).OfType<TagJson>().ToList();
            foreach (var tag in mine.Where(tag => !owned.Contains(tag.id)))
            {
                owned.Add(tag.id);
                added += tag.tagvalue1;
            }

            if (mine.Count == 0) lacking.Add(group.OrderBy(tag => tag.quality).First().id);
        }

        return (owned, lacking, added);
    }

    protected override void OnOpen(IUIData? uiData)
    {
        var held = TagsOfEffect(SouvenirEffect);
        var (owned, lacking, added) = Souvenirs(held);
        addPropCount += added;
        ShowChips(ownedItemList, owned, lacking);
        ShowLevel(atlas, propertyBg, held, SouvenirEffect);
        properName.Value = SouvenirName.ToLanguage();
        addCountText.Value = AddedText.ToLanguage(addPropCount);
    }
}
