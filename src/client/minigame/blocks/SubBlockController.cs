namespace Game.Mokko.MiniGame;

/// <summary>
/// One square: inside a waiting block only a picture with an id and a direction; on a board cell the top of its stack,
/// which answers the cell's triggers.
/// </summary>
public sealed partial class SubBlockController : Component
{
    public const string BonusAnimTemplate = "New/Prefabs/EnergySystem/BonusAnim";
    public const string GlowSprite = "MiniGame/Interface_play_cube2Glow";
    public const string BonusGlowSprite = "MiniGame/Interface_play_cube2Glow_1";
    public const int MagicResultId = 9;

    [Bind] public Node VFXRoot = null!;
    [Bind] public Image icon = null!;
    [Bind] public Image glowImg = null!;
    [Bind] public Skeleton skeleton = null!;
    [Bind] public Template becomeSpecialEffect = null!;

    public CellController? cell;
    public int step;
    public Cell_Direction CellDirection;
    public BlockController? blockController;

    /// <summary>Keeps a fixed angle on screen when its block turns.</summary>
    [Setting] public bool alwaysUp;

    public int m_id;
    public int ToChangeId;
    public BlockSpecialData dataSpecial = new();
    public int fatherPos;

    private Node? bonusAnim;

    /// <summary>The colours a plain square can wear; they tell blocks apart and mean nothing else.</summary>
    public static readonly string[] Shades = ["", "_coral", "_sun", "_mint", "_lilac", "_rose"];

    /// <summary>Which of the <see cref="Shades"/> a plain square wears.</summary>
    public int Shade
    {
        get;
        set
        {
            field = ((value % Shades.Length) + Shades.Length) % Shades.Length;
            OnDisplay();
        }
    }

    public int IDProperty
    {
        get => m_id;
        set
        {
            m_id = value;
            Change2OtherSubBlockByID(value);
        }
    }

    public void Init(int id) => IDProperty = id;

    /// <summary>The direction it shows: on a cell the cell keeps it.</summary>
    public Cell_Direction Direction => cell?.m_cellDirection ?? CellDirection;

    public bool IsKeep() => dataSpecial.iskeep == 1;

    public bool IsEliminate() => dataSpecial.iseliminate == 1;

    public bool IsResetKeep() => dataSpecial.isresetkeep == 1;

    public bool IsNewBorn() => cell != null && SubBlockManager.Instance.NewBornCellList.Contains(cell.pos);

    public void SetFatherPos(int pos) => fatherPos = pos;

    /// <summary>Whether it still sits in its cell's stack; a delayed change must not touch one that has gone.</summary>
    public bool IsOnItsCell => IsAlive && cell != null && cell.subBlocksInCell.Contains(this);

    /// <summary>Dresses the square for its id; the caller has set <see cref="m_id"/>.</summary>
    public void Change2OtherSubBlockByID(int id)
    {
        step = 0;
        ToChangeId = 0;
        dataSpecial.RefreshData(id);
        ChangeEffectRound();
        ApplyEffectChanges(id);
        OnDisplay();
        if (id == SubBlockIds.Bonus && bonusAnim == null)
        {
            bonusAnim = Zibbets.Load<Template>(BonusAnimTemplate)?.Instantiate(VFXRoot, "BonusAnim");
        }
        else if (id != SubBlockIds.Bonus && bonusAnim != null)
        {
            bonusAnim.Destroy();
            bonusAnim = null;
        }
    }

    public void Change2SpecialBlockInOperatingArea(int id)
    {
        m_id = id;
        Change2OtherSubBlockByID(id);
        var effect = becomeSpecialEffect.Instantiate(VFXRoot, "BecomeSpecial");
        effect.LocalPosition = Vector2.Zero;
    }

    public void OnDisplay()
    {
        var image = DataManager.Instance.GetBlockSpecialImg(m_id);
        if (m_id == SubBlockIds.Normal && image.Length > 0) image += Shades[Shade];
        icon.Sprite = image.Length == 0 ? null : Zibbets.Load<Sprite>(SpriteFolders.SpecialSquares + image);
        if (m_id == SubBlockIds.Normal) SetDirection(Cell_Direction.None);
    }

    public void SetDirection(Cell_Direction direction)
    {
        if (direction is < Cell_Direction.None or > Cell_Direction.Left)
            throw new ArgumentOutOfRangeException(nameof(direction), direction, "A square faces None, Up, Right, Down or Left.");
        if (direction != Cell_Direction.None) Log.Debug($"SetDirection======={direction}");
        if (cell != null) cell.m_cellDirection = direction;
        else CellDirection = direction;
        // The art points left when unturned.
        icon.Node.Angle = direction switch
        {
            Cell_Direction.Up => -90,
            Cell_Direction.Right => -180,
            Cell_Direction.Down => -270,
            _ => 0,
        };
    }

    public void OnShowGlow(bool show, bool bonus)
    {
        glowImg.Node.Active = show;
        if (show) glowImg.Sprite = Zibbets.Load<Sprite>(bonus ? BonusGlowSprite : GlowSprite);
    }

    public void Show(bool isShow) => Node.Active = isShow;

    /// <summary>Applies the round's effect-round factor to its effects.</summary>
    public void ChangeEffectRound()
    {
        var factor = (int)RoundData.Instance.GetEffectRound_X_N();
        foreach (var record in dataSpecial.effectDatas) record.effectround *= factor;
    }

    // The player's change rows edit the effects of the kinds they name.
    private void ApplyEffectChanges(int id)
    {
        var changes = BlockEffectManager.Instance.EffectChangeList;
        if (changes.Count == 0 || dataSpecial.effectDatas.Count == 0) return;
        foreach (var change in changes)
        {
            if (change.ID == -1) continue;
            foreach (var record in dataSpecial.effectDatas) change.OnExecute(id, record);
        }
    }
}
