/*
 * Dresses a pooled component as one furniture row and switches its visuals between locked,
 * building and unlocked. SetData is the entry point: it prepares the overlay, loads the row
 * through SetModel, shapes the footprint and shadow, then sets FurnitureState, whose setter shows
 * the right nodes and starts the countdown. The row in _cfg is shared by all these steps, so it
 * must be loaded before them. While shown, the lock, tick and building animation may hang under
 * other parents; the take-back methods and OnRelease bring them home before the piece is used
 * again.
 */
using Game.Mokko;
using GameLogic.Utils;
using Message;
using Mokko.Engine;

namespace GameLogic.Home;

/// <summary>
/// One piece of furniture in the home: its picture, its footprint overlay, its lock and price while locked, its shadow and
/// countdown while it is built. Pieces are pooled and given any row again.
/// </summary>
public sealed partial class FurnitureItem : Component
{
    private const int OverlaySide = 8;
    private const float HitAlpha = 0.1f;

    [Bind] public Image image = null!;
    [Bind] public Image imageVFX = null!;
    [Bind] public Image imageVFX2 = null!;
    public Color noCanMoveColor = new(1, 0.55f, 0.55f, 1);
    [Bind] public Node buildCompleteAni = null!;
    /// <summary>
    /// Filled once by MakeOverlay and kept across pool cycles; the order is row by row, which Init
    /// relies on to index it.
    /// </summary>
    public List<Image> blockMap = [];
    public Sprite? green;
    public Sprite? red;
    public Sprite? gray;
    [Bind] public Node blockRoot = null!;
    public float raiseHeight = 15;
    public CellCoordinate Coordinate;
    public uint FurnitureItemID;
    [Bind] public Node lockIcon = null!;
    [Bind] public Text priceTxt = null!;
    public readonly Dictionary<(int I, int J), Image> blocks = [];
    public bool raised;
    [Bind] public Node buildingAni = null!;
    [Bind] public Text buildLeftTimeTxt = null!;
    [Bind] public Node shadowRoot = null!;
    [Bind] public SerializableDictionary<Vector2, Node> shadowMap = new();
    [Bind] public Node effect1 = null!;
    [Bind] public Node effect2 = null!;
    [Bind] public FurnitureTouch itemIconEventTrigger = null!;
    [Bind] public FurnitureTouch lockIconEventTrigger = null!;
    [Bind] public Slider pressSlider = null!;
    [Bind] public Button buildConfirmBtn = null!;

    private FurnitureItemBlockState _blockState;
    private HomeModel _model = null!;
    private FurnitureState _furnitureState = FurnitureState.Locked;
    private bool _init;
    private HomeWorldManager? _worldManager;
    private FurnitureJson _cfg = new();

    // The tick and the building animation leave the piece while shown; they come back to where the template put them.
    private Vector2 _buildBtnAt;
    private Vector2 _buildingAniAt;
    private Vector2 _lockIconAt;

    /// <summary>
    /// Gates drag events only: presses and clicks still reach the world while it is false.
    /// </summary>
    public bool DragEnable { get; set; } = true;

    public FurnitureJson Config => _cfg;

    public HomeWorldManager? WorldManager => _worldManager;

    public FurnitureItemBlockState BlockState
    {
        get => _blockState;
        set
        {
            _blockState = value;
            var sprite = value switch { FurnitureItemBlockState.Green => green, FurnitureItemBlockState.Red => red, _ => gray };
            foreach (var cell in blockMap)
            {
                // Enabled carries the footprint set by ShapeOverlay, so a 2x1 piece shows only
                // cells (0,0) and (1,0). Shape the overlay before setting a state, or the previous
                // row's footprint is shown.
                cell.Node.Active = value != FurnitureItemBlockState.None && cell.Enabled;
                cell.Sprite = sprite;
            }
        }
    }

