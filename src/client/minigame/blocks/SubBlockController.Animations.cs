namespace Game.Mokko.MiniGame;

// The looks with which an effect's square comes into being.
public sealed partial class SubBlockController
{
    private const string CreateClip = "animation";

    public void PlayJiuGongGeCreateAnim() => PlayCreation("effects/yeziBlock_SkeletonData", CreateClip);

    public void PlayCiTieCreateAnim(int dir) => PlayCreation("effects/citieBlock_SkeletonData", dir switch
    {
        1 => "animationD",
        2 => "animationL",
        3 => "animationR",
        _ => "animationU",
    });

    public void PlayFeijiCreateAnim() => PlayCreation("effects/feijiBlock_SkeletonData", CreateClip);

    public void PlayMagicCreateAnim() => PlayCreation("effects/magicBlock_SkeletonData", CreateClip, () => IDProperty = MagicResultId);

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

    /// <summary>Throws the lines of a polygon gem; made at its first throw.</summary>
    public PolygonGemMainAniController? polygonGemMainAniController;

    /// <summary>Breaks a split gem into its shards; made at its first split.</summary>
    public SplitGemBlockAniController? splitGemBlockAniController;

    /// <summary>The burst with which a square that a split gem made comes into being; made once, replayed after.</summary>
    public Node? SplitGemBlockGo;

    /// <summary>The polygon gem throws a spark to each cell it changes.</summary>
    public void PlayPolygonGemMainAni(Vector2 from, List<Vector2> targets)
    {
        // The sparks fly over the board, so that no cell covers them.
        if (cell?.Node.Parent is not { } board) return;
        polygonGemMainAniController ??= GemController<PolygonGemMainAniController>("PolygonGem");
        polygonGemMainAniController.Play(board, from, targets);
    }

    /// <summary>The split gem breaks into shards that fly to the cells they become.</summary>
    public void PlaySplitGemBlockFlyAni(Vector2 from, List<Vector2> targets)
    {
        if (cell?.Node.Parent is not { } board) return;
        splitGemBlockAniController ??= GemController<SplitGemBlockAniController>("SplitGem");
        splitGemBlockAniController.Play(board, from, targets);
    }

    /// <summary>A square that a split gem made bursts into being.</summary>
    public void PlaySplitGemBlockShowAni()
    {
        if (SplitGemBlockGo is { IsAlive: true })
        {
            // Off and on plays the burst again from its start.
            SplitGemBlockGo.Active = false;
            SplitGemBlockGo.Active = true;
            return;
        }
        SplitGemBlockGo = becomeSpecialEffect.Instantiate(VFXRoot, "SplitGemShow");
        SplitGemBlockGo.LocalPosition = Vector2.Zero;
    }

    private T GemController<T>(string name) where T : Component, new() =>
        new Node(name, VFXRoot) { LocalPosition = Vector2.Zero }.Add<T>();
}
