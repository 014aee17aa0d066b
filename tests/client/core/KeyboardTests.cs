/*
 * Checks that an input row rises with the on-screen keyboard and drops when it closes, and that a
 * text field filters what is typed. A fake keyboard reports the height that a test sets, the
 * host's clock plays the slide, and the helper's callbacks are collected in events.
 */
namespace Mokko.Tests;

public sealed class KeyboardTests : ControlTest
{
    private readonly FakeKeyboard keyboard = new();
    private readonly List<string> events = [];
    private readonly KeyboardHelper helper;

    public KeyboardTests()
    {
        Host.Get<Phone>().Keyboard = keyboard;
        helper = Build<KeyboardHelper>("""<KeyboardHelper bind="inputFieldRectTransform" at="0,20"/>""");
        helper.EventOnKeyboardDidShow = () => events.Add("show");
        helper.EventOnKeyboardDidHide = () => events.Add("hide");
    }

    /// <summary>
    /// After 0.7 s the show event has been raised. After 0.55 s the row is already up but the event
    /// is still due, and closing cancels it, so only hide follows.
    /// </summary>
    [Theory]
    [InlineData(0.7, "show hide")]
    [InlineData(0.55, "hide")]
    public void TheRowFollowsTheKeyboardUpAndReturnsAtOnceEvenInMidSlide(double openSeconds, string expected)
    {
        SetHeight(300, openSeconds);
        Assert.Equal(400, helper.Node.AnchoredPosition.Y, 2f);

        SetHeight(0, 0.1);
        // The row is back at its starting 20 without a slide, but the hide event comes later.
        Assert.Equal(20, helper.Node.AnchoredPosition.Y);
        Assert.DoesNotContain("hide", events);

        Host.Advance(0.6);
        Assert.Equal(expected, string.Join(' ', events));
    }

    [Fact]
    public void AHiddenRowIgnoresTheKeyboard()
    {
        helper.Node.Active = false;

        SetHeight(300, 1);

        Assert.Equal(20, helper.Node.AnchoredPosition.Y);
    }

    [Fact]
    public void TheSlideLastsAsLongAsTheKeyboardLastTookToAppear()
    {
        // The 0.25 s between the height report and the shown report becomes the next slide's
        // length, so nothing is raised at 0.2 s and show has come by 0.3 s.
        KeyboardManager.Instance.OnKeyboardHeightChanged("300");
        Host.Advance(0.25);
        KeyboardManager.Instance.OnKeyboardDidShow("");

        SetHeight(300, 0.2);
        Assert.Empty(events);
        Host.Advance(0.1);
        Assert.Equal(["show"], events);
    }

    [Fact]
    public void AnAsciiFieldDropsOtherCharactersBeforeAnyoneHearsOfThem()
    {
        var field = Build<InputField>("""<InputField script="AsciiInputField" value="ad"/>""");
        field.Changed += events.Add;
        field.Focus();
        // The caret moves between a and d, so the typed letters land in the middle.
        Press(Key.Left);

        Type("b中");
        Type("c");

        Assert.Equal(["abd", "abcd"], events);
    }

    private void SetHeight(float height, double seconds)
    {
        keyboard.Height = height;
        Host.Advance(seconds);
    }

    private sealed class FakeKeyboard : ISoftKeyboard
    {
        public float Height { get; set; }
    }
}
