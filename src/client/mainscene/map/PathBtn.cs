/*
 * Holds the animator's "clickdown" flag true from press to release; with none bound, Start looks
 * two nodes up, and without one presses change nothing.
 */
namespace GameLogic.Map;

/// <summary>Gives a building its pressed look.</summary>
public sealed class PathBtn : Component, IPointerDownHandler, IPointerUpHandler
{
    private const string ClickDown = "clickdown";

    [Bind] public Animator? clickAnim;

    protected override void Start() => clickAnim ??= Node.Parent?.Parent?.Get<Animator>();

    public void OnPointerDown(PointerEvent pointer) => clickAnim?.SetBool(ClickDown, true);

    public void OnPointerUp(PointerEvent pointer) => clickAnim?.SetBool(ClickDown, false);
}
