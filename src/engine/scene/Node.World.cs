/*
 * Converts points and placement between a node's space, its parent's, the world and the screen by
 * multiplying matrices up the parent chain. Nothing is cached, so each read walks to the root.
 * Inverse conversions give the origin when a scale of 0 prevents inversion.
 */
namespace Mokko.Engine;

public sealed partial class Node
{
    /// <summary>From the node's space to its parent's.</summary>
    public Matrix3x2 LocalMatrix
    {
        get
        {
            // The left factor acts first, so scale precedes rotation; neither has a translation,
            // so setting it last loses nothing.
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Angle != 0) matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Angle));
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public Matrix3x2 WorldMatrix => Parent == null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>From the node's space to the screen, through the camera that draws it.</summary>
    public Matrix3x2 ScreenMatrix => WorldMatrix * Camera.ViewOf(Stage, Root.Layer);

    /// <summary>The pivot in world units.</summary>
    public Vector2 Position
    {
        get => Parent?.LocalToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.WorldToLocal(value) ?? value;
    }

    /// <summary>
    /// Multiplies per axis without regard to angles, so it can differ from WorldMatrix's stretch
    /// under a turned, unevenly scaled parent.
    /// </summary>
    public Vector2 WorldScale => Parent == null ? Scale : Scale * Parent.WorldScale;
    public float WorldAngle => Angle + (Parent?.WorldAngle ?? 0);
    public Rect WorldRect => Rect.Transform(WorldMatrix);
    public Rect ScreenRect => Rect.Transform(ScreenMatrix);

    internal bool IsCollapsed => Scale.X == 0 || Scale.Y == 0;

    public Vector2 LocalToWorld(Vector2 point) => Vector2.Transform(point, WorldMatrix);

    public Vector2 WorldToLocal(Vector2 point) => WorldMatrix.Untransform(point);

    public Vector2 LocalToScreen(Vector2 point) => Vector2.Transform(point, ScreenMatrix);

    public Vector2 ScreenToLocal(Vector2 point) => ScreenMatrix.Untransform(point);

    private void PlaceInWorld(Vector2 position, Vector2 scale, float angle)
    {
        var parentScale = Parent?.WorldScale ?? Vector2.One;
        // Keeps the local placement, as the division below would give an infinite or NaN scale.
        if (parentScale.X == 0 || parentScale.Y == 0) return;
        Position = position;
        // World scale 2 under parent scale 4 gives 0.5.
        Scale = scale / parentScale;
        Angle = angle - (Parent?.WorldAngle ?? 0);
    }
}
