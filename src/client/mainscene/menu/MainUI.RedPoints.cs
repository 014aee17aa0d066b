/*
 * Works out the menu's red points from the player's data and the models, and writes each result
 * straight to its node. The methods keep nothing between calls, so they can run in any order and
 * be repeated freely. Model is the lookup they share with the rest of MainUI.
 */
using Mokko.Tables;

namespace Game.Mokko;

// Each red point is a rule over the models it reads, run at start and when one of them says it changed.
public sealed partial class MainUI
{
    private static T Model<T>() where T : AbstractModel => GameMokko.Interface.GetModel<T>();

    public void UpdateBattlePassRed() => battlePassRed.Enabled = Player.BattlepassHint || Player.BattlePassQuestHint;

    public void UpdateScrapbookRed() => CTools.SetObjectVisable(ScrapbookBtnRedPoint, Model<ScarpBookModel>().IsShowRewardGiftRedPoint());

    public void UpdateShopRed()
    {
        var draws = Model<DecorationDrawShopModel>();
        // One reason is enough: the draw countdown is below one second, a daily reward is waiting,
        // or the advanced pool reports its ticket.
        shopRed.Active = draws.CountDownSeconds < 1 || Model<ShopModel>().IsDailyRewardCanGet() || draws.AdvancedPoolTicketRed;
    }

    public void UpdateSocialRed() => socialRed.Active = Model<FriendModel>().FriendRed || Model<AiChatModel>().SocialRedPoint();

    /// <summary>
    /// One moment with a new tag or a reply mark lights it; an empty list turns it off.
    /// </summary>
    public void UpdateChatMomentRed() => chatmomentRed.Active = Model<ChatMomentsModel>().CurMokoEventList
        .Any(moment => CTools.EventIsShowNewTag(moment) || CTools.EventIsShowReplyRedPoint(moment));

    public void UpdateCollectionRed() => collectionRed.Active = Player.GetCollectionRed();

    public void UpdatePetRed() => petRed.Active =
        Player.Modules.Any(part => part.IsNew) || Model<AiChatModel>().AIFriendInfos.Any(partner => partner.redPoint);

    public void UpdateHomeRed()
    {
        var home = Model<HomeModel>();
        var unlockable = home.GetCanUnlockFurniture(home.SceneID);
        homeRedTxt.Value = TextFormat.Format("{0}", unlockable.Count);
        // HomeMark gives a single answer, so the unlock mark and the level-up mark are never lit
        // together.
        var mark = MenuRules.HomeMark(unlockable, home.HomeLevel, home.HomeScore, DataManager.Instance.Tables);
        homeRed.Active = mark == MenuRules.HomeRedMark.Unlock;
        homeLevelUpRed.Active = mark == MenuRules.HomeRedMark.LevelUp;
    }
}
