/*
 * Projects the building's two edge marks through the camera to tell whether it is on the screen,
 * and runs the leave or return step when that changes. WhetherInsideScreen does the measuring and
 * calls OnLeaveScreen or OnEnterScreen. Both check InScreen before they change it, so a transition
 * runs once however often the measuring is repeated.
 */
namespace GameLogic.Map;

// A building bows out as it leaves the screen and springs back as it returns.
public sealed partial class PathMove
{
    public void WhetherInsideScreen()
    {
        if (useCamera == null || leftPos == null || rightPos == null) return;
        var right = useCamera.WorldToScreen(rightPos.Position).X;
        var left = useCamera.WorldToScreen(leftPos.Position).X;
        float width = Screen.Width;

        // This is stricter than InScreen, which uses the bare screen edges. With a width of 1000
        // and an offset of 100, marks at 150 and 850 give Middle, while a right mark at 950 gives
        // Right.
        allInScreen = right < width - slideOffset && left > slideOffset ? IScreenMove.Direction.Middle
            : right > width - slideOffset ? IScreenMove.Direction.Right
            : IScreenMove.Direction.Left;

        if (InScreen == IScreenMove.Direction.Middle)
        {
            if (right < 0) OnLeaveScreen(IScreenMove.Direction.Left);
            else if (left > width) OnLeaveScreen(IScreenMove.Direction.Right);
        }
        else if ((InScreen == IScreenMove.Direction.Left && right > 0) || (InScreen == IScreenMove.Direction.Right && left < width))
        {
            OnEnterScreen();
        }
    }

    public void OnEnterScreen()
    {
        if (InScreen == IScreenMove.Direction.Middle) return;
        InScreen = IScreenMove.Direction.Middle;
        if (NameMark == null) return;

        var unlocked = IsUnlocked;
        CTools.SetObjectVisable(NameMark, unlocked);
        if (!unlocked) return;
        SetAnimationIntro(redPointShow);
        // Leaving the screen hid the red point, so it is put back here if there is still news.
        if (redPoint is { Active: false }) CTools.SetObjectVisable(redPoint, redPointShow);
    }

    public void OnLeaveScreen(IScreenMove.Direction direction)
    {
        if (InScreen != IScreenMove.Direction.Middle) return;
        InScreen = direction;
        if (redPoint == null) return;
        CTools.SetObjectVisable(redPoint, false);
        if (IsUnlocked) PlayLeaving();
    }
}
