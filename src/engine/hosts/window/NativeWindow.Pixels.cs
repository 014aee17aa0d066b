/*
 * Puts the game's picture into the window by letting Skia paint directly on the pixel buffer that
 * SDL owns, so no copy is made in between. Draw fetches the buffer each frame, wraps it again when
 * it has changed, has the renderer paint, and passes the changed areas to the display through
 * Show. SetIcon paints a sprite once into a bitmap of its own for the window's icon.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Mokko.Engine;

internal sealed unsafe partial class NativeWindow
{
    private const int IconPixels = 128;

    private SKSurface? surface;
    /// <summary>
    /// What the surface was made for. The surface only borrows SDL's memory, so it may be used only
    /// while these values still match the window's buffer.
    /// </summary>
    private (nint Pixels, int Pitch, Viewport Viewport) wrapped;

    /// <summary>Draws the scene straight into the window's own pixels, and shows them.</summary>
    public void Draw()
    {
        var target = SDL_GetWindowSurface(window);
        if (target == null) throw new WindowException($"The window cannot be drawn in: {SDL_GetError()}");
        var current = (Pixels: target->pixels, Pitch: target->pitch, Viewport: new Viewport(target->w, target->h));
        // A resize gives the window another buffer, and painting through the old surface would
        // then write to memory that SDL has let go.
        if (surface == null || current != wrapped)
        {
            surface?.Dispose();
            var layout = new SKImageInfo(target->w, target->h, ColorTypeOf(target->format), SKAlphaType.Premul);
            surface = SKSurface.Create(layout, current.Pixels, current.Pitch);
            wrapped = current;
        }
        Renderer.Draw(surface, current.Viewport);
        Show(Host.Current.Get<Renderer>());
    }

    // Only the pixels that the picture drew are sent to the display.
    private void Show(Renderer renderer)
    {
        var drawn = renderer.Drawn;
        // With nothing painted, the display keeps the picture it has.
        if (drawn.Count == 0) return;
        if (renderer.DrewWhole)
        {
            SDL_UpdateWindowSurface(window);
            return;
        }
        var rects = stackalloc SDL_Rect[drawn.Count];
        for (var i = 0; i < drawn.Count; i++)
        {
            var part = drawn[i];
            rects[i] = new SDL_Rect { x = part.Left, y = part.Top, w = part.Width, h = part.Height };
        }
        SDL_UpdateWindowSurfaceRects(window, rects, drawn.Count);
    }

    public void SetIcon(Sprite sprite)
    {
        using var bitmap = new SKBitmap(IconPixels, IconPixels, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(IconPixels / 2f, IconPixels / 2f);
        // The longer side fills the icon and the other is centred: a 64 by 32 sprite is doubled to
        // 128 by 64, with 32 empty pixels above and below.
        canvas.Scale(IconPixels / Math.Max(sprite.Size.X, sprite.Size.Y));
        canvas.Translate(-sprite.Size.X / 2, -sprite.Size.Y / 2);
        sprite.Paint(canvas);
        // This surface uses the bitmap's pixels without copying them, so it must be gone before
        // the bitmap is disposed at the end of the method.
        var icon = SDL_CreateSurfaceFrom(
            IconPixels, IconPixels, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>
    /// SDL names these 32-bit formats from the highest bits down, Skia from the lowest up, so on a
    /// little-endian machine ARGB8888 and Bgra8888 are the same layout.
    /// </summary>
    private static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB2101010 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB2101010 => SKColorType.Bgra1010102,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new WindowException($"The display's colour format ({format}) is not supported; set it to 24 bits."),
    };
}
