namespace Mokko.Engine;

public static class MatrixExtensions
{
    /// <summary>The point that the matrix takes to this one; the origin when a scale of 0 leaves no answer.</summary>
    public static Vector2 Untransform(this Matrix3x2 matrix, Vector2 point) =>
        Matrix3x2.Invert(matrix, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    /// <summary>How much the matrix stretches each axis, without sign.</summary>
    public static Vector2 Stretch(this Matrix3x2 matrix) =>
        new(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
}
