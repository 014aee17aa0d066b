/*
 * Compares the current companion's tags with the tags an identity shows, and fills the panel each
 * time it opens. OnOpen gets the set of held tags that satisfy a shown one from TripTags.MetSet,
 * and uses it both to tick the identity's own list and to highlight the companion's identity tags.
 * The companion's side has two layouts, of which one is active, picked by how many identity tags
 * it holds.
 */
using Game.Mokko.Travel;
using Message;
using Zarquet;

namespace Game.Mokko.Energy;

/// <summary>An identity's tags, ticked where the companion has them, beside the companion's own identity tags.</summary>
public sealed class TravelIdentityPanel : TripPanel<TravelTagData>
{
    /// <summary>
    /// Three identity tags still use the simple layout; a fourth switches to the other.
    /// </summary>
    private const int SimpleLayoutMost = 3;

    [Bind] private Image energyIcon = null!;
    [Bind] private Text energyName = null!;
    [Bind] private Node tagSimpleRoot = null!;
    [Bind] private Node tagMultRoot = null!;
    [Bind] private Node noIdentity = null!;
    [Bind] private TravelTagItem[] identityItemList = null!;
    [Bind] private TravelTagItem[] ownedItemList = null!;
    [Bind] private TravelTagItem[] ownedSimpleItemList = null!;

    public MokkoInfo? mainMokkoInfo { get; private set; }

    /// <summary>
    /// A tag without a table row compares null with 1 and so doesn't count.
    /// </summary>
    private static bool IsIdentity(uint tagId) => DataManager.Instance.getJson<TagJson>(tagId)?.identity == 1;

    protected override void OnOpen(IUIData? uiData)
    {
        mainMokkoInfo = Player.GetCurrentPlayingMokkoInfo();
        ShowEnergy(energyIcon, energyName, Data.curSelectEnergyId);
        // Without a current companion the list is empty, so nothing is ticked and noIdentity
        // shows.
        var held = mainMokkoInfo?.Tags ?? [];
        var met = TripTags.MetSet(held, Data.json.showtag);
        var shown = Data.json.showtag;
        for (var i = 0; i < identityItemList.Length; i++)
        {
            identityItemList[i].Node.Active = i < shown.Count;
            if (i < shown.Count)
            {
                var tag = (uint)shown[i];
                identityItemList[i].SetData(tag, hideMark: false, isGray: false, isMarkTrue: met.Contains(tag));
            }
        }

        var identities = held.Select(tag => tag.Tag).Where(IsIdentity).ToList();
        var many = identities.Count > SimpleLayoutMost;
        tagMultRoot.Active = many;
        tagSimpleRoot.Active = !many;
        noIdentity.Active = identities.Count == 0;
        var chips = many ? ownedItemList : ownedSimpleItemList;
        for (var i = 0; i < chips.Length; i++)
        {
            chips[i].Node.Active = i < identities.Count;
            if (i >= identities.Count) continue;
            chips[i].SetData(identities[i], hideMark: true, isGray: false);
            // met holds ids of the companion's own tags, so a chip lights up when its tag shares a
            // shown tag's group at equal or higher quality.
            if (met.Contains(identities[i])) chips[i].SetHighLight();
        }
    }
}
