namespace Game.Mokko.MiniGame;

// The looks with which an effect's square comes into being.
public sealed partial class SubBlockController
{
    private const string CreateClip = "animation";

    public void PlayJiuGongGeCreateAnim() => PlayCreation("yeziBlock_SkeletonData", CreateClip);

    public void PlayCiTieCreateAnim(int dir) => PlayCreation("citieBlock_SkeletonData", dir switch
    {
        1 => "animationD",
        2 => "animationL",
        3 => "animationR",
        _ => "animationU",
    });

    public void PlayFeijiCreateAnim() => PlayCreation("feijiBlock_SkeletonData", CreateClip);

    public void PlayMagicCreateAnim() => PlayCreation("magicBlock_SkeletonData", CreateClip, () => IDProperty = MagicResultId);

    // Hides the icon while the figure plays once, then shows it again.
    private void PlayCreation(string asset, string clip, Action? then = null)
    {
        var data = Zibbets.Load<SkeletonData>(asset);
        if (data == null)
        {
            Log.Error($"The square's creation figure \"{asset}\" is missing.");
            return;
        }
        icon.Node.Active = false;
        skeleton.Node.Active = true;
        skeleton.Data = data;
        skeleton.ClearTracks();
        skeleton.Completed -= OnCreationEnd;
        skeleton.Completed += OnCreationEnd;
        creationThen = then;
        skeleton.Play(clip, loop: false);
    }

    private Action? creationThen;

    private void OnCreationEnd(TrackEntry entry)
    {
        skeleton.Node.Active = false;
        icon.Node.Active = true;
        var then = creationThen;
        creationThen = null;
        then?.Invoke();
    }
}
