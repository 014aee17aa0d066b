namespace Game.Mokko.MiniGame;

/// <summary>
/// What a clear looks and sounds like on a board of its own: a beam along each cleared line, a burst on each cleared
/// square, and the sounds. In a round the round streaks the lines and plays the sounds, so the board only bursts.
/// </summary>
public sealed class LineClearEffects : Component
{
    public const string ClearSound = "MiniGame/clear";
    public const string CrossSound = "MiniGame/cross";
    public const string PlaceSound = "MiniGame/place";

    private const float Cell = 78;
    private const int BonusLine = 10;
    private static readonly Color BonusTint = Color.Parse("#FFC9E0");

    [Bind] public Node effectRoot = null!;

    private int linesThisClear;

    /// <summary>Whether the board beams its cleared lines and plays the clear's sounds itself.</summary>
    public bool PlaysLines { get; set; } = true;

    protected override void Awake()
    {
        this.Listen<RemoveVFXData>(Const.MINI_GAME_SEND_PLAY_REMOVE_VFX, PlayLine);
        this.Listen<FLYStarData>(Const.MINI_GAME_SEND_REMOVED_SUB_BLOCK_ID, PlayBurst);
        this.Listen<int>(Const.MINI_GAME_SEND_RECORD_REMOVE_ROW_NUM, lines => linesThisClear = lines);
        this.Listen<int>(Const.MINI_GAME_SEND_PLAY_SOUND, PlaySound);
    }

    /// <summary>A clear is louder when it takes several lines.</summary>
    public void PlaySound(int kind)
    {
        if (!PlaysLines) return;
        if (kind == BoardSound.Placed) Audio.PlayEffect(PlaceSound);
        // The count of lines comes just after the sound is asked for.
        else if (kind == BoardSound.Cleared) this.NextFrame(() => Audio.PlayEffect(linesThisClear > 1 ? CrossSound : ClearSound));
    }

    public void PlayLine(RemoveVFXData line)
    {
        if (!PlaysLines) return;
        var index = line.index % BonusLine;
        var offset = (index - 3.5f) * Cell;
        var beam = Make("Sweep", "MiniGame/sweep", new Vector2(8 * Cell + 40, 90));
        beam.LocalPosition = line.row_or_column ? new Vector2(0, -offset) : new Vector2(offset, 0);
        beam.Angle = line.bRotation ? 90 : 0;
        if (line.index >= BonusLine) beam.Require<Image>().Color = BonusTint;
        beam.PlayClip("MiniGame/Sweep");
        this.After(0.45f, beam.Destroy);
    }

    public void PlayBurst(FLYStarData square)
    {
        if (square.root == null) return;
        var burst = Make("Burst", "MiniGame/burst", new Vector2(96, 96));
        burst.Position = square.root.Position;
        burst.Add<EffectPop>();
        burst.PlayClip("MiniGame/Pop");
    }

    private Node Make(string name, string sprite, Vector2 size)
    {
        var node = new Node(name, effectRoot) { Size = size };
        var image = node.Add<Image>();
        image.Sprite = Zibbets.Load<Sprite>(sprite);
        image.Hit = false;
        return node;
    }
}
