/*
 * Marks the companion list panel's open data, and holds no values.
 */
using Zarquet;

namespace Game.Mokko;

public sealed class UIMokkoListPanelData : IUIData;