    public FurnitureState FurnitureState
    {
        get => _furnitureState;
        set
        {
            _furnitureState = value;
            var building = value is FurnitureState.Building;
            lockIcon.Active = value == FurnitureState.Locked;
            shadowRoot.Active = _cfg.isshadow == 1 && value is FurnitureState.Locked or FurnitureState.Building;
            // Hidden and Completing match none of these tests, so they leave the picture, lock,
            // shadow and building animation all off.
            image.Node.Active = value == FurnitureState.Unlocked;
            buildingAni.Active = building;
            // The row's full time is only an upper limit: StartCountdown takes the smaller of it
            // and what the server's clock leaves, so a 60 second row with 25 seconds left counts
            // from 25.
            if (building) StartCountdown(_cfg.time);
        }
    }

    public void SetData(FurnitureInfo info, HomeWorldManager worldManager)
    {
        _worldManager = worldManager;
        if (!_init) Init();
        // A routine left from the previous row would otherwise run on and report this piece as
        // complete.
        StopCountdown();
        // Must come before PlaceShadow, which sets the lock's local position in the piece's own
        // space.
        TakeBackLockIcon();
        imageVFX.Node.Active = imageVFX2.Node.Active = effect1.Active = effect2.Active = false;
        SetModel(info.ItemId);
        image.MinHitAlpha = HitAlpha;
        blockRoot.LocalPosition = image.Node.LocalPosition;
        ShapeOverlay();
        PlaceShadow();
        BlockState = FurnitureItemBlockState.None;
        // Goes last, because the setter reads _cfg and may start a countdown that looks up
        // FurnitureItemID in _model. An unlocked record without a finish time counts as finished
        // in 1970 and so shows as Unlocked.
        FurnitureState = !info.IsUnlocked ? FurnitureState.Locked
            : DataManager.Instance.ServerTime > FinishOf(info) ? FurnitureState.Unlocked : FurnitureState.Building;
        DragEnable = true;
        SetBuildBtn(false);
    }

    /// <summary>The picture and price of a row; a style switch calls it alone.</summary>
    public void SetModel(uint id)
    {
        // The footprint is read from the row, so a piece holding cells must free them before this
        // call and take them again after, as ChangeStyle does; otherwise the old row's cells stay
        // marked.
        FurnitureItemID = id;
        _cfg = DataManager.Instance.Tables.Find<FurnitureJson>(id) ?? new FurnitureJson();
        var sprite = Zibbets.Load<Sprite>(_cfg.pic);
        foreach (var picture in (Image[])[image, imageVFX, imageVFX2])
        {
            picture.Sprite = sprite;
            picture.SetNativeSize();
            // Without exactly two pivot values the picture stands on its bottom centre.
            picture.Node.Pivot = _cfg.pivot is [var x, var y] ? new Vector2(x, y) : new Vector2(0.5f, 0);
            picture.Node.LocalPosition = Vector2.Zero;
        }

        image.Node.AnchoredPosition = Vector2.Zero;
        image.Node.Scale = new Vector2(_cfg.picscale > 0 ? _cfg.picscale : 1);
        // Clamped before the cast, as a negative price would wrap to a huge unsigned number.
        priceTxt.Value = CTools.ShowCount((uint)Math.Max(0, _cfg.price));
    }

    public void SetSliderValue(float v)
    {
        // Zero means hide, and the slider then keeps its last value.
        pressSlider.Node.Active = v != 0;
        if (v != 0) pressSlider.Value = v;
    }

    public void DoHighLight(Color color)
    {
        imageVFX2.Node.Active = true;
        // Starts fully transparent so that the tween fades the colour in; the callback restores
        // white, leaving no tint for the next use of this image.
        imageVFX2.Color = new Color(0, 0, 0, 0);
        imageVFX2.ColorTo(color, 0.4f).OnComplete(() =>
        {
            imageVFX2.Node.Active = false;
            imageVFX2.Color = Color.White;
        });
    }

