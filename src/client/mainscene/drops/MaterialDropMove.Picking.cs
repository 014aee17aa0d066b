using Game.Mokko;
using Message;
using ItemInfo = GameLogic.Entities.ItemInfo;

namespace GameLogic.Map;

// Picking up: one request, then the items join the bag and show in the reward pop-up, gold with the companion's bonus.
public sealed partial class MaterialDropMove
{
    private const uint Gold = 3;
    private const int MaterialEffect = 8;

    public void OnClickSelf()
    {
        if (!CTools.CheckFunctionUnLocked(funcType) || materialCount == 0 || jsonInfo == null) return;
        UIManager.Instance.ShowCommonLoading();
        HttpRequest.Instance.Post(
            MessageType.PickMaterials,
            new PickMaterialsRequest { ID = jsonInfo.id },
            OnPicked,
            _ => UIManager.Instance.HideCommonLoading());
    }

    /// <summary>Adds one unit of the item to the bag; false when the bag had none before.</summary>
    public static bool CheckItemById(uint itemId)
    {
        var items = GameMokko.Interface.GetModel<UserInfoModel>().Items;
        if (items.FirstOrDefault(item => item.ItemID == itemId) is { } held)
        {
            held.Count++;
            return true;
        }
        items.Add(new Message.ItemInfo { ItemID = itemId, Count = 1 });
        return false;
    }

    /// <summary>One reward per item, in the order in which they first came, with the bonus on gold alone.</summary>
    public static List<ItemInfo> GroupRewards(IEnumerable<uint> itemIds, float addition) =>
    [
        .. itemIds.CountBy(id => id).Select(pair => new ItemInfo
        {
            ItemID = pair.Key,
            Count = (ulong)pair.Value,
            Addition = pair.Key == Gold ? addition : 0,
        }),
    ];

    private void OnPicked(Response response)
    {
        UIManager.Instance.HideCommonLoading();
        if (response.Code != 0 || jsonInfo == null)
        {
            Log.Warning("获取能量结晶失败");
            return;
        }

        var reply = PickMaterialsResponse.Parser.ParseFrom(response.Data);
        Log.Warning(string.Format(System.Globalization.CultureInfo.InvariantCulture, "捡起能量结晶 {0}", reply));
        foreach (var id in reply.ItemID) CheckItemById(id);
        RefreshUserController.Instance?.RefreshUserData();

        // Nothing is what a point already picked gives, when the answer to that pick was lost.
        GameMokko.Interface.GetModel<MaterialDropModel>().materialDic.Remove(jsonInfo.id);
        if (reply.ItemID.Count == 0) return;
        UIManager.Instance.OpenRewardsGetPanel(GroupRewards(reply.ItemID, TagBonus()));
    }

    private float TagBonus()
    {
        var player = GameMokko.Interface.GetModel<UserInfoModel>();
        if (player.GetCurrentPlayingMokkoInfo() == null) return 0;
        player.GetMokkoTags(tags);
        CTools.CalculateTagsLevel(tags, MaterialEffect, out var points);
        return points >= 1 ? points / (float)DataManager.Instance.Config(Tuning.MaterialDrops).value2 + 1 : 0;
    }
}
