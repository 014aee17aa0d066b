/*
 * Opens each of the main screen's notices by itself for a regular player. Some get their data
 * straight from the shot, while others first put it into a model or the local settings, where the
 * panel looks for it. The list gives no player, because Shots passes every entry through Over,
 * which sets the same start for all.
 */
using Game.Mokko;
using GameLogic.Utils;
using Message;
using UI.Activity.ActivityPK;
using UI.Friend;
using UI.NPC;
using UI.UICollection;
using Zarquet;

namespace Mokko.DevTools;

/// <summary>The notices that the main screen shows, one at a time, when the player comes back to it.</summary>
internal sealed class NoticesPage : IGalleryPage
{
    public IEnumerable<Shot> Shots => Notices.Select(Over);

    private static IEnumerable<Shot> Notices =>
    [
        Shot.Of<UISocialActionPopPanel>(game =>
        {
            // The model is filled before the panel opens, as the panel is given no data of its
            // own.
            Friends(game).UpdateData([], [Action(SocialActionType.ActionLikeHome), Action(SocialActionType.ActionVisitHome)]);
            UIKit.OpenPanel<UISocialActionPopPanel>();
        }),
        Shot.Of<UIActivityPKPanel>(new SimpleUIPanelData<uint>(1)),
        Shot.Of<UIChatMomentGetPhotoPanel>(game =>
        {
            var moment = new EventInfo { MokkoID = Companion(game).MokkoID, MokkoModules = { Companion(game).Modules } };
            // Stored as a date, then a number, then the event, and that nesting has to match what
            // is read back under this key. The date is fixed, so the shot does not change from day
            // to day.
            LocalSettingHelper.SetObject(Const.EVENT_GETPHOTO_KEY, new Dictionary<DateTime, Dictionary<uint, EventInfo>>
            {
                [new DateTime(2026, 12, 24, 9, 0, 0, DateTimeKind.Utc)] = new() { [2] = moment },
            });
            UIKit.OpenPanel<UIChatMomentGetPhotoPanel>();
        }),
        Shot.Of<UICollectionGetPanel>(new UICollectionGetPanelData
        {
            Gifts = [.. new uint[] { 190001, 190002, 190003 }.Select(item => new CollectionHistory { ItemID = item, IsNew = true })],
        }),
        Shot.Of<UIMokkoLifeTipPanel>(game =>
        {
            // One moment is put into the model, while the panel is told of two unchecked ones; the
            // number is passed in and not counted from the model.
            game.Model<ChatMomentsModel>().HandleRefreshMoment([new EventInfo { MomentsId = 1, MokkoID = Companion(game).MokkoID, EventID = 105001 }]);
            UIKit.OpenPanel<UIMokkoLifeTipPanel>(UILevel.PopUI, new UIMokkoLifeTipPanelDate { uncheckedNum = 2 });
        }),
        Shot.Of<UIGetNewFriendPanel>(game => UIKit.OpenPanel<UIGetNewFriendPanel>(new UIGetNewFriendPanelData
        {
            friend = new Message.Friend
            {
                UserId = 7,
                UserName = "Pippa",
                Status = FriendStatus.YourFriend,
                Headpic = new UserHeadpic { HeadpicPhoto = 2, HeadpicPhotoScale = 3.2f, HeadpicPhotoPosy = -150 },
                MokkoModules = { Companion(game).Modules },
            },
        })),
        Shot.Of<UIGetNewNpcInformPanel>(_ => UIKit.OpenPanel<UIGetNewNpcInformPanel>(
            UILevel.PopUI, new UIGetNewNpcInformPanelData { Info = new AIFriendInfo(new NPCInfo { ID = 1002, IsNew = true }) })),
        Shot.Of<UICollectionSeasonPanel>(),
    ];

    /// <summary>
    /// Replaces any start that an entry sets for itself, so a notice that needs another player
    /// cannot simply go into the list.
    /// </summary>
    private static Shot Over(Shot shot) => shot with { Start = options => Game.StartAs(Players.Regular, options) };

    private static FriendModel Friends(Game game) => game.Model<FriendModel>();

    /// <summary>
    /// Relies on the player having a companion in play, as the callers read its id and modules
    /// without a check.
    /// </summary>
    private static MokkoInfo Companion(Game game) => game.Model<UserInfoModel>().GetCurrentPlayingMokkoInfo()!;

    private static SocialAction Action(SocialActionType type) => new() { Type = type, UserName = "Pippa", UserId = 7 };
}
