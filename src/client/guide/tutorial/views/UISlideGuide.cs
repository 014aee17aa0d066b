/*
 * Shows an arrow for the side that the target's tracker reports and finishes once it reports the
 * middle. SetData starts FollowTheMap, a routine that checks once a frame and also stops looping
 * when callBackAction becomes null.
 */
using System.Collections;
using Zarquet;

namespace Game.Mokko.Guide;

/// <summary>Arrows that ask the player to drag the map until the next step's target is wholly on screen.</summary>
public sealed class UISlideGuide : GuideObj
{
    [Bind] public Node leftArrow = null!;
    [Bind] public Node rightArrow = null!;
    public Node? targetObj;

    public override void SetData(GuideJson info, string targetPath, Action callBack)
    {
        base.SetData(info, targetPath, callBack);
        UIManager.Instance.SetCamera(true);
        this.StartRoutine(FollowTheMap());
    }

    private IEnumerator FollowTheMap()
    {
        // A path such as "A==B" names an active node A and, below it, a node B that is asked for
        // the tracker when A has none.
        var parts = path.Split("==");
        while (callBackAction != null)
        {
            // Looked up again each frame, so a target that appears, or is replaced, during the
            // drag is still followed.
            targetObj = Node.FindActive(parts[0]);
            var tracker = targetObj?.Get<IScreenMove>() ?? (parts.Length > 1 ? targetObj?.Find(parts[1])?.Get<IScreenMove>() : null);
            // A missing target or tracker counts as the middle, so the step ends instead of
            // holding the player.
            var side = tracker?.allInScreen ?? IScreenMove.Direction.Middle;
            if (side == IScreenMove.Direction.Middle) break;
            leftArrow.Active = side == IScreenMove.Direction.Left;
            rightArrow.Active = side == IScreenMove.Direction.Right;
            SetConversationPos();
            yield return null;
        }
        leftArrow.Active = rightArrow.Active = false;
        Finish();
    }
}
