/*
 * Names the data type of UIIncreaseMokkoListPanel, and adds no members.
 */
using Zarquet;

namespace Game.Mokko;

public sealed class UIIncreaseMokkoListPanelData : UIPanelData;
