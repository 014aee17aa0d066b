namespace Mokko.Engine;

/// <summary>A service of the host that works once per frame.</summary>
public interface IFrameService
{
    FramePhase Phase { get; }

    void Tick();
}

/// <summary>The moments of a frame at which services run, in order.</summary>
public enum FramePhase
{
    /// <summary>Before any update.</summary>
    Input,

    /// <summary>After updates and routines, before late updates.</summary>
    Animation,

    /// <summary>After late updates.</summary>
    Layout,

    /// <summary>After destroyed nodes have gone.</summary>
    End,
}
