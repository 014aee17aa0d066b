/*
 * Lists the tags that the trip's events can give and, in a second scroller, the identity's tags
 * missing from them. OnOpen works out the obtainable list first, because TripTags.Missing leaves
 * out whatever is in it. Fill then rebuilds each scroller from the tagItem template, and a
 * scroller whose chips are few enough is locked.
 */
using Game.Mokko.Travel;
using Zarquet;

namespace Game.Mokko.Energy;

/// <summary>The tags that a trip's stories can give, and those of the identity that none of them gives.</summary>
public sealed class TravelTagPanel : TripPanel<TravelTagData>
{
    private const int ObtainableInView = 12;
    private const int MissingInView = 8;

    [Bind] private Image energyIcon = null!;
    [Bind] private Text energyName = null!;
    [Bind] private Template tagItem = null!;
    [Bind] private ScrollView getTagScroller = null!;
    [Bind] private ScrollView unGetTagScroller = null!;
    [Bind] private Node noUngetDescObj = null!;

    public List<int> getTagList { get; private set; } = [];
    public List<int> unGetTagList { get; private set; } = [];

    protected override void OnOpen(IUIData? uiData)
    {
        getTagList = TripTags.Obtainable(Data.data.Events);
        unGetTagList = TripTags.Missing(Data.json, getTagList);
        ShowEnergy(energyIcon, energyName, Data.curSelectEnergyId);
        Fill(getTagScroller, getTagList, season: true);
        // Twelve tags leave the scroller locked; a thirteenth lets it move.
        getTagScroller.Locked = getTagList.Count <= ObtainableInView;
        Fill(unGetTagScroller, unGetTagList, season: false);
        unGetTagScroller.Locked = unGetTagList.Count <= MissingInView;
        noUngetDescObj.Active = unGetTagList.Count == 0;
    }

    private void Fill(ScrollView scroller, List<int> ids, bool season)
    {
        // Chips from an earlier fill go first, or they would stay beside the new ones.
        UIManager.Instance.ClearChildren(scroller.Content);
        foreach (var id in ids)
        {
            var chip = tagItem.Instantiate<TravelTagItem>(scroller.Content);
            chip.Node.Scale = Vector2.One;
            chip.Node.Angle = 0;
            chip.SetData((uint)id, hideMark: true, isGray: false);
            // Only the obtainable list passes season as true, so missing tags never get a season
            // state here.
            if (season) chip.SetSeasonTagState(Data.openSeason);
        }
    }
}
