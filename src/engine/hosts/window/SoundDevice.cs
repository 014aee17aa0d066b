/*
 * Plays the mixer's output on the default device through an SDL audio stream. Open creates the
 * stream and starts it; from then on SDL calls Fill on its audio thread whenever it wants more
 * samples, and Fill has the mixer produce them. The mixer is therefore used from that thread until
 * Dispose has returned.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Mokko.Engine;

/// <summary>The system's default loudspeaker. It draws on the mixer from a thread of its own.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int ChunkSamples = 1024 * SoundClip.Channels;

    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Keeps the mixer from being collected while native code holds only a number for it. Not
    /// readonly, since Free changes the handle itself.
    /// </summary>
    private GCHandle mixer;

    private SoundDevice(SDL_AudioStream* stream, GCHandle mixer)
    {
        this.stream = stream;
        this.mixer = mixer;
        // SDL opens such a stream paused, so nothing would be heard without this.
        SetPaused(false);
    }

    /// <summary>Null, with a line in the log, when the machine has none.</summary>
    public static SoundDevice? Open(Mixer mixer)
    {
        // Without a sound card ALSA would fill the console with complaints; a sound server may still be there.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd")) SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        var handle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = SoundClip.Channels, freq = SoundClip.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle.ToIntPtr(handle))
            : null;
        mixer.HasDevice = stream != null;
        if (stream != null) return new SoundDevice(stream, handle);
        // No stream took the handle over, and left allocated it would keep the mixer in memory for
        // good.
        handle.Free();
        Log.Info($"Playing without sound: {SDL_GetError()}");
        return null;
    }

    public void SetPaused(bool paused)
    {
        if (paused) SDL_PauseAudioStreamDevice(stream);
        else SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // Destroying the stream also closes its device and ends the calls to Fill, which needs the
        // handle; only then may the handle be freed.
        SDL_DestroyAudioStream(stream);
        mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        // One buffer serves all rounds, so the stack use stays the same however much is wanted.
        var chunk = stackalloc float[ChunkSamples];
        var framesWanted = bytesWanted / sizeof(float) / SoundClip.Channels;
        // A request for 2500 frames is mixed in rounds of 1024, 1024 and 452; a request for none
        // skips the loop.
        for (var remaining = framesWanted * SoundClip.Channels; remaining > 0; remaining -= ChunkSamples)
        {
            var count = Math.Min(remaining, ChunkSamples);
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
