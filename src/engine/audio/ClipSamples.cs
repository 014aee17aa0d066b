using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Mokko.Engine;

/// <summary>
/// The samples of a clip, left and right in turn. A short sound is held in memory; a long one, the music, waits in a
/// temporary file, as forty seconds of stereo would hold 7 MB for the whole game.
/// </summary>
internal abstract class ClipSamples
{
    /// <summary>
    /// Samples from this frame on: a part of the clip's own, or of the buffer after it was filled from the file. None
    /// when they cannot be read.
    /// </summary>
    public abstract ReadOnlyMemory<short> From(int frame, ref short[]? buffer);

    /// <summary>Synthesises the score; held in memory when it lasts no longer than this, or when no file can be written.</summary>
    public static ClipSamples Of(Score score, double mostSecondsHeld)
    {
        var mix = Synthesiser.Mix(score);
        var isLong = score.Frames > mostSecondsHeld * SoundClip.SampleRate;
        return (isLong ? FiledSamples.TryWrite(mix) : null) ?? (ClipSamples)new HeldSamples(mix.Convert());
    }

    private sealed class HeldSamples(short[] samples) : ClipSamples
    {
        public override ReadOnlyMemory<short> From(int frame, ref short[]? buffer) =>
            samples.AsMemory(Math.Min(frame * SoundClip.Channels, samples.Length));
    }

    private sealed class FiledSamples(SafeFileHandle file, int length) : ClipSamples
    {
        // A tenth of a second: the audio device asks for less at a time.
        private const int BufferFrames = SoundClip.SampleRate / 10;

        public override ReadOnlyMemory<short> From(int frame, ref short[]? buffer)
        {
            buffer ??= new short[BufferFrames * SoundClip.Channels];
            var start = Math.Min(frame * SoundClip.Channels, length);
            var bytes = MemoryMarshal.AsBytes(buffer.AsSpan(0, Math.Min(buffer.Length, length - start)));
            var read = 0;
            try
            {
                while (read < bytes.Length)
                {
                    var got = RandomAccess.Read(file, bytes[read..], (long)start * sizeof(short) + read);
                    if (got == 0) break;
                    read += got;
                }
            }
            catch (IOException problem)
            {
                Log.Warning($"A long sound could not be read back: {problem.Message}");
            }
            return buffer.AsMemory(0, read / sizeof(short) / SoundClip.Channels * SoundClip.Channels);
        }

        /// <summary>The mix written to a temporary file, or null where none can be written.</summary>
        public static FiledSamples? TryWrite(Synthesiser.Result mix)
        {
            string? path = null;
            SafeFileHandle? file = null;
            try
            {
                path = Path.GetTempFileName();
                file = File.OpenHandle(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None, FileOptions.DeleteOnClose);
                // Elsewhere the file goes once it is closed; here it can go at once, so that a killed game leaves nothing.
                if (!OperatingSystem.IsWindows()) File.Delete(path);
                var chunk = new short[1 << 15];
                for (var at = 0; at < mix.Length; at += chunk.Length)
                {
                    var part = chunk.AsSpan(0, Math.Min(chunk.Length, mix.Length - at));
                    mix.Convert(at, part);
                    RandomAccess.Write(file, MemoryMarshal.AsBytes(part), (long)at * sizeof(short));
                }
                return new FiledSamples(file, mix.Length);
            }
            catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
            {
                Log.Info($"A long sound is held in memory, as no temporary file could be written for it: {problem.Message}");
                file?.Dispose();
                try
                {
                    if (path != null) File.Delete(path);
                }
                catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException)
                {
                    // Left for the system to clear with its other temporary files.
                }
                return null;
            }
        }
    }
}
