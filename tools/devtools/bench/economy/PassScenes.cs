/*
 * Gives the bench one scene: the battle pass panel, opened for a prepared player and advanced by
 * 2.
 */
using Game.Mokko;
using Zarquet;

namespace Mokko.DevTools;

internal sealed class PassScenes : IBenchPage
{
    public IEnumerable<Shot> Scenes =>
    [
        new("pass screen at rest", game =>
        {
            UIKit.OpenPanel<UIBattlePassPanel>(UILevel.Common, new UIBattlePassPanelData());
            game.Advance(2);
        }) { Start = options => Game.StartAs(Players.InThePass(4, 40, false), options) },
    ];
}
