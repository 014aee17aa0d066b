/*
 * Drains the window's SDL events and turns them into entries of the InputQueue, in screen units,
 * or into pause, redraw and quit. Run calls TakeEvents before each frame, and the queue plays the
 * entries when that frame starts. Each event goes through the window, pointer and keyboard methods
 * in turn, and their switches ignore the types they do not list.
 */
using System.Diagnostics;
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Mokko.Engine;

public sealed partial class WindowHost
{
    /// <summary>
    /// 5 ms, as SDL stamps events in nanoseconds. A press at the exact spot of the last release is
    /// dropped when it comes 3 ms later, and kept when it comes 6 ms later.
    /// </summary>
    private const ulong ReplayNanoseconds = 5_000_000;

    private SDL_MouseButtonEvent lastRelease;

    private InputQueue Queue => Get<InputQueue>();

    private unsafe void TakeEvents(int waitMilliseconds)
    {
        SDL_Event next;
        // Only the first wait may block. Later passes use 0, so a burst is emptied at once and
        // does not hold up the frame.
        for (var wait = waitMilliseconds; SDL_WaitEventTimeout(&next, wait); wait = 0)
        {
            lastEventAt = Stopwatch.GetTimestamp();
            TakeWindowEvent(next.Type);
            TakePointerEvent(next);
            TakeKeyboardEvent(next);
        }
    }

    private void TakeWindowEvent(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EVENT_QUIT:
                Quit();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN:
                SetMinimised(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_SHOWN:
                SetMinimised(false);
                Stage.Invalidate();
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                Stage.Invalidate();
                break;
            case SDL_EVENT_WINDOW_RESIZED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                Stage.Invalidate();
                // The host's own SetTextInput would return early, as the caret itself has not
                // changed, so the window is told directly.
                if (caret != null) window.SetTextInput(caret);
                break;
        }
    }

    private void SetMinimised(bool minimised)
    {
        SetPaused(minimised);
        soundDevice?.SetPaused(minimised);
    }

    private void TakePointerEvent(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                Queue.Move(window.ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT && !IsReplayed(e.button):
                Queue.Press(window.ToScreen(e.button.x, e.button.y));
                break;
            // The release of a dropped press is still queued; InputQueue ignores it, as nothing is
            // held by then.
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                lastRelease = e.button;
                Queue.Release(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // Without an upright turn the sideways one counts, negated: an x of 2 gives -2
                // notches, towards the player.
                Queue.Wheel(window.ToScreen(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y != 0 ? e.wheel.y : -e.wheel.x);
                break;
        }
    }

    // Under a window manager that catches clicks and plays them again, a very short one arrives twice.
    private bool IsReplayed(in SDL_MouseButtonEvent press) =>
        press.timestamp - lastRelease.timestamp < ReplayNanoseconds && (press.x, press.y) == (lastRelease.x, lastRelease.y);

    private void TakeKeyboardEvent(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_KEY_DOWN when KeyMap.KeyOf(e.key.key) is not Key.None and var key:
                Queue.KeyDown(key, KeyMap.ModifiersOf(e.key.mod));
                break;
            case SDL_EVENT_KEY_UP:
                Queue.KeyUp(KeyMap.KeyOf(e.key.key));
                break;
            case SDL_EVENT_TEXT_INPUT:
                Queue.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                Compose(e.edit.GetText() ?? "", e.edit.start);
                break;
        }
    }

    // The system counts the caret in code points, and gives -1 for none.
    private void Compose(string text, int codePoints)
    {
        // A text has at least as many chars as runes, so -1 takes them all and puts the caret at
        // the end. A caret of 1 behind an emoji that needs a surrogate pair becomes 2.
        var before = text.EnumerateRunes().Take(codePoints < 0 ? text.Length : codePoints);
        Queue.Compose(text, before.Sum(rune => rune.Utf16SequenceLength));
    }
}
