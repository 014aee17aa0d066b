using System.Collections;

namespace Game.Mokko;

// The cat peeks out and then shows its tail, the tree turns into a volcano and back, and the frog hops about on its own.
public sealed partial class ClickEventItem
{
    private const float CatSeconds = 5;
    private const float TailSeconds = 10;
    private const int FrogPoses = 30;

    // The frog hops for as long as the map is open, so it keeps its names and waits rather than making new ones.
    private static readonly string[] FrogClips = ["Pos0", "Pos1", "Pos2", "Pos3", "Pos4", "Pos5", "Pos6"];
    private static readonly object ShortRest = Wait.Seconds(10);
    private static readonly object LongRest = Wait.Seconds(20);

    public void ShowCat()
    {
        mSkeleton?.PlayThenLoop("intro", "idle");
        waitTailAniCoroutine = CTools.StartNewCoroutine(this, waitTailAniCoroutine, WaitTailAni());
    }

    public void ShowCatTail()
    {
        mSkeleton?.ClearTrack(10);
        mSkeleton?.PlayThenLoop("introTail", "idleTail");
        waitTailAniCoroutine = CTools.StartNewCoroutine(this, waitTailAniCoroutine, ShowTail());
    }

    public IEnumerator WaitTailAni()
    {
        yield return Wait.Seconds(CatSeconds);
        mSkeleton?.PlayThenLoop("end", "normalIdle");
        clickCatCount = 0;
    }

    public IEnumerator ShowTail()
    {
        yield return Wait.Seconds(TailSeconds);
        mSkeleton?.PlayThenLoop("endTail", "normalIdle");
        clickCatCount = 0;
    }

    /// <summary>Only from a resting tree or a resting volcano; a change under way is not interrupted.</summary>
    public void ChangeTreeAni()
    {
        switch (mSkeleton?.Current()?.Name)
        {
            case "Tree":
                mSkeleton.PlayThenLoop("TreeToVolcano", "Volcano");
                break;
            case "Volcano":
                mSkeleton.PlayThenLoop("VolcanoToTree", "Tree");
                break;
        }
    }

    public IEnumerator FrogJumpCoroutine()
    {
        while (true)
        {
            var roll = Chance.Range(0, FrogPoses);
            aniFrogIndex = roll <= 9 ? 1 : roll <= 19 ? 3 : 5;
            mSkeleton?.Play(FrogClips[aniFrogIndex], loop: false);
            if (aniFrogIndex == 5)
            {
                yield return LongRest;
                continue;
            }
            mSkeleton?.Queue(FrogClips[aniFrogIndex + 1], loop: false);
            yield return ShortRest;
        }
    }

    private void OnCatReleased()
    {
        clickCatCount++;
        if (clickCatCount == 1) ShowCat();
        else if (clickCatCount == 2) ShowCatTail();
    }
}
