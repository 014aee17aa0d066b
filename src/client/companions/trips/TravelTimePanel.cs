/*
 * Shows a trip's total and new time, the speed-up and the seconds saved, with the pace tags behind
 * them. The times, rate and chip lists come ready-made in Data, while the level background is
 * worked out here from the current companion's tags through TagsOfEffect and ShowLevel. OnOpen
 * writes everything in one pass.
 */
using Zarquet;

namespace Game.Mokko.Travel;

/// <summary>How much sooner the companion's pace tags bring it home from a trip.</summary>
public sealed class TravelTimePanel : TripPanel<TravelTimeData>
{
    private const int PaceEffect = 1;
    private const int PaceName = 1401;
    private const int TimeText = 1180;
    private const int RateText = 1870;
    private const int SavedSeconds = 104828;

    public SpriteAtlas atlas = null!;

    [Bind] private Image energyIcon = null!;
    [Bind] private Image propertyBg = null!;
    [Bind] private Text properName = null!;
    [Bind] private Text travelSpeedRate = null!;
    [Bind] private Text travelSpeedTime = null!;
    [Bind] private Text totalTime = null!;
    [Bind] private Text newTime = null!;
    [Bind] private TravelTagItem[] ownedItemList = null!;

    protected override void OnOpen(IUIData? uiData)
    {
        ShowLevel(atlas, propertyBg, TagsOfEffect(PaceEffect), PaceEffect);
        properName.Value = PaceName.ToLanguage();
        energyIcon.Sprite = Zibbets.Load<Sprite>(SpriteFolders.Items + DataManager.Instance.GetItemIcon(Data.curSelectEnergyId));
        totalTime.Value = TimeText.ToLanguage(Data.totalTime);
        newTime.Value = TimeText.ToLanguage(Data.newTime);
        travelSpeedRate.Value = RateText.ToLanguage($"+{Data.addTravelRate}%");
        // SavedTime widens to long before Math.Abs, which would throw on int.MinValue; -90 and 90
        // give the same text.
        travelSpeedTime.Value = RateText.ToLanguage(SavedTime(Data.decoTime));
        // Owned tags take the first chips and the others follow greyed; tags beyond the array's
        // length aren't shown.
        ShowChips(ownedItemList, Data.timeTagList, Data.notOwnedTagGroup);
    }

    /// <summary>Time saved in seconds, always as a minus.</summary>
    public static string SavedTime(int seconds) => SavedSeconds.ToLanguage(Math.Abs((long)seconds));
}
