namespace Mokko.Engine;

/// <summary>A component that draws, beneath its node's children.</summary>
public abstract class Graphic : Component, IHitTarget
{
    public Color Color
    {
        get;
        set => Change(ref field, value);
    } = Color.White;

    /// <summary>The colour's opacity. To fade the children too, use a <see cref="Group"/>.</summary>
    public float Opacity
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether the pointer stops here. Its events still bubble to the parents.</summary>
    public bool Hit { get; set; } = true;

    /// <summary>Taken off the rectangle for hits only; negative values widen the target.</summary>
    public Insets RaycastPadding { get; set; }

    public virtual bool TakesHit(Vector2 localPoint) => Hit && Node.Rect.Shrink(RaycastPadding).Contains(localPoint);

    protected internal abstract void Draw(Painter painter);

    /// <summary>
    /// Where it draws, in its node's space. The node's rectangle, unless a graphic draws beyond it; one that reaches past
    /// this is drawn whole in the next picture, and a warning names it.
    /// </summary>
    protected internal virtual Rect Extent => Node.Rect;

    /// <summary>How many pixels past its extent, once placed on the screen, its smoothing may leave a mark.</summary>
    protected internal virtual float Spill => 0;

    /// <summary>
    /// Changes when something that the graphic shows changes without a setting of its own, such as its sprite's pixels or
    /// another node that it follows.
    /// </summary>
    protected internal virtual int ContentRevision => 0;

    /// <summary>A picture found it on screen and unchanged, and did not draw it: at rest in view, not out of sight.</summary>
    internal virtual void SeenUnchanged()
    {
    }

    /// <summary>How it was placed and what it covered in the last picture of the screen.</summary>
    internal Drawing Drawn;

    internal struct Drawing
    {
        public Matrix3x2 Matrix;
        public float Alpha;
        public Rect Clip;
        public Rect Rect;
        public int Looks;
        public int Content;

        /// <summary>The pixels that it covers, or may cover, on the screen.</summary>
        public Rect Pixels;

        /// <summary>The pixels that it may cover before its clip cuts them, as those on the edge of the screen are.</summary>
        public Rect Unclipped;

        /// <summary>Where it last drew, in its node's space, in case that lies beyond its extent.</summary>
        public Rect Reach;

        /// <summary>Where it was placed in the last picture, drawn there or not.</summary>
        public Matrix3x2 NotedMatrix;

        public long NotedIn;
        public long RestyledIn;
        public long DrawnIn;
        public bool Unsettled;

        /// <summary>Whether it waits to be drawn again, its pixels staying as they were drawn.</summary>
        public bool Lags;

        /// <summary>The sprite's pixels that it last drew with, if any: while it shows, they are in use.</summary>
        public Raster? Raster;

        /// <summary>Whether it lay in the world, whose own picture may hold it.</summary>
        public bool InWorld;

        /// <summary>Whether it lay in the ground, the head of the list that is copied from a picture of its own.</summary>
        public bool InGround;

        /// <summary>The innermost still layer that it lay in, whose picture holds it.</summary>
        public StillLayer? Layer;

        /// <summary>Whether nothing tells where it draws, so that it is drawn over all of its clip.</summary>
        public bool Unknown;

        /// <summary>Whether, with no extent, it drew nothing as it is now set.</summary>
        public bool DrewNothing;
    }
}
