using System.Text.RegularExpressions;
using SkiaSharp;
using Zarquet;

namespace Mokko;

public sealed partial class Game
{
    // Half size runs the same drawing code on a quarter of the pixels.
    private static readonly Viewport Window = new(Screen.Width / 2, Screen.Height / 2);

    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(Window.PixelWidth, Window.PixelHeight));

    /// <summary>The panels that are open and not hidden, oldest first.</summary>
    public IEnumerable<UIPanel> OpenPanels =>
        Host.Get<PanelTable>().All.OfType<UIPanel>().Where(panel => panel.Node is { ActiveInScene: true, IsAlive: true });

    /// <summary>The texts that are drawn on the screen, even if something else is drawn over them.</summary>
    public IEnumerable<Text> ShownTexts =>
        from node in Enter().Host.Stage.ActiveNodes()
        let text = node.GetEnabled<Text>()
        where text is { Value.Length: > 0, Opacity: > 0 } && Sight.WhyUnseen(node) == null
        select text;

    public bool IsOpen<T>() where T : UIPanel => OpenPanels.OfType<T>().Any();

    /// <summary>The node at "Root==child/path", shown or not. "Item(Clone)[2]" is the third active child of that name.</summary>
    public Node Find(string path) => Locate(path, out var problem) ?? throw Failure($"\"{path}\": {problem}.");

    public T Find<T>(string path) where T : class => Find(path).Require<T>();

    /// <summary>Whether the node exists and is drawn on the screen.</summary>
    public bool Shows(string path) => Locate(path, out _) is { } node && Sight.WhyUnseen(node) == null;

    /// <summary>The words of the first text on or below the node, without their tags.</summary>
    public string Text(string path) => Plain(Find(path).GetInChildren<Text>() ?? throw Failure($"\"{path}\" has no text."));

    /// <summary>Whether a text on the screen contains these words.</summary>
    public bool Sees(string text) => ShownTexts.Any(shown => Plain(shown).Contains(text, StringComparison.Ordinal));

    /// <summary>Whether the language text of this id is on the screen.</summary>
    public bool Sees(int textId, params object?[] arguments) => Sees(Wording(textId, arguments));

    /// <summary>The wording is looked up in every frame, since start-up sets the language and may bring new texts.</summary>
    public Game UntilSees(int textId, params object?[] arguments)
    {
        PlayWhile(() => Sees(textId, arguments) ? null : $"\"{Wording(textId, arguments)}\" did not show", Patience);
        return Draw();
    }

    /// <summary>The screen at full size.</summary>
    public Texture Screenshot()
    {
        Enter();
        var picture = Renderer.Screenshot(Viewport.Native);
        Host.ThrowUnexpectedErrors();
        return picture;
    }

    /// <summary>
    /// The picture as the player's window holds it after the last frame: drawn frame by frame, each time only where
    /// something changed, at half size.
    /// </summary>
    public Texture WindowPicture()
    {
        Draw();
        var picture = new Texture(Window.PixelWidth, Window.PixelHeight);
        picture.Paint(canvas => canvas.DrawSurface(surface, 0, 0));
        return picture;
    }

    /// <summary>
    /// The same frame drawn whole, once, as <see cref="WindowPicture"/> is drawn, but from what each still layer holds
    /// rather than from its picture.
    /// </summary>
    public Texture WholeWindowPicture()
    {
        Enter();
        using var whole = SKSurface.Create(new SKImageInfo(Window.PixelWidth, Window.PixelHeight));
        var layers = Host.Stage.Roots.SelectMany(root => root.AllInChildren<StillLayer>()).Where(layer => layer.Enabled).ToList();
        foreach (var layer in layers) layer.Enabled = false;
        Renderer.Draw(whole, Window);
        foreach (var layer in layers) layer.Enabled = true;
        Host.ThrowUnexpectedErrors();
        var picture = new Texture(Window.PixelWidth, Window.PixelHeight);
        picture.Paint(canvas => canvas.DrawSurface(whole, 0, 0));
        return picture;
    }

    public void Screenshot(string pngPath)
    {
        using var picture = Screenshot();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(pngPath))!);
        File.WriteAllBytes(pngPath, picture.EncodePng());
    }

    private Game Draw()
    {
        Enter();
        if (Host.Stage.IsDirty) Renderer.Draw(surface, Window);
        Host.ThrowUnexpectedErrors();
        return this;
    }

    private Node? Locate(string path, out string problem) => NodePath.Find(Enter().Host.Stage, path, out problem);

    private string Wording(int textId, object?[] arguments)
    {
        Enter();
        var text = DataManager.Instance.GetLanguageTextOnlyByID(textId, arguments);
        return Tags().Replace(text ?? throw new GameException($"There is no text {textId}."), "");
    }

    private static string Plain(Text text) => text.Rich ? Tags().Replace(text.Value, "") : text.Value;

    [GeneratedRegex(@"</?(color|size|b|u|link|br)(=[^>]*)?>")]
    private static partial Regex Tags();
}
