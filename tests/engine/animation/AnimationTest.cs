/*
 * Provides the figure on which animation drivers are tested. Build writes the animation and a
 * template as assets, instantiates the template on the canvas and returns the driver. Body, Arm
 * and Heard look into that figure, so they work only after Build.
 */
namespace Mokko.Tests;

/// <summary>A figure with a body and an arm, whose script notes the clip events that reach it.</summary>
public abstract class AnimationTest : EngineTest
{
    protected Node Figure { get; private set; } = null!;
    protected Node Body => Figure.Find("Body")!;
    protected Node Arm => Figure.Find("Body/Arm")!;
    protected List<string> Heard => Figure.Require<ClipListener>().Heard;

    /// <summary>
    /// The attributes must put a T on the root node, as Require looks for it there.
    /// </summary>
    protected T Build<T>(string attributes, string animation) where T : ClipDriver
    {
        Figure = Load(attributes, animation).Instantiate(Canvas);
        return Figure.Require<T>();
    }

    protected Template Load(string attributes, string animation)
    {
        Files.Add("animation", "Moves", animation).Add("templates", "Figure", $"""
            <Node script="ClipListener" {attributes}>
              <Image name="Body" at="0,100"><Node name="Arm"/></Image>
            </Node>
            """);
        return Host.Assets.Require<Template>("Figure");
    }

    protected bool StepDirtiesStage()
    {
        // The mark is cleared first, so that a true result comes from this one step and not from
        // earlier changes.
        Host.Stage.IsDirty = false;
        Host.Step();
        return Host.Stage.IsDirty;
    }
}

public sealed class ClipListener : Component
{
    public List<string> Heard { get; } = [];

    /// <summary>
    /// Ping and Pong are reached by name from a clip's events, so renaming them would break the
    /// animations that mention them.
    /// </summary>
    private void Ping() => Heard.Add("Ping");

    private void Pong() => Heard.Add("Pong");
}
