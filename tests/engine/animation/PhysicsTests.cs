/*
 * Checks falling bodies against solid floors, and point queries against a polygon's outline. Floor
 * builds a thin solid collider and records its name whenever something enters it, so the list of
 * landings tells the order of contacts.
 */
namespace Mokko.Tests;

public class PhysicsTests : EngineTest
{
    private readonly List<string> landings = [];

    private BoxCollider Floor(string name, float top, float width)
    {
        // The node's position is its middle, so half the height of 0.1 is taken off to put the
        // upper face at top.
        var node = new Node(name) { Size = new Vector2(width, 0.1f), Position = new Vector2(0, top - 0.05f) };
        var floor = node.Add(new BoxCollider { Solid = true });
        floor.Entered += _ => landings.Add(name);
        return floor;
    }

    [Theory]
    [InlineData(1.0 / 60)]
    [InlineData(1.0 / 3)]
    public void ABodyRisesThroughTheBedLandsOnItOnceAndFallsWhenItIsPulledAway(double frame)
    {
        // Runs four seconds whatever the frame length. At a third of a second per frame the body
        // covers far more than the floor's thickness in one step and still must not miss it.
        void Run()
        {
            for (var i = 0; i < 4 / frame; i++) Host.Step(frame);
        }
        Floor("ground", -2, 50);
        var bed = Floor("bed", 0, 2);
        var body = new Node("Body", Canvas) { Position = new Vector2(0, -1) }.Add<FallingBody>();
        body.AddImpulse(new Vector2(0, 13));
        Run();
        // The body starts below the bed, so it passes it once going up; only the way down counts
        // as a landing.
        Assert.Equal(["bed"], landings);
        Assert.Equal(0, body.Node.Position.Y, 0.001f);
        body.AddImpulse(new Vector2(0, 7));
        Run();
        // The bed is 2 wide, so a shift of 3 leaves nothing under x 0.
        bed.Node.Position += new Vector2(3, 0);
        Run();
        Assert.Equal(["bed", "bed", "ground"], landings);
    }

    /// <summary>
    /// Points are in world space. Undoing the position of 10 and the scale of 2 turns (11, 7) into
    /// (0.5, 3.5), in the upright of the L, and (16, 6) into (3, 3), in its notch.
    /// </summary>
    [Theory]
    [InlineData(11, 1, true)]
    [InlineData(11, 7, true)]
    [InlineData(16, 6, false)]
    [InlineData(9, 1, false)]
    public void APointQueryFollowsTheOutlineOfAScaledPolygon(float x, float y, bool isInside)
    {
        var node = new Node("Corner") { Position = new Vector2(10, 0), Scale = new Vector2(2) };
        var collider = node.Add(new PolygonCollider { Points = [0, 0, 4, 0, 4, 1, 1, 1, 1, 4, 0, 4] });
        Assert.Equal(isInside ? collider : null, Collider.At(new Vector2(x, y)));
        node.Scale = Vector2.Zero;
        Assert.Null(Collider.At(new Vector2(x, y)));
    }
}
