namespace Game.Mokko.MiniGame;

/// <summary>Collected pieces thrown up from their cell, then drawn to the target icon.</summary>
public sealed class TargetSubBlockFlyController : Component
{
    [Bind] public Node EndPoint = null!;
    [Bind] public Node particleSystem = null!;
    [Bind] public ParticleForceField psff = null!;
    [Bind] public Particles particleRenderer = null!;

    /// <summary>The particles take the piece's picture, and the end point goes where they are to land.</summary>
    public void SetTextureNPos(Sprite? texture, Vector2 end)
    {
        if (texture != null) particleRenderer.Sprite = texture;
        EndPoint.Position = end;
        psff.Point = EndPoint;
        psff.Node.Active = false;
        particleSystem.Active = true;
        particleRenderer.Play();
    }

    public void OnFly() => psff.Node.Active = true;

    /// <summary>Whether the flight is over and the object can serve another.</summary>
    public bool IsIdle => !Node.Active || (psff.Node.Active && !particleRenderer.IsPlaying);
}
