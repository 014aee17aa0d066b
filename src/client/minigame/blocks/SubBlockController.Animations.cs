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

    private const float GemFlight = 0.2f;
    private const string PolygonGemSpark = "effects/polygon_spark";
    private const string SplitGemShard = "effects/split_shard";

    /// <summary>The polygon gem throws a spark to each cell it changes.</summary>
    public void PlayPolygonGemMainAni(Vector2 from, List<Vector2> targets) => FlyTo(PolygonGemSpark, from, targets);

    /// <summary>The split gem breaks into shards that fly to the cells they become.</summary>
    public void PlaySplitGemBlockFlyAni(Vector2 from, List<Vector2> targets) => FlyTo(SplitGemShard, from, targets);

    /// <summary>A square that a split gem made bursts into being.</summary>
    public void PlaySplitGemBlockShowAni()
    {
        var effect = becomeSpecialEffect.Instantiate(VFXRoot, "SplitGemShow");
        effect.LocalPosition = Vector2.Zero;
    }

    // Positions are the board's own; the pieces fly over the board and go when they land.
    private void FlyTo(string sprite, Vector2 from, List<Vector2> targets)
    {
        var board = cell?.Node.Parent;
        if (board == null) return;
        var picture = Zibbets.Load<Sprite>(sprite);
        foreach (var target in targets)
        {
            var piece = new Node("GemFlight", board) { Position = from, Size = new Vector2(48) };
            piece.Add<Image>().Sprite = picture;
            piece.MoveTo(target, GemFlight).OnComplete(piece.Destroy);
        }
    }
}
