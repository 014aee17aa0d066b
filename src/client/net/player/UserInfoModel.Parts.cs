/*
 * Holds the part list of the latest record, an index of it by id, and the shop's offers. TakeParts
 * replaces them together. The flag and status methods edit the UserModule objects that list and
 * index share, so both show the change at once, until the next record replaces it.
 */
using Google.Protobuf.Collections;
using Message;

namespace Game.Mokko;

// The wearable parts that the player owns or is offered.
public sealed partial class UserInfoModel
{
    public RepeatedField<UserModule> Modules { get; private set; } = [];

    /// <summary>The list that <see cref="Modules"/> replaced, for telling what has just been gained.</summary>
    public RepeatedField<UserModule> LastModules { get; private set; } = [];

    public Dictionary<uint, UserModule> ModulesDict { get; private set; } = [];

    public RepeatedField<ModuleShopItem> ModuleShopItems { get; private set; } = [];

    public UserModule? GetModuleInfo(RowId partId) => ModulesDict.GetValueOrDefault(partId.Value);

    /// <summary>
    /// An id that is not in the index is ignored.
    /// </summary>
    public void UpdateModuleStatus(uint partId, ModuleStatus status) => GetModuleInfo(partId)?.Status = status;

    public void RemoveModuleNewFlag(uint partId)
    {
        GetModuleInfo(partId)?.IsNew = false;
        Bus.Send(Const.GET_NEW);
        HttpRequest.Instance.Post(
            MessageType.RemoveModuleNewTag, new RemoveModuleNewTagRequest { ModuleID = partId },
            _ => Bus.Send(Const.WEBSOCKET_REFRESH_MODULES));
    }

    public void RemoveAllModuleNewFlag()
    {
        foreach (var part in Modules) part.IsNew = false;
        Bus.Send(Const.GET_NEW);
        HttpRequest.Send(MessageType.RemoveModuleNewTag, new RemoveModuleNewTagRequest { IsAll = true });
    }

    private void TakeParts(RefreshUserResponse delta)
    {
        // Must precede the next assignment, or both properties would hold the new list and nothing
        // would look gained.
        LastModules = Modules;
        Modules = delta.Modules;
        ModulesDict = IndexBy(Modules, part => part.ModuleId);
        ModuleShopItems = delta.ModuleShopItems;
    }
}
