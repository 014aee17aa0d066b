namespace Mokko.Engine;

/// <summary>
/// Shows one layer, centred on its node's position. The interface is shown even without a camera of its own, as by one
/// at the origin; the world only while a camera for it runs.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>World units over the screen's height in the interface.</summary>
    public const float UIHeight = 10;

    public Layer Shows
    {
        get;
        set => Change(ref field, value);
    } = Layer.UI;

    /// <summary>World units over the screen's height.</summary>
    public float WorldHeight
    {
        get;
        set => Change(ref field, value);
    } = UIHeight;

    /// <summary>From world units to the screen.</summary>
    public Matrix3x2 View => Look(Node.Position, WorldHeight);

    /// <summary>The running camera of a layer; the latest one when there are several.</summary>
    public static Camera? Of(Layer layer) => Of(Host.Current.Stage, layer);

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, View);

    public Vector2 ScreenToWorld(Vector2 point) => View.Untransform(point);

    internal static Camera? Of(Stage stage, Layer layer)
    {
        for (var i = stage.Cameras.Count - 1; i >= 0; i--)
        {
            if (stage.Cameras[i].Shows == layer) return stage.Cameras[i];
        }
        return null;
    }

    internal static bool IsShown(Stage stage, Layer layer) => layer == Layer.UI || Of(stage, layer) != null;

    internal static Matrix3x2 ViewOf(Stage stage, Layer layer) => Of(stage, layer)?.View ?? Look(Vector2.Zero, UIHeight);

    protected override void OnEnable() => Node.Stage.Cameras.Add(this);

    protected override void OnDisable() => Node.Stage.Cameras.Remove(this);

    private static Matrix3x2 Look(Vector2 center, float worldHeight) =>
        Matrix3x2.CreateTranslation(-center)
        * Matrix3x2.CreateScale(Screen.Height / worldHeight)
        * Matrix3x2.CreateTranslation(Screen.Center);
}
