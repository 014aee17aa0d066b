/*
 * Checks where rows, columns and grids put their children and how they size themselves to them.
 * Build makes a tree from markup but does not step the host, so each test decides when layout
 * runs: by Host.Step, or by Layout.Rebuild without a frame. Corner turns a child's place into
 * distances from its parent's top left, which the expected strings use.
 */
namespace Mokko.Tests;

public sealed class LayoutTests : EngineTest
{
    private const string Sentence = "The quick brown fox jumps over the lazy dog, and then it does so again.";

    /// <summary>
    /// In the first row two boxes and a gap take 210 of 400, so they start at 95, and the second at
    /// 95 + 110 = 205. A grid 340 wide has room for three columns, 320 in all, and centres that
    /// block at 10 even with two cells filled. At 200 wide two columns would need 210, so one is
    /// used.
    /// </summary>
    [Theory]
    [InlineData("<Row size='400,100' gap='10'>", "95,25 205,25")]
    [InlineData("<Row size='400,100' gap='10' align='bottom-right' padding='5'>", "185,45 295,45")]
    [InlineData("<Column size='400,300' gap='10' padding='20'>", "150,20 150,80")]
    [InlineData("<Column size='400,300' stretch='true' align='bottom' padding='20'>", "20,180 20,230")]
    [InlineData("<Grid size='340,300' gap='10'>", "10,0 120,0")]
    [InlineData("<Grid size='200,300' gap='10' align='top-left'>", "0,0 0,60")]
    [InlineData("<Grid size='400,300' rows='2' cell='30' align='top-left'>", "0,0 0,30")]
    public void GroupsPlaceOnlyTheChildrenThatTakeRoom(string opening, string corners)
    {
        // The filling, inactive and ignored boxes must not shift a or b. The closing tag is cut
        // from the opening one, up to its first space.
        var group = Build($"""
            {opening}
              <Box anchor='fill'/><Box name='a' size='100,50'/><Box size='70' active='false'/>
              <Box size='70' ignoreLayout='true'/><Box name='b' size='100,50'/>
            </{opening[1..opening.IndexOf(' ')]}>
            """);
        Host.Step();
        Assert.Equal(corners, $"{Corner(group.Find("a")!)} {Corner(group.Find("b")!)}");
    }

    [Fact]
    public void FlexibleChildrenShareWhatIsLeftAndFollowAResize()
    {
        var row = Build("<Row size='420,50' gap='10'><Box size='100'/><Box flex='1'/><Box flex='2'/></Row>");
        Host.Step();
        // 420 less the fixed 100 and two gaps of 10 leaves 300, shared 1 to 2. At 720 it leaves
        // 600.
        Assert.Equal([100, 100, 200], row.Children.Select(child => child.Width));
        row.Width = 720;
        Host.Step();
        Assert.Equal([100, 200, 400], row.Children.Select(child => child.Width));
    }

    [Theory]
    [InlineData("Row")]
    [InlineData("Column")]
    public void ABubbleGrowsWithItsTextThroughNestedGroupsInOneFrame(string bubbleTag)
    {
        var page = Build($"""
            <Column width='600' fit='height' gap='10'>
              <Row name='line'><Box size='40'/>
                <{bubbleTag} name='bubble' fit='both' maxWidth='300' padding='20'><Text value='Hi'/></{bubbleTag}>
              </Row>
              <Box name='below' size='50'/>
            </Column>
            """);
        var (bubble, text) = (page.Find("line/bubble")!, page.GetInChildren<Text>()!);
        Host.Step();
        // 40 is the padding of 20 on both sides.
        Assert.Equal(text.PreferredWidth + 40, bubble.Width);

        text.Value = Sentence;
        Host.Step();
        // The width stops at 300, which leaves 260 for the text, and the height follows from the
        // lines at that width. One step must carry this from the text up to the page.
        Assert.Equal(new Vector2(300, text.PreferredHeight(260) + 40), bubble.Size);
        // Shows that the bubble grew and the text was not shrunk to fit.
        Assert.True(text.LineCount > 2 && text.DrawnSize == text.FontSize);
        // The bubble is the tallest thing in its row; 60 is the gap of 10 and the lower box of 50.
        Assert.Equal(bubble.Height + 60, page.Height);
        Assert.Equal($"275,{bubble.Height + 10}", Corner(page.Find("below")!));
    }

    [Fact]
    public void RebuildWorksAtOnceEvenWhileHiddenAndDestroyedChildrenLeaveNoHole()
    {
        var column = Build("<Column fit='both' active='false'><Column><Box size='50'/><Box size='30'/></Column></Column>");
        // No frame has run and the column is hidden, so the size can come only from this call: the
        // wider box gives 50, both heights give 80.
        Layout.Rebuild(column);
        Assert.Equal(new Vector2(50, 80), column.Size);
        column.Active = true;
        Host.Step();
        column.Find("Column/Box")!.Destroy();
        Host.Step();
        Assert.Equal(new Vector2(30, 30), column.Size);
    }

    [Fact]
    public void ASettledLayoutIsLeftAlone()
    {
        var column = Build($"<Column width='300' fit='height'><Row><Text value='{Sentence}'/></Row><Box size='9'/></Column>");
        Host.Step();
        // Moved by hand to a place no layout would give it. If the column laid its children out
        // again, the box would jump back.
        column.Find("Box")!.AnchoredPosition = new Vector2(777);
        Host.Advance(0.1);
        Assert.Equal(new Vector2(777), column.Find("Box")!.AnchoredPosition);
    }

    private static string Corner(Node child)
    {
        // The child's rect is brought into its parent's space. Y grows upwards there, so the
        // distance from the top is taken between the two Max.Y values.
        var (box, area) = (child.Rect.Transform(child.LocalMatrix), child.Parent!.Rect);
        return $"{box.Min.X - area.Min.X},{area.Max.Y - box.Max.Y}";
    }

    private Node Build(string xml)
    {
        // One name is enough, since each test builds a single tree.
        Files.Add(Template.Kind, "Sample", xml);
        return Host.Assets.Load<Template>("Sample")!.Instantiate(Canvas);
    }
}
