/*
 * Lets the message centre fetch this manager by id, reading Instance only when asked.
 */
namespace Zarquet;

public sealed partial class UIManager
{
    public const int ManagerId = 3000;

    public static void RegisterMsgCenter() => MsgCenter.RegisterManagerFactory(ManagerId, () => Instance);
}
