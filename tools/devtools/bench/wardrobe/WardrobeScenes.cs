using Game.Mokko;
using Message;
using Zarquet;

namespace Mokko.DevTools;

/// <summary>The wardrobe of a player who owns every wearable, scrolled up and down its whole list.</summary>
internal sealed class WardrobeScenes : IBenchPage
{
    private const uint Mokko = 1;

    public IEnumerable<Shot> Scenes =>
    [
        new("full wardrobe", game =>
        {
            OwnEverything();
            UIMokkoSkinSetPanel.Open();
            game.Advance(3);
            game.Find<ScrollView>("UIMokkoSkinSetPanel==Anim/Main/Scroll View").Node.Add<ShortListScroll>();
        }),
    ];

    public IEnumerable<Opening> Openings => [new(nameof(UIMokkoSkinSetPanel), OpenFull)];

    private static UIMokkoSkinSetPanel OpenFull()
    {
        OwnEverything();
        return UIKit.OpenPanel<UIMokkoSkinSetPanel>();
    }

    // The wardrobe alone, as it is drawn: the village under a full screen is measured by its own scenes.
    private static void OwnEverything()
    {
        var tables = DataManager.Instance.Tables;
        var outfit = tables.Get<ConfigJson>(Tuning.Decorations).valuegroup1.Select(part => (uint)part).ToList();
        var wearables = tables.All<ItemJson>().Where(item => item.type == ItemKinds.Wearable).Select(item => item.id);
        GameMokko.Interface.GetModel<UserInfoModel>().UpdateUserInfo(new RefreshUserResponse
        {
            Type = { RefreshType.RefreshWexo, RefreshType.RefreshModules },
            Mokkos = { new MokkoInfo { MokkoID = Mokko, Nickname = "Mochi", Modules = { outfit }, OriginalModules = { outfit } } },
            PlayingMokko = { Mokko },
            Modules =
            {
                wearables.Select(id => new UserModule
                {
                    ModuleId = id, Status = ModuleStatus.Unlocked, IsNew = true, CurrentMokkoId = outfit.Contains(id) ? Mokko : 0,
                }),
            },
        });
    }
}
