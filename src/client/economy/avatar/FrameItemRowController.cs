/*
 * Gives each frame of a row its own cell and hides the cells left over, so two frames fill frame1
 * and frame2.
 */
using Zarquet;

namespace UI.Avatar;

/// <summary>Four frames side by side; columns past the end of the list are hidden.</summary>
public sealed class FrameItemRowController : Component
{
    [Bind] private FrameItemController frame1 = null!;
    [Bind] private FrameItemController frame2 = null!;
    [Bind] private FrameItemController frame3 = null!;
    [Bind] private FrameItemController frame4 = null!;

    public void Show(IReadOnlyList<FrameData> frames, FrameDetailController detail, UIFrameListController list)
    {
        FrameItemController[] columns = [frame1, frame2, frame3, frame4];
        for (var column = 0; column < columns.Length; column++)
        {
            columns[column].Node.Active = column < frames.Count;
            // Columns are passed on counting from 1, as ShowArrow expects: it lights the arrow at
            // column - 1.
            if (column < frames.Count) columns[column].Show(frames[column], detail, list, column + 1);
        }
    }
}
