namespace Game.Mokko;

/// <summary>The clips of a figure, and of its portal, that code names.</summary>
public static class FigureClips
{
    public const string Idle = "WexoIdle";
    public const string Flash = "WexoFlash";
    public const string Wave = "WexoWaveHands";
    public const string Travel = "WexoTravel";
    public const string PortalOut = "PortalsStar";
    public const string PortalHome = "PortalsEnd";

    // Of skeletal parts.
    public const string Normal = "Normal";
    public const string Vfx = "VFX";
    public const string NormalToVfx = "NormalToVFX";
    public const string VfxToNormal = "VFXToNormal";
}
