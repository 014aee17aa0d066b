namespace Mokko.Engine;

/// <summary>An upright rectangle; <see cref="Min"/> is its bottom left corner where y points up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height) : this(new Vector2(x, y), new Vector2(width, height)) { }

    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size / 2;
    public float Width => Size.X;
    public float Height => Size.Y;
    public bool IsEmpty => !(Size.X > 0 && Size.Y > 0);

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X < Max.X && point.Y < Max.Y;

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new Rect(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }

    /// <summary>The smallest rectangle that holds both; an empty one adds nothing.</summary>
    public Rect Union(Rect other)
    {
        if (other.IsEmpty) return this;
        if (IsEmpty) return other;
        var min = Vector2.Min(Min, other.Min);
        return new Rect(min, Vector2.Max(Max, other.Max) - min);
    }

    /// <summary>Whether the other lies wholly inside this one; an empty one lies inside any.</summary>
    public bool Holds(Rect other) => other.IsEmpty ||
        (other.Min.X >= Min.X && other.Min.Y >= Min.Y && other.Max.X <= Max.X && other.Max.Y <= Max.Y);

    public Rect Shrink(Insets insets) => new(Min + new Vector2(insets.Left, insets.Bottom), Size - insets.Total);

    /// <summary>The point at these fractions of width and height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    /// <summary>The upright box around this rectangle's transformed corners.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Size.X);
        var up = Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Size.Y);
        return Around(Vector2.Transform(Center, matrix), across + up);
    }
}
