using System.Runtime.InteropServices;

namespace Mokko.Engine;

public sealed partial class Particles
{
    private Matrix3x2 lastWorld;
    private Vector2 goal;

    // How far the node has moved since particles last came, in its own units, and where it was when last seen.
    private float travelled;
    private Matrix3x2 lastTravel;

    protected override void LateUpdate()
    {
        if (!IsPlaying || Time.Delta <= 0) return;
        if (live.Count > 0) Invalidate();
        FollowNode();
        var arrivals = MoveAll(Time.Delta);
        if (isEmitting) RunEmission(Time.Delta);
        if (live.Count > 0) Invalidate();
        for (; arrivals > 0 && IsAlive; arrivals--) Log.Guard(Arrived);
        if (!IsPlaying || isEmitting || live.Count > 0 || !IsAlive) return;
        IsPlaying = false;
        Log.Guard(Finished);
        if (DestroyWhenDone && !IsPlaying) Node.Destroy();
    }

    private void FollowNode()
    {
        if (!Trail) return;
        if (RateOverDistance > 0) MeasureTravel();
        var world = Node.WorldMatrix;
        if (world != lastWorld && Matrix3x2.Invert(world, out var toLocal))
        {
            var shift = lastWorld * toLocal;
            foreach (ref var particle in CollectionsMarshal.AsSpan(live))
            {
                particle.Position = Vector2.Transform(particle.Position, shift);
            }
            lastWorld = world;
        }
    }

    private void MeasureTravel()
    {
        var now = TravelMatrix();
        if (now == lastTravel || !Matrix3x2.Invert(now, out var toLocal)) return;
        // Where it was, seen from where it is; the first time, it was nowhere. A jump of more than its own size within a
        // frame places it, as a layout or a new parent does, and is no travel.
        var step = (lastTravel * toLocal).Translation.Length();
        var size = Node.Size;
        if (lastTravel != default && (size == Vector2.Zero || step <= MathF.Max(size.X, size.Y))) travelled += step;
        lastTravel = now;
    }

    // Within a scroll view, travel is measured in what it scrolls, so that scrolling throws none; elsewhere, in the world.
    private Matrix3x2 TravelMatrix()
    {
        var world = Node.WorldMatrix;
        for (var node = Node.Parent; node != null; node = node.Parent)
        {
            if (node.Parent?.Parent?.Get<ScrollView>() is { } view && view.Content == node && Matrix3x2.Invert(node.WorldMatrix, out var toContent))
            {
                return world * toContent;
            }
        }
        return world;
    }

    /// <summary>Gives the number that arrived.</summary>
    private int MoveAll(float seconds)
    {
        var hasTarget = Target is { IsAlive: true };
        if (hasTarget) goal = Node.ScreenToLocal(Target!.LocalToScreen(Vector2.Zero));
        var (kept, arrivals) = (0, 0);
        var particles = CollectionsMarshal.AsSpan(live);
        foreach (ref var particle in particles)
        {
            Move(ref particle, seconds, isDrawnIn: particle.Flight > 0 || (hasTarget && particle.Age >= Scatter));
            if (particle.Flight >= 1) arrivals++;
            else if (hasTarget || particle.Flight > 0 || particle.Age < particle.Lifetime) particles[kept++] = particle;
        }
        live.RemoveRange(kept, live.Count - kept);
        return arrivals;
    }

    // A particle on its way to the target stops ageing, so that it has not faded by the time it gets there.
    private void Move(ref Particle particle, float seconds, bool isDrawnIn)
    {
        particle.Velocity = (particle.Velocity + Gravity * seconds) * MathF.Exp(-Drag * seconds);
        particle.Position += particle.Velocity * seconds;
        particle.Angle += particle.Spin * seconds;
        if (isDrawnIn) particle.Flight += seconds / Math.Max(FlightTime, 0.001f);
        else particle.Age += seconds;
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public Color Tint;
        public float Size;
        public float Angle;
        public float Spin;
        public float Age;
        public float Lifetime;

        /// <summary>The share of the way to the target.</summary>
        public float Flight;
    }
}
