/*
 * Opens the window through SDL, sized to fit the primary display, and converts between its points,
 * its pixels and the game's screen units. The constructor starts SDL's video first, since the
 * display can be measured only after that, and Dispose shuts all of SDL down. Pointer positions
 * come in through ToScreen, and SetTextInput goes the other way to tell the input method where the
 * caret is.
 */
using SDL;
using static SDL.SDL3;

namespace Mokko.Engine;

/// <summary>The system's window. It measures in points, of which each is several pixels on a dense display.</summary>
internal sealed unsafe partial class NativeWindow : IDisposable
{
    private const float ShareOfDisplay = 0.9f;
    private const float SmallestScale = 0.2f;
    private const float Aspect = (float)Screen.Width / Screen.Height;

    private readonly SDL_Window* window;

    /// <exception cref="WindowException">There is no display, or it refuses the window.</exception>
    public NativeWindow(string title)
    {
        StartVideo(title);
        var size = Screen.Size * StartScale();
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow(title, (int)MathF.Round(size.X), (int)MathF.Round(size.Y), flags);
        if (window == null) throw new WindowException($"The window cannot be opened: {SDL_GetError()}");
        // The smallest window is 150 by 324 points.
        SDL_SetWindowMinimumSize(window, (int)(Screen.Width * SmallestScale), (int)(Screen.Height * SmallestScale));
        SDL_SetWindowAspectRatio(window, Aspect, Aspect);
    }

    private Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            // A side of 0 would make the scale 0, and a matrix with that scale cannot be inverted
            // for ToScreen.
            return new Viewport(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>
    /// SDL gives positions in points, the viewport works in pixels: at a density of 2, point (100,
    /// 50) is pixel (200, 100).
    /// </summary>
    public Vector2 ToScreen(float x, float y) => Viewport.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    public void SetTextInput(Rect? caret)
    {
        // No caret means that no text is being edited, so input stops.
        if (caret == null)
        {
            SDL_StopTextInput(window);
            return;
        }
        var points = caret.Value.Transform(Viewport.Matrix * Matrix3x2.CreateScale(1 / SDL_GetWindowPixelDensity(window)));
        // A caret thinner than a point would otherwise be cut to a width of 0.
        var size = Vector2.Max(points.Size, Vector2.One);
        var area = new SDL_Rect { x = (int)points.Min.X, y = (int)points.Min.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window, &area, 0);
        // Input that is already on is left running, so a moving caret only updates the area.
        if (!SDL_TextInputActive(window)) SDL_StartTextInput(window);
    }

    /// <summary>
    /// The Skia surface goes first because it points into the window's pixels. SDL_Quit ends sound
    /// as well, so a SoundDevice has to be disposed before the window.
    /// </summary>
    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static void StartVideo(string title)
    {
        // These hints are set before SDL_Init because SDL reads some of them only while it starts.
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // These drivers start without error but show no window, so they count as having no
        // display.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new WindowException($"There is no display to open a window on; start {title} from a desktop session.");
        }

        // X takes pixels as they are; going through OpenGL would cost memory, and much time where there is no GPU.
        if (SDL_GetCurrentVideoDriver() == "x11") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    private static float StartScale()
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room)) return 0.5f;
        // With 1920 by 1080 usable, the height decides: 1080 / 1624 is 0.665, and nine tenths of
        // that opens a window of 449 by 972.
        return Math.Max(new Viewport(room.w, room.h).PixelsPerUnit * ShareOfDisplay, SmallestScale);
    }
}
