/*
 * Checks an Animator by driving it through host time and reading back its state, its pose and the
 * events it raised. Most tests share one controller, Moves, built anew by the private Build; each
 * then sets parameters, advances the host and compares. Parameters go in before the time they
 * should affect, since states change as the host steps. The last test loads broken controllers
 * instead and looks only at the error.
 */
namespace Mokko.Tests;

public class AnimatorTests : AnimationTest
{
    /// <summary>
    /// Layers count from 0: the states directly under Animator are layer 0, the empty Layer is 1
    /// and the one with weight 0 is 2. Hands moves both Wave and Lift, so a single trigger reaches
    /// two layers.
    /// </summary>
    private const string Moves = """
        <Animator triggers="Hands" bools="Tired" ints="Mood=-99">
          <State name="Idle" length="1" loop="true">
            <To state="Sleep" when="Tired" exit="1"/>
          </State>
          <State name="Wave" when="Hands" next="Bow" length="0.5" ease="linear">
            <Track node="Arm" angle="0; 50"/>
            <Event name="Ping"/>
          </State>
          <State name="Bow" next="Idle" length="0.5"><Event name="Pong" at="0"/></State>
          <State name="Happy" when="Mood=10, !Tired | Mood>50" length="1" blend="0.2" y="20"/>
          <State name="Sleep"/>
          <Layer/>
          <Layer weight="0">
            <State name="Still"/>
            <State name="Lift" when="Hands"><Track node="Arm" angle="100"/></State>
          </Layer>
        </Animator>
        """;

    private Animator Build() => Build<Animator>("""animator="Moves" realTime="true" """, Moves);

    [Theory]
    [InlineData(1)]
    [InlineData(75)]
    public void ATriggerRunsAChainOfStatesOnceAndLeavesTheRestPose(int frames)
    {
        var animator = Build();
        animator.SetTrigger("Hands");
        // The same 1.25 seconds pass in one step or in 75. Wave and Bow take 0.5 each, which
        // leaves 0.25 of Idle, so one long step has to cross two state changes and still raise
        // both events.
        for (var i = 0; i < frames; i++) Host.Step(1.25 / frames);
        Assert.Equal(["Ping", "Pong"], Heard);
        Assert.Equal(("Idle", 0), (animator.StateName(), Arm.Angle));
        Assert.Equal(0.25f, animator.NormalizedTime(), 0.001f);
        Assert.Equal((0.5f, 0), (animator.ClipLength("Wave"), animator.ClipLength("Unknown")));
    }

    /// <summary>
    /// In Happy's condition a comma means "and" and a bar means "or". Mood 10 while tired fails the
    /// first half and is not above 50, so Idle stays; 51 passes by the second half alone.
    /// </summary>
    [Theory]
    [InlineData(10, false, "Happy")]
    [InlineData(10, true, "Idle")]
    [InlineData(51, true, "Happy")]
    [InlineData(0, false, "Idle")]
    public void ConditionsPickTheStateAndDoNotRestartIt(int mood, bool tired, string state)
    {
        var animator = Build();
        animator.SetInt("Mood", mood);
        animator.SetBool("Tired", tired);
        Host.Advance(0.5);
        Assert.Equal(state, animator.StateName());
        // Happy's condition holds on every frame. Were it entered again each time, its time would
        // stay near 0 instead of reaching 0.5.
        Assert.Equal(0.5f, animator.NormalizedTime(), 0.001f);
    }

    [Fact]
    public void AnExitTimeWaitsForTheEndOfThePass()
    {
        var animator = Build();
        Host.Advance(1.5);
        // Tired is set half way through Idle's second pass, so the exit is due at 2.0 seconds: at
        // 1.9 Idle still plays.
        animator.SetBool("Tired", true);
        Host.Advance(0.4);
        Assert.Equal("Idle", animator.StateName());
        Host.Advance(0.1);
        Assert.Equal("Sleep", animator.StateName());
    }

    [Fact]
    public void StatesBlendAndLayersMixByWeight()
    {
        var animator = Build();
        animator.SetLayerWeight(2, 0.5f);
        animator.SetTrigger("Hands");
        Host.Advance(0.2);
        // After 0.2 of 0.5 seconds Wave's linear angle is 20. Lift holds 100 at weight 0.5, giving
        // 60.
        Assert.Equal((20 + 100) / 2, Arm.Angle, 0.01f);
        animator.SetInt("Mood", 10);
        Host.Advance(0.1);
        // Half of Happy's 0.2 blend has passed, so y is about half way to 20.
        Assert.InRange(Figure.AnchoredPosition.Y, 5, 15);
        Host.Advance(1);
        // Happy has no track for the arm, so layer 0 gives the rest angle 0 and Lift's half weight
        // makes it 50.
        Assert.Equal((20, 50), (Figure.AnchoredPosition.Y, Arm.Angle));
        Assert.False(StepDirtiesStage());
    }

    [Fact]
    public void DisablingFreezesWhileDeactivatingStartsOverWithWhatWasSetSince()
    {
        var animator = Build();
        animator.SetBool("Tired", true);
        // The 0.5 is a share of the state's length, not seconds: half of Wave puts the arm at 25.
        animator.Play("Wave", 0.5f);
        animator.Enabled = false;
        Host.Advance(1);
        Assert.Equal(25, Arm.Angle);
        Figure.Active = false;
        animator.SetInt("Mood", 10);
        animator.Enabled = true;
        Figure.Active = true;
        // Happy needs Tired to be false, so the value set before the deactivation is forgotten
        // while the Mood set during it counts. Its y is the full 20 at once, with no blend.
        Assert.Equal(("Happy", 20, 0), (animator.StateName(), Figure.AnchoredPosition.Y, Arm.Angle));
    }

    [Theory]
    [InlineData("""<State name="B" next="C"/>""", "no state \"C\"")]
    [InlineData("""<State name="B" when="Opne"/>""", "\"Opne\" is not among")]
    [InlineData("""<State name="B" when="Open and Shut"/>""", "not a condition")]
    [InlineData("""<State name="B" clip="Nowhere"/>""", "no clip")]
    [InlineData("""<State name="A"/>""", "used twice")]
    public void ABrokenControllerNamesItsLine(string line, string problem)
    {
        var text = $"<Animator bools=\"Open\"><State name=\"A\"/>\n{line}</Animator>";
        var error = Assert.Throws<ContentException>(() => Load("""animator="Moves" """, text));
        Assert.Equal(2, error.Line);
        Assert.Contains(problem, error.Problem);
    }
}
