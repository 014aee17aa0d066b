using Google.Protobuf;
using Message;
using Zarquet;
using Reward = GameLogic.Entities.ItemInfo;

namespace Game.Mokko;

// Wearing and trading parts. Each returns its call, so that a screen can hold a button until any outcome.
public sealed partial class UserInfoModel
{
    public ServerCall UseModule(uint mokkoId, uint partId, Action? cb = null, Action? fail = null) =>
        ChangeOutfit(MessageType.UseMoudle, new UseModuleRequest { MokkoID = mokkoId, ModuleID = partId }, cb, fail);

    public ServerCall RemoveMokkoModule(uint mokkoId, uint partId, Action? cb = null, Action? fail = null) =>
        ChangeOutfit(MessageType.RemoveModule, new RemoveModuleRequest { MokkoID = mokkoId, ModuleID = partId }, cb, fail);

    /// <summary>Takes the whole outfit off.</summary>
    public ServerCall RevertMokkoSkin(uint mokkoId, Action? cb = null, Action? fail = null) =>
        ChangeOutfit(MessageType.RemoveModule, new RemoveModuleRequest { MokkoID = mokkoId }, cb, fail);

    /// <summary>
    /// Turns parts into points, and into theme experience that opens hidden draw entries, so the draw's state is read
    /// again afterwards. The callback hears whether the server agreed, and nothing if no reply comes.
    /// </summary>
    public ServerCall DismantleModule(IEnumerable<uint> partIds, Action<bool>? cb = null) => HttpRequest.Instance.Post(
        MessageType.DismantleModule, new DismantleModuleRequest { ModuleID = { partIds } }, reply =>
        {
            if (reply.IsSuccess) GetModel<DecorationDrawShopModel>().UpdateData();
            cb?.Invoke(reply.IsSuccess);
        });

    /// <summary>Buys a lost part back. The caller has checked that the points suffice.</summary>
    public ServerCall ReactiveMokkoModule(uint partId)
    {
        UpdateModuleStatus(partId, ModuleStatus.Unlocked);
        ConsumeModulePoint((uint)(DataManager.Instance.getJson<ItemJson>(partId)?.value3 ?? 0));
        Bus.Send(Const.SKIN_POINT_UPDATE);

        var reward = new UIRewardItemsPanelData
        {
            infos = [new Reward { ItemID = partId, Count = 1 }],
            tittleTxt = Texts.RewardsGained.ToLanguage(),
            btnTxt = Texts.Confirm.ToLanguage(),
        };
        return HttpRequest.Send(MessageType.GetModule, new GetModuleRequest { ModuleID = partId })
            .OnSuccess(() => UIKit.OpenPanel<UIRewardItemsPanel>(reward));
    }

    public ServerCall RefreshModuleShopItems(Action? cb = null) =>
        HttpRequest.Send(MessageType.RefreshModuleShop).OnSuccess(() => cb?.Invoke());

    /// <summary>The callback gets any reply, refused or not.</summary>
    public ServerCall BuyModule(uint partId, Action<Response>? cb = null) =>
        HttpRequest.Instance.Post(MessageType.BuyModule, new BuyModuleRequest { ModuleID = partId }, cb);

    private static ServerCall ChangeOutfit(MessageType type, IMessage request, Action? cb, Action? fail) =>
        HttpRequest.Send(type, request)
            .OnSuccess(() => cb?.Invoke())
            .OnSuccess(() => Bus.Send(Const.MOKKO_SKIN_CHANGED))
            .OnFailure(() => fail?.Invoke());
}
