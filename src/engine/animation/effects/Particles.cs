namespace Mokko.Engine;

/// <summary>
/// Throws small pictures from within its node's rectangle. Distances are in the node's units, and each
/// <see cref="Vector2"/> setting but <see cref="Gravity"/> is a range, "least,most", from which every particle draws.
/// </summary>
public sealed partial class Particles : Graphic
{
    public Particles() => Hit = false;

    /// <summary>Without one, particles are round dots.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Tints to draw from, on top of <see cref="Graphic.Color"/>.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>The tint that a particle has reached at the end of its life.</summary>
    public Color? EndColor { get; set; }

    /// <summary>How many come at once at the start.</summary>
    public int Burst { get; set; }

    /// <summary>How many come each second.</summary>
    public float Rate { get; set; }

    /// <summary>
    /// With <see cref="Trail"/>, how many come for each unit that the node moves, in its own units, within what a scroll
    /// view scrolls if it lies in one: a trail of these that rests, is scrolled with its view, or is placed anew throws none.
    /// </summary>
    public float RateOverDistance { get; set; }

    /// <summary>The seconds for which <see cref="Rate"/> lasts; 0 is until <see cref="Stop"/>.</summary>
    public float Duration { get; set; }

    /// <summary>Starts over, with another burst, after each <see cref="Duration"/>.</summary>
    public bool Loop { get; set; }

    public float Delay { get; set; }

    /// <summary>When false, it waits for <see cref="Play"/> rather than starting whenever it is enabled.</summary>
    public bool AutoPlay { get; set; } = true;

    public Vector2 Lifetime { get; set; } = new(0.6f, 0.9f);
    public Vector2 Speed { get; set; } = new(120, 240);

    /// <summary>Degrees from the right; 90 is up.</summary>
    public float Direction { get; set; } = 90;

    /// <summary>The width of the fan about the direction, in degrees.</summary>
    public float Spread { get; set; } = 360;

    public Vector2 Gravity { get; set; }

    /// <summary>How quickly speed is lost: after one over this many seconds, about a third is left.</summary>
    public float Drag { get; set; }

    /// <summary>A particle's width.</summary>
    public Vector2 StartSize { get; set; } = new(20, 32);

    /// <summary>Degrees a second.</summary>
    public Vector2 Spin { get; set; }

    /// <summary>Factors spread evenly over a particle's life.</summary>
    public float[] SizeOverLife { get; set; } = [1];

    /// <inheritdoc cref="SizeOverLife"/>
    public float[] AlphaOverLife { get; set; } = [1, 1, 0];

    /// <summary>Particles stay behind when the node moves.</summary>
    public bool Trail { get; set; }

    /// <summary>While set, particles do not die of age: they fly to this node, in any layer, and end there.</summary>
    [Bind]
    public Node? Target { get; set; }

    /// <summary>The seconds that a particle flies freely before the target draws it in.</summary>
    public float Scatter { get; set; } = 0.25f;

    /// <summary>The seconds that the flight to the target takes.</summary>
    public float FlightTime { get; set; } = 0.5f;

    /// <summary>Destroys the node once the last particle has gone.</summary>
    public bool DestroyWhenDone { get; set; }
}
