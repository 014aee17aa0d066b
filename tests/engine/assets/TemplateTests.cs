/*
 * Loads small XML templates and checks what they become: nodes with widgets and styles folded in,
 * scripts with their fields bound, or a fault that names its place. The constructor adds a kit
 * with a colour, a widget and a style, which the templates given to Load build upon. Wanting is
 * the script that the binding tests fill, and it records in Awake what it has been given by then.
 */
namespace Mokko.Tests;

public sealed class TemplateTests : EngineTest
{
    public TemplateTests() => Files.Add("templates", "Kit/Test", """
        <Kit>
          <Color name="ink" value="#FF0000"/>
          <Widget name="Frame" is="Box" size="200,100" forward="value=label.value" slot="Inside">
            <Text name="label" color="ink/0.5"/>
            <Node name="Inside" anchor="fill" margin="10,20,30,0"/>
          </Widget>
          <Style name="loud" for="Frame" label.fontSize="60" width="400"/>
        </Kit>
        """);

    [Fact]
    public void WidgetsAndStylesFoldIntoTheElementWithoutAWrapper()
    {
        var frame = Load("""
            <Frame style="loud" value="Hello">
              <Text name="label" align="top-left"/>
              <Node name="mine"/>
            </Frame>
            """).Instantiate(Canvas);

        var label = frame.Find("label")!.Require<Text>();
        // The label in the template is merged into the widget's own instead of standing beside it,
        // while "mine", unknown to the widget, goes into the slot, Inside.
        Assert.Equal(["Case(Clone)", "label", "Inside", "mine"], frame.Subtree().Select(node => node.Name));
        // One value from each source: the text is forwarded from the frame, the size comes from
        // the style, the alignment from the template and the half-transparent red from the widget.
        Assert.Equal(
            ("Hello", 60, TextAlign.TopLeft, new Color(1, 0, 0, 0.5f)), (label.Value, label.FontSize, label.Align, label.Color));
        // The style widens the frame from 200 to 400. Less the margins, that leaves 400 - 10 - 30
        // = 360 by 100 - 20 - 0 = 80.
        Assert.Equal(new Vector2(360, 80), frame.Find("Inside")!.Size);
        // The uneven margins shift the centre by (10 - 30) / 2 across and (0 - 20) / 2 up, hence
        // -10 for both.
        Assert.Equal(new Vector2(-10, -10), frame.Find("Inside")!.LocalPosition);
    }

    [Fact]
    public void FieldsAreBoundBeforeTheScriptWakesAndPatternsAreNotBuilt()
    {
        var script = Load("""
            <Node script="Wanting" speed="2.5">
              <Frame label.bind="title"><Node name="a" bind="marks"/><Node name="b" bind="marks"/></Frame>
              <Box name="Line" bind="row"/>
            </Node>
            """).Instantiate<Wanting>(Canvas);

        // The two nodes bound to "marks" fill the array in the order in which they are written.
        Assert.Equal("label a b 2.5", script.SeenOnWaking);
        // Bound to a Template field, Line is handed over as a pattern and stays out of the tree
        // until the script instantiates it.
        Assert.Null(script.Node.Find("Line"));
        Assert.Equal("Line(Clone)", script.row!.Instantiate(script.Node).Name);
    }

    [Theory]
    [InlineData("<Nothing/>", "no widget or component called Nothing")]
    [InlineData("<Box colour='#FFF'/>", "takes \"colour\"")]
    [InlineData("<Box color='mauve'/>", "no such colour")]
    [InlineData("<Box size='1,2,3'/>", "Expected \"x,y\"")]
    [InlineData("<Box anchor='above'/>", "fill-top")]
    [InlineData("<Box style='loud'/>", "no style \"loud\"")]
    [InlineData("<Image sprite='Lost'/>", "no Sprite at \"Lost\"")]
    [InlineData("<Box bind='title'/>", "No script above")]
    [InlineData("<Wanting><Text bind='title'/></Wanting>", "Nothing is bound to Wanting.marks")]
    [InlineData("<Wanting><Box bind='title'/></Wanting>", "needs a Text")]
    [InlineData("<Wanting><Text bind='title marks'/><Text bind='title'/></Wanting>", "bound twice")]
    [InlineData("<Wanting title='../lost'><Node bind='marks'/></Wanting>", "leads to no node")]
    [InlineData("<Node template='Case'/>", "contains itself")]
    [InlineData("<Box size=3/>", "unexpected token")]
    public void AFaultNamesItsFileAndLine(string element, string problem)
    {
        // The element stands on the second line, where the fault must point. Loading alone throws;
        // nothing is instantiated.
        var fault = Assert.Throws<ContentException>(() => Load($"<Node>\n{element}\n</Node>"));

        Assert.Equal(("templates/Case", 2), (fault.File, fault.Line));
        Assert.Contains(problem, fault.Problem);
    }

    private Template Load(string xml)
    {
        // The name matters: the expected "Case(Clone)", the file in a fault and the template that
        // contains itself all rely on it.
        Files.Add("templates", "Case", xml);
        return Host.Assets.Require<Template>("Case");
    }

    private sealed class Wanting : Component
    {
        /// <summary>
        /// May stay unbound: a Wanting with only its title bound is faulted for marks, not for
        /// this.
        /// </summary>
        [Bind] public Template? row = null;
        [Bind] private Text title = null!;
        [Bind] private Node[] marks = null!;
        [Setting] private float speed = 1;

        public string SeenOnWaking { get; private set; } = "";

        /// <summary>
        /// Reads the bound fields without a check, so waking before they are bound would throw.
        /// </summary>
        protected override void Awake() => SeenOnWaking = $"{title.Node.Name} {marks[0].Name} {marks[1].Name} {speed}";
    }
}
