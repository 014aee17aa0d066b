/*
 * Gives UIConfirmSimplePanel its own data type, adding nothing to NoticeDialogData.
 */
namespace Game.Mokko;

public sealed class UIConfirmSimpleData : NoticeDialogData;
