/*
 * Adds nothing to UIPanelData; it gives UILoading a data type of its own.
 */
using Zarquet;

namespace Game.Mokko;

public sealed class UILoadingData : UIPanelData;
