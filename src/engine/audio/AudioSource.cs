namespace Mokko.Engine;

/// <summary>Plays one clip under the game's control, and falls silent when it is disabled.</summary>
public sealed class AudioSource : Component
{
    private Playback? playback;

    /// <summary>What <see cref="Play"/> plays. Setting another clip stops the one that is playing.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value) Stop();
            field = value;
        }
    }

    public bool Loop
    {
        get;
        set
        {
            field = value;
            playback?.Loop = value;
        }
    }

    /// <summary>0 to 1; a change is heard at once.</summary>
    public float Volume
    {
        get;
        set
        {
            field = value;
            playback?.Volume = value;
        }
    } = 1;

    public bool PlayOnEnable { get; set; } = true;

    public bool IsPlaying => playback is { IsHeld: false, HasEnded: false };

    /// <summary>Goes on after <see cref="Pause"/>, and otherwise starts from the beginning.</summary>
    public void Play()
    {
        if (playback is { IsHeld: true, HasEnded: false })
        {
            playback.IsHeld = false;
            return;
        }
        Stop();
        if (Clip == null || !IsRunning) return;
        playback = new Playback(Clip) { Volume = Volume, Loop = Loop };
        Host.Current.Get<Mixer>().Start(playback);
    }

    public void Pause() => playback?.IsHeld = true;

    public void Stop()
    {
        playback?.Stop();
        playback = null;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable() => Stop();
}
