/*
 * Carries the caller's choices for the reward pop-up; each has a default, so any may be left out.
 */
using GameLogic.Entities;
using Zarquet;

namespace Game.Mokko;

public sealed class UIRewardItemsPanelData : UIPanelData
{
    public IEnumerable<IReward> infos { get; init; } = [];
    public string btnTxt { get; init; } = "";
    public string tittleTxt { get; init; } = "";
    public bool isShowFireEffect { get; init; }
    public Action<bool>? callBackAct { get; init; }
}
