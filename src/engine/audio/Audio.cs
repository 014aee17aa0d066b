namespace Mokko.Engine;

/// <summary>Sounds that play once and need no node.</summary>
public static class Audio
{
    private static Mixer Mixer => Host.Current.Get<Mixer>();

    /// <summary>The volume of <see cref="PlayEffect(SoundClip)"/>, and so of buttons and panels: 0 to 1.</summary>
    public static float SoundVolume
    {
        get => Mixer.SoundVolume;
        set => Mixer.SoundVolume = value;
    }

    /// <summary>Plays the clip, if there is one, at just this volume.</summary>
    public static void PlayOneShot(SoundClip? clip, float volume = 1)
    {
        if (clip != null && volume > 0) Mixer.Start(new Playback(clip) { Volume = volume });
    }

    /// <summary>Plays the clip, if there is one, at the player's <see cref="SoundVolume"/>.</summary>
    public static void PlayEffect(SoundClip? clip) => PlayOneShot(clip, SoundVolume);

    /// <inheritdoc cref="PlayEffect(SoundClip)"/>
    public static void PlayEffect(string location) => PlayEffect(Host.Current.Assets.Load<SoundClip>(location));
}
