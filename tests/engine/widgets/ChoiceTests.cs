/*
 * Plays switches, tabs, sliders and dropdowns as a user would. Each test builds its control from
 * markup, subscribes to it, then taps or drags through the input queue of ControlTest and checks
 * both the visible parts and what the handlers heard. Handlers are mostly added after the starting
 * state is set, so that just the later changes are recorded.
 */
namespace Mokko.Tests;

public sealed class ChoiceTests : ControlTest
{
    /// <summary>
    /// Filled by handlers in the order they are called, and compared whole, so an extra or missing
    /// event fails too. xUnit makes a new instance for each case, so it starts empty.
    /// </summary>
    private readonly List<string> events = [];

    [Fact]
    public void ASwitchFlipsOnATapAndCanBeSetQuietly()
    {
        var toggle = Build<Toggle>("""<Switch isOn="true"/>""");
        toggle.Changed += on => events.Add($"{on}");
        var (on, knob) = (toggle.Node.Find("on")!, toggle.Node.Find("knob")!);
        Assert.Equal((true, 26), (on.Active, knob.AnchoredPosition.X));

        Tap(toggle.Node);
        // Gives the knob time to slide across; the quiet set further down is checked with no time
        // passing.
        Host.Advance(0.3);
        Assert.Equal((false, -26), (on.Active, knob.AnchoredPosition.X));

        // The tap has already turned it off, so this changes nothing and must raise no event.
        toggle.IsOn = false;
        toggle.SetWithoutNotify(true);
        Assert.Equal((true, 26), (on.Active, knob.AnchoredPosition.X));
        Assert.Equal(["False"], events);
    }

    [Theory]
    [InlineData(false, "0:False 1:True group:1")]
    [InlineData(true, "1:True group:1 1:False group:-1")]
    public void TappingATabTwiceClearsTheChoiceOnlyWhereNoneIsAllowed(bool allowNone, string expected)
    {
        var group = Build<ToggleGroup>($"""<Tabs allowNone="{allowNone}"><Tab/><Tab/><Tab/></Tabs>""");
        foreach (var (index, toggle) in group.Toggles.Index()) toggle.Changed += on => events.Add($"{index}:{on}");
        group.Changed += index => events.Add($"group:{index}");

        // Where a choice is required, the first tab starts on: the first tap turns it off, turns
        // the second on, then tells the group, and the second tap does nothing. With allowNone no
        // tab starts on, and the second tap clears the choice, told as -1.
        Tap(group.Node.Children[1]);
        Tap(group.Node.Children[1]);

        Assert.Equal(expected, string.Join(' ', events));
    }

    [Fact]
    public void AToggleCanJoinAGroupElsewhereAndLeaveTheOneAboveIt()
    {
        var root = Build("""<Tabs><Tab/><Tab/></Tabs><Checkbox name="far" at="0,300"/>""");
        var (group, far) = (root.GetInChildren<ToggleGroup>()!, root.Find("far")!.Require<Toggle>());

        far.Group = group;
        // The group now holds its first tab and the far checkbox, in that order, so tapping the
        // checkbox turns the first tab off.
        group.Toggles.ElementAt(1).Group = null;
        Tap(far.Node);

        Assert.Equal([false, true], group.Toggles.Select(toggle => toggle.IsOn));
    }

    // The knob travels 400 units and starts in the middle.
    [Theory]
    [InlineData("", 100, 100, 15)]
    [InlineData("", 20, 20, 10)]
    [InlineData("", 20, 60, 12)]
    [InlineData("", -100, -350, 0)]
    [InlineData("""wholeNumbers="true" """, 128, 128, 16)]
    [InlineData("""interactable="false" """, 100, 150, 10)]
    public void ASliderJumpsToAPressOnItsTrackButNotOnItsKnob(string settings, float from, float to, float expected)
    {
        // The value is (x + 200) / 20 for a press on the track: 100 gives 15. A press at 20 lands
        // on the knob, so only the movement counts: 20 to 60 adds 40 / 20 = 2. Going past the end
        // stops at 0, and 128 gives 16.4, rounded to 16.
        var slider = Build<Slider>($"""<Slider width="460" value="10" max="20" {settings}/>""");
        // Starts at the present value, so rows in which no event comes still have something to
        // compare.
        var heard = slider.Value;
        slider.Changed += value => heard = value;

        Drag(Screen.Center + new Vector2(from, 0), Screen.Center + new Vector2(to, 0));

        Assert.Equal(expected, heard, 0.01f);
        Assert.Equal(expected / 20, slider.Node.Find("track/fill")!.Require<Image>().FillAmount, 0.01f);
        Assert.Equal(expected * 20 - 200, slider.Node.Find("range/knob")!.LocalPosition.X, 0.1f);
    }

    [Theory]
    [InlineData("0,0", 3)]
    [InlineData("0,-760", 3)]
    [InlineData("300,760", 40)]
    public void ADropdownListEscapesMasksStaysOnScreenAndShowsTheChosenOption(string at, int count)
    {
        var dropdown = Build<Dropdown>($"""<Mask size="320,80" at="{at}"><Dropdown/></Mask>""");
        dropdown.Options = [.. Enumerable.Range(0, count).Select(index => $"Option {index}")];
        // The last option is chosen so that the list must open scrolled to its end: with 40
        // options, the tap on number 38 lands only if that row is in view.
        dropdown.Value = count - 1;
        dropdown.Changed += index => events.Add($"{index}");

        Tap(dropdown.Node);
        // Looked up in the whole scene, not under the dropdown, whose mask would cut it off.
        var list = Node.FindActive("DropdownList")!;
        var sheet = list.Find("Sheet")!.ScreenRect;
        Assert.True(Screen.Bounds.Contains(sheet.Min) && Screen.Bounds.Contains(sheet.Max));
        Assert.False(sheet.Overlaps(dropdown.Node.ScreenRect));
        Tap(list.AllInChildren<Toggle>().ElementAt(count - 2).Node);

        Assert.Equal([$"{count - 2}"], events);
        Assert.Equal($"Option {count - 2}", dropdown.Node.GetInChildren<Text>()!.Value);
        Assert.Null(Node.FindActive("DropdownList"));
    }

    [Fact]
    public void ADropdownListClosesOnAPressOutsideAndWithItsScreen()
    {
        var root = Build("""<Button size="2000"/><Dropdown/>""");
        var dropdown = root.GetInChildren<Dropdown>()!;
        root.GetInChildren<Button>()!.Clicked += () => events.Add("behind");
        dropdown.Options = ["a", "b"];

        Tap(dropdown.Node);
        Assert.True(dropdown.IsOpen);
        // The button lies behind this point as well, but the press that closes the list must not
        // reach it.
        Tap(new Vector2(20));
        Assert.False(dropdown.IsOpen);
        Assert.Empty(events);

        Tap(dropdown.Node);
        // Destroyed while the list is open; the list must be gone after one step.
        root.Destroy();
        Host.Step();
        Assert.Null(Node.FindActive("DropdownList"));
    }
}
