/*
 * Checks the row of page dots, where one lit dot moves among at most four grey ones. A test sets
 * curIndex, calls Refresh and compares the returned Look, and the same PageDots object is kept
 * between calls because its result depends on where it stood before.
 */
using Game.Mokko;

namespace Mokko.Tests;

public sealed class PageDotsTests
{
    private const int Greys = 4;

    [Fact]
    public void FewPagesOnlyMoveTheLitDot()
    {
        var dots = new PageDots();
        Assert.Equal(new PageDots.Look(0, 0, 1, 1, 0), dots.Refresh(1, Greys, false, true));

        dots.curIndex = 3;
        // Five pages need four grey dots beside the lit one, which still fits, so nothing shrinks
        // or slides.
        Assert.Equal(new PageDots.Look(3, 4, 1, 1, 0), dots.Refresh(5, Greys, true, false));
    }

    [Fact]
    public void ManyPagesShrinkTheEndsAndSlideWhenTheLitDotRunsOut()
    {
        var dots = new PageDots();
        Assert.Equal(new PageDots.Look(0, Greys, 1, PageDots.SmallScale, 0), dots.Refresh(8, Greys, false, true));

        List<PageDots.Look> looks = [];
        for (var page = 1; page <= 7; page++)
        {
            dots.curIndex = page;
            looks.Add(dots.Refresh(8, Greys, true, false));
        }

        // The lit dot walks to place 3 and stays there for pages 4 to 6 while the row slides by
        // one each time. On page 7 there is nothing left to slide in, so it moves to the last
        // place.
        Assert.Equal([1, 2, 3, 3, 3, 3, Greys], looks.Select(look => look.LitSibling));
        Assert.Equal([0, 0, 0, 1, 1, 1, 0], looks.Select(look => look.Slide));
        Assert.Equal(new PageDots.Look(3, Greys, PageDots.SmallScale, 1, 1), looks[5]); // page 6 of 8: the right end is reached
        Assert.Equal(new PageDots.Look(Greys, Greys, PageDots.SmallScale, 1, 0), looks[6]);
    }
}
