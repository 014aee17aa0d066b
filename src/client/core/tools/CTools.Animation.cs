using System.Collections;

// Lengths of animations, the shared bounce and routines.
public static partial class CTools
{
    private const float JellyScale = 1.3f;
    private const float JellySeconds = 0.4f;

    /// <summary>In seconds; 0 for an unknown clip.</summary>
    public static float GetAnimatorLength(Animator animator, string clip) => animator.ClipLength(clip);

    /// <summary>In seconds, which are whole ones for a figure in the world; 0 with an error when there is no such clip.</summary>
    public static float GetSkeletonAniDuration(Node? node, string clip)
    {
        if (node == null) return NoDuration("(skeletonAnimation Transform == null");
        if (node.Get<Skeleton>() is not { } skeleton) return NoDuration("(skeletonAnimation == null");
        if (!skeleton.Has(clip)) return NoDuration("dont Find Animation " + clip);

        var seconds = skeleton.ClipLength(clip);
        return node.Root.Layer == Layer.World ? MathF.Round(seconds, MidpointRounding.ToEven) : seconds;
    }

    /// <summary>Bounces the node up in size and back, after finishing whatever it was doing.</summary>
    public static void JellyAnim(Node node)
    {
        node.CompleteTweens();
        node.Sequence()
            .Append(node.ScaleTo(JellyScale, JellySeconds).Eased(Ease.OutBounce))
            .Append(node.ScaleTo(1, JellySeconds).Eased(Ease.OutBounce));
    }

    /// <summary>Starts a routine in place of one that may still run.</summary>
    public static Routine StartNewCoroutine(IOwner owner, Routine? running, IEnumerator steps)
    {
        running.StopThisCoroutine();
        return owner.StartRoutine(steps);
    }

    private static float NoDuration(string reason)
    {
        Log.Error(reason);
        return 0;
    }
}