    /// <summary>Shows or hides the piece's own tick; hidden, it goes back under the piece.</summary>
    public void SetBuildBtn(bool visible, Action? action = null)
    {
        buildConfirmBtn.Node.Active = visible;
        buildConfirmBtn.SetAction(action);
        // When shown, the tick keeps its current parent, and placing it elsewhere is up to the
        // caller.
        if (visible) return;
        buildConfirmBtn.Node.SetParent(Node);
        buildConfirmBtn.Node.LocalPosition = _buildBtnAt;
    }

    /// <summary>
    /// Lays the lock and price on the floor's own layer, under the pieces and figures standing about, so that they are
    /// offers on the floor rather than signs in front of everything.
    /// </summary>
    public void LayLockIcon(Node layer)
    {
        // Only a lock still under the piece is moved, so a repeated call leaves it where it lies.
        if (lockIcon.Parent != Node) return;
        lockIcon.SetParent(layer, keepWorld: true);
        lockIcon.MoveToFront();
    }

    public void TakeBackLockIcon()
    {
        if (lockIcon.Parent == Node) return;
        lockIcon.SetParent(Node);
        lockIcon.LocalPosition = _lockIconAt;
        // Reparenting with the world placement kept can alter the local scale, so it is reset
        // along with the position.
        lockIcon.Scale = Vector2.One;
    }

    /// <summary>Takes the building animation back from the world, as the template placed it.</summary>
    public void TakeBackBuildingAni()
    {
        buildingAni.SetParent(Node);
        buildingAni.LocalPosition = _buildingAniAt;
        buildingAni.Scale = Vector2.One;
        buildingAni.MoveToFront();
    }

    public void RaiseUp(bool animate)
    {
        if (raised) return;
        raised = true;
        MoveImage(raiseHeight, animate);
    }

    public void PutDown(bool animate)
    {
        if (!raised) return;
        raised = false;
        MoveImage(0, animate);
    }

    public void SetSelectedState(bool selected) { }

    /// <summary>Shakes the picture for half a second.</summary>
    public void DoShake() => image.Node.Shake(0.5f);

    /// <summary>Back to the pool: no row, no overlay, lowered at once.</summary>
    public void OnRelease()
    {
        StopCountdown();
        // Makes the next SetData run Init again, which hides all overlay cells and shadows; the
        // cells themselves are reused.
        _init = false;
        FurnitureItemID = 0;
        // Written to the field, so the cells are not repainted here; Init and the next SetData
        // take care of that.
        _blockState = FurnitureItemBlockState.None;
        PutDown(false);
        SetBuildBtn(false);
        TakeBackLockIcon();
    }

    private static DateTime FinishOf(FurnitureInfo info) => info.FinishTime?.ToDateTime() ?? DateTime.UnixEpoch;

    private void RememberAuthoredPlaces() =>
        (_buildBtnAt, _buildingAniAt, _lockIconAt) = (buildConfirmBtn.Node.LocalPosition, buildingAni.LocalPosition, lockIcon.LocalPosition);

    private void Init()
    {
        _model = GameMokko.Interface.GetModel<HomeModel>();
        if (blockMap.Count == 0) MakeOverlay();
        blocks.Clear();
        for (var i = 0; i < OverlaySide; i++)
        {
            // Must match the order in which MakeOverlay adds cells: (2, 3) is entry 2 * 8 + 3 =
            // 19.
            for (var j = 0; j < OverlaySide; j++) blocks[(i, j)] = blockMap[(i * OverlaySide) + j];
        }

        foreach (var cell in blockMap) cell.Node.Active = false;
        foreach (var shadow in shadowMap) shadow.Value.Active = false;
        _init = true;
    }

    private void MoveImage(float y, bool animate)
    {
        // A lift still under way would go on moving the picture after the new height is set, which
        // matters most when OnRelease lowers it at once.
        image.Node.KillTweens();
        if (animate) image.Node.MoveLocalY(y, 0.2f);
        else image.Node.LocalPosition = new Vector2(0, y);
    }
}
