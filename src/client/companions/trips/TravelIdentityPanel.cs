using Game.Mokko.Travel;
using Message;
using Zarquet;

namespace Game.Mokko.Energy;

/// <summary>An identity's tags, ticked where the companion has them, beside the companion's own identity tags.</summary>
public sealed class TravelIdentityPanel : TripPanel<TravelTagData>
{
    private const int SimpleLayoutMost = 3;

    [Bind] private Image energyIcon = null!;
    [Bind] private Text energyName = null!;
    [Bind] private Node tagSimpleRoot = null!;
    [Bind] private Node tagMultRoot = null!;
    [Bind] private TravelTagItem[] identityItemList = null!;
    [Bind] private TravelTagItem[] ownedItemList = null!;
    [Bind] private TravelTagItem[] ownedSimpleItemList = null!;

    public MokkoInfo? mainMokkoInfo { get; private set; }

    protected override void OnOpen(IUIData? uiData)
    {
        mainMokkoInfo = Player.GetCurrentPlayingMokkoInfo();
        ShowEnergy(energyIcon, energyName, Data.curSelectEnergyId);
        var held = mainMokkoInfo?.Tags ?? [];
        var met = TripTags.MetSet(held, Data.json.showtag);
        var shown = Data.json.showtag;
        for (var i = 0; i < identityItemList.Length; i++)
        {
            identityItemList[i].Node.Active = i < shown.Count;
            if (i < shown.Count)
            {
                identityItemList[i].SetData((uint)shown[i], hideMark: false, isGray: false, isMarkTrue: met.Contains((uint)shown[i]));
            }
        }

        var identities = held.Where(tag => DataManager.Instance.getJson<TagJson>(tag.Tag)?.identity == 1).Select(tag => tag.Tag).ToList();
        var many = identities.Count > SimpleLayoutMost;
        tagMultRoot.Active = many;
        tagSimpleRoot.Active = !many;
        var chips = many ? ownedItemList : ownedSimpleItemList;
        for (var i = 0; i < chips.Length; i++)
        {
            chips[i].Node.Active = i < identities.Count;
            if (i >= identities.Count) continue;
            chips[i].SetData(identities[i], hideMark: true, isGray: false);
            if (met.Contains(identities[i])) chips[i].SetHighLight();
        }
    }
}
