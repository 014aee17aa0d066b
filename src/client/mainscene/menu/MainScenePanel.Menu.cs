/*
 * Gives the main scene panel its MainUI, which is null until binding has filled it.
 */
namespace Game.Mokko;

public sealed partial class MainScenePanel
{
    [Bind] public MainUI mainUI = null!;
}
