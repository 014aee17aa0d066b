using SkiaSharp;

namespace Mokko.Tests;

public sealed class DrawingTests : EngineTest
{
    private const string Backdrop = "#2E2438FF";

    // A red frame ten units thick around blue, with a green top left corner and a hole at the bottom right; and a piece
    // of a figure, a red and green shape at the bottom right of its box.
    public DrawingTests() => Files
        .Add("art", "palette", """<svg xmlns="http://www.w3.org/2000/svg"><linearGradient id="sea"><stop stop-color="#00F"/></linearGradient></svg>""")
        .Add("art", "Frame", Picture("data-slice='10,10,10,10'"))
        .Add("art", "Plain", Picture(""))
        .Add("art", "Piece", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 30 30">
              <path d="M16 12h12v16H20z" fill="#F00"/><rect x="22" y="20" width="4" height="4" fill="#0F0"/>
            </svg>
            """);

    [Theory]
    [InlineData("<Image sprite='Frame' size='300'/>", -145, 145, "#00FF00FF")]
    [InlineData("<Image sprite='Frame' size='300'/>", -135, 0, "#0000FFFF")]
    [InlineData("<Image sprite='Frame' size='2000,1000' at='650,0'/>", -345, 495, "#00FF00FF")]
    [InlineData("<Image sprite='Frame' size='2000,1000' at='650,0'/>", -345, 0, "#FF0000FF")]
    [InlineData("<Image sprite='Frame' size='2000,1000' at='650,0'/>", 0, 495, "#FF0000FF")]
    [InlineData("<Image sprite='Frame' size='2000,1000' at='650,0'/>", 300, -300, "#0000FFFF")]
    [InlineData("<Image sprite='Frame' size='2000,1000' at='-650,0'/>", 345, -495, Backdrop)]
    [InlineData("<Image sprite='Plain' size='300'/>", -135, 0, "#FF0000FF")]
    [InlineData("<Image sprite='Plain' size='300' angle='-90'/>", 100, 100, "#00FF00FF")]
    [InlineData("<Image sprite='Plain' size='300' scale='-1,1'/>", 100, 100, "#00FF00FF")]
    [InlineData("<Image sprite='Plain' size='600' scale='-1,1'/>", 200, 200, "#00FF00FF")]
    [InlineData("<Image sprite='Plain' size='600' scale='-1,1'/>", -200, -200, Backdrop)]
    [InlineData("<Image sprite='Plain' size='600' scale='1,-1'/>", -200, -200, "#00FF00FF")]
    [InlineData("<Image sprite='Plain' size='600' scale='-1,-1'/>", 200, -200, "#00FF00FF")]
    [InlineData("<Image sprite='Plain' size='600' scale='-1,-1'/>", -200, 200, Backdrop)]
    [InlineData("<Image sprite='Plain' size='300,30'/>", -100, 0, Backdrop)]
    [InlineData("<Image sprite='Plain' color='#000080'/>", 0, 0, "#000080FF")]
    [InlineData("<Image sprite='Plain' grey='true'/>", 0, 0, "#1C1C1CFF")]
    [InlineData("<Image sprite='Plain' size='300' fill='from-left' fillAmount='0.4'/>", 0, 0, Backdrop)]
    [InlineData("<Image sprite='Plain' size='300' fill='radial' fillAmount='0.25'/>", 20, 20, "#0000FFFF")]
    [InlineData("<Image sprite='Plain' size='300' fill='radial' fillAmount='0.25'/>", -20, 20, Backdrop)]
    [InlineData("<Box size='99' color='#000'><Node alpha='0.5'><Box size='50' alpha='0.4'/></Node></Box>", 0, 0, "#333333FF")]
    [InlineData("<Mask size='100' radius='50'><Box size='300'/></Mask>", 45, 45, Backdrop)]
    [InlineData("<Mask size='300' shape='Plain'><Box size='300'/></Mask>", 100, -100, Backdrop)]
    [InlineData("<Mask size='300' shape='Plain'><Box size='300'/></Mask>", 0, 0, "#FFFFFFFF")]
    [InlineData("<Text value='■' fontSize='80' color='#FF0'/>", 0, 0, "#FFFF00FF")]
    [InlineData("<Text value='■' fontSize='80' visibleCharacters='0'/>", 0, 0, Backdrop)]
    public void ThePixelIsWhatThePlayerShouldSee(string layout, int x, int y, string expected)
    {
        Show(layout);

        using var picture = Renderer.Screenshot(Viewport.Native);

        Assert.Equal(expected, picture.GetPixel(Screen.Width / 2 + x, Screen.Height / 2 - y).ToString());
    }

    [Theory]
    [InlineData("<Image sprite='Frame' size='300' color='#80C040'/>")]
    [InlineData("<Image sprite='Plain' size='300' color='#4080FF80' grey='true'/>")]
    [InlineData("<Image sprite='Frame' size='300,200' grey='true'/>")]
    public void ATintThatHoldsStillLooksAsItDidThroughTheFilter(string layout)
    {
        Show(layout);
        using var filtered = Renderer.Screenshot(Viewport.Native);

        for (var i = 0; i < 3; i++) Renderer.Draw(surface, Viewport.Native);
        using var painted = Renderer.Screenshot(Viewport.Native);

        for (var x = -150; x <= 150; x += 15)
        {
            for (var y = -150; y <= 150; y += 15)
            {
                var (before, after) = (filtered.GetPixel(Screen.Width / 2 + x, Screen.Height / 2 - y),
                    painted.GetPixel(Screen.Width / 2 + x, Screen.Height / 2 - y));
                Assert.True(Near(before, after), $"at {x},{y}: {after} where the filter drew {before}");
            }
        }

        static bool Near(Color a, Color b) =>
            Math.Max(Math.Max(Math.Abs(a.R - b.R), Math.Abs(a.G - b.G)), Math.Max(Math.Abs(a.B - b.B), Math.Abs(a.A - b.A)))
            <= 2 / 255f;
    }

    [Fact]
    public void AStillLayerIsCopiedUntilSomethingInItChanges()
    {
        var root = Show("<Node script='StillLayer'><Image sprite='Plain' size='300'/><Image sprite='Plain' size='40'/></Node>");
        var (layer, front) = (root.Require<StillLayer>(), root.Children[1].Require<Image>());
        DrawWhole(3);
        Assert.True(layer.HasPicture);
        Assert.Equal("#0000FFFF", PixelAt(0, 0));

        front.Color = Color.Parse("#000080");
        Assert.Equal("#000080FF", PixelAt(0, 0));
        front.Node.LocalPosition = new Vector2(100, 0);
        Assert.Equal("#0000FFFF", PixelAt(0, 0));
        Assert.Equal("#000080FF", PixelAt(100, 0));
        front.Node.Active = false;
        Assert.Equal("#FF0000FF", PixelAt(100, 0));

        DrawWhole(3);
        Assert.True(layer.HasPicture);
        Assert.Equal("#FF0000FF", PixelAt(100, 0));
    }

    // A card with a rounded list in it, over rays that change in every picture: its picture holds, mask and all, and is
    // copied over what changed beneath, which still shows outside the mask's rounded corners.
    [Fact]
    public void AStillLayerHoldingAMaskIsCopiedOverWhatChangesBeneath()
    {
        var root = Show("<Node><Box size='400'/><Node script='StillLayer'><Mask size='200' radius='100'><Node/></Mask></Node></Node>");
        var (rays, card) = (root.Children[0].Require<Box>(), root.Children[1]);
        var fill = card.Children[0].Children[0].Add<CountedFill>();
        DrawWhole(3);
        Assert.True(card.Require<StillLayer>().HasPicture);
        var drawn = fill.Draws;

        foreach (var color in new[] { "#000080", "#008000", "#808000" })
        {
            rays.Color = Color.Parse(color);
            Renderer.Draw(surface, Viewport.Native);
            Assert.Equal("#FF0000FF", ScreenPixel());
            Assert.Equal(color + "FF", ScreenPixel(Screen.Width / 2 + 95, Screen.Height / 2 + 95));
        }
        Assert.Equal(drawn, fill.Draws);
    }

    // A card whose picture holds, opaque in its middle, over something that changes in every picture: what lies beneath is
    // drawn only around the card's middle, which its copy paints over, and shows there as it should.
    [Fact]
    public void WhatLiesBeneathTheMiddleOfAnOpaqueCardIsNotDrawnThere()
    {
        var root = Show("<Node><Node size='600'/><Box color='#000080' size='300' script='StillLayer'/></Node>");
        var beneath = root.Children[0].Add<NotedFill>();
        var middle = new List<string>();
        beneath.Painted = () => middle.Add(ScreenPixel());
        DrawWhole(3);
        Assert.True(root.Children[1].Require<StillLayer>().HasPicture);

        foreach (var color in new[] { "#008000", "#808000" })
        {
            middle.Clear();
            beneath.Color = Color.Parse(color);
            Renderer.Draw(surface, Viewport.Native);
            // Just after what lies beneath was drawn, the middle still showed the card's copy of the picture before.
            Assert.NotEmpty(middle);
            Assert.All(middle, pixel => Assert.Equal("#000080FF", pixel));
            Assert.Equal("#000080FF", ScreenPixel());
            Assert.Equal(color + "FF", ScreenPixel(Screen.Width / 2 + 200, Screen.Height / 2));
            Assert.Equal(color + "FF", ScreenPixel(Screen.Width / 2, Screen.Height / 2 - 200));
        }
    }

    // A kind of image with a setting of its own, as one mirrored on demand.
    [Fact]
    public void AnImageOfAnyKindInAStillLayerShowsAChangedSettingAtOnce()
    {
        var paper = Show("<Node script='StillLayer'/>");
        var image = paper.Add(new FlippingImage { Sprite = Host.Assets.Require<Sprite>("Plain") });
        image.Node.Size = new Vector2(300);
        DrawWhole(3);
        Assert.True(paper.Require<StillLayer>().HasPicture);
        Assert.Equal("#00FF00FF", PixelAt(-100, 100));

        image.Flipped = true;
        Assert.Equal("#FF0000FF", PixelAt(-100, 100));
    }

    [Fact]
    public void ABoxUnderAStillLayerIsKeptInItsPicture()
    {
        var paper = Show(
            "<Box color='#000080' size='300' script='StillLayer'><Image sprite='Plain' size='40' tiled='true'/></Box>");
        var layer = paper.Require<StillLayer>();
        DrawWhole(3);
        Assert.True(layer.HasPicture);
        Assert.Equal("#000080FF", PixelAt(0, 100));

        paper.Require<Box>().Color = Color.Parse("#008000");
        Assert.Equal("#008000FF", PixelAt(0, 100));
    }

    // An opaque paper over the whole screen is copied over everything before it, which then need not be drawn at all;
    // once the paper lets it show through again, it is back in that very picture.
    [Fact]
    public void WhatAnOpaqueStillLayerCoversIsNotDrawnUntilItShowsAgain()
    {
        var beneath = new Node("Beneath", Canvas).Add<CountedFill>();
        var paper = Show("<Box color='#000080' anchor='fill' script='StillLayer'/>");
        DrawWhole(3);
        var drawn = beneath.Draws;

        DrawWhole(5);
        Assert.Equal(drawn, beneath.Draws);
        Assert.False(Host.Get<Renderer>().BackdropPainted);
        Assert.Equal("#000080FF", ScreenPixel());

        paper.Require<Box>().Color = Color.Parse("#00008000");
        Renderer.Draw(surface, Viewport.Native);
        Assert.Equal("#FF0000FF", ScreenPixel());
        paper.Active = false;
        Renderer.Draw(surface, Viewport.Native);
        Assert.Equal("#FF0000FF", ScreenPixel());
        Assert.True(Host.Get<Renderer>().BackdropPainted);
        Assert.Equal(Backdrop, ScreenPixel(0, 0));
    }

    // In a window of any size, a sprite moving over the cover leaves it copied, and what lies under it undrawn.
    [Theory]
    [InlineData(582, 1260)]
    [InlineData(499, 1080)]
    public void ACoverHoldsUnderAMovingSpriteInAWindowOfAnySize(int width, int height)
    {
        using var window = SKSurface.Create(new SKImageInfo(width, height));
        var viewport = new Viewport(width, height);
        var beneath = new Node("Beneath", Canvas).Add<CountedFill>();
        Show("<Box color='#000080' anchor='fill' script='StillLayer'/>");
        var mover = Show("<Image sprite='Plain' size='40'/>", "Mover");
        for (var i = 0; i < 3; i++)
        {
            Host.Stage.Invalidate();
            Renderer.Draw(window, viewport);
        }
        var drawn = beneath.Draws;

        for (var frame = 0; frame < 4; frame++)
        {
            mover.AnchoredPosition += new Vector2(5, 0);
            Renderer.Draw(window, viewport);
            Assert.False(Host.Get<Renderer>().BackdropPainted);
        }
        Assert.Equal(drawn, beneath.Draws);
    }

    // What moves beneath an opaque paper over the whole screen is hidden by it, and draws nothing until the paper goes.
    [Fact]
    public void WhatMovesBeneathACoverDrawsNothing()
    {
        var beneath = Show("<Image sprite='Plain' size='40'/>", "Beneath");
        var paper = Show("<Box color='#000080' anchor='fill' script='StillLayer'/>");
        DrawWhole(3);

        beneath.AnchoredPosition += new Vector2(30, 0);
        Renderer.Draw(surface, Viewport.Native);
        Assert.Empty(Host.Get<Renderer>().Drawn);

        paper.Active = false;
        Renderer.Draw(surface, Viewport.Native);
        Assert.Equal("#FF0000FF", ScreenPixel(Screen.Width / 2 + 40, Screen.Height / 2));
    }

    // What drops from over the paper to beneath it is cleared from the screen, though the paper hides what lies beneath.
    [Fact]
    public void WhatDropsBeneathACoverIsClearedFromOverIt()
    {
        Show("<Box color='#000080' anchor='fill' script='StillLayer'/>");
        var above = Show("<Image sprite='Plain' size='40'/>", "Above");
        DrawWhole(3);

        above.MoveToBack();
        Renderer.Draw(surface, Viewport.Native);

        Assert.Equal("#000080FF", ScreenPixel());
    }

    // A still layer that a screen over it has hidden for a while gives back its picture, and paints it again once seen.
    [Fact]
    public void AStillLayerHiddenForAWhileLetsGoOfItsPictureUntilItIsSeen()
    {
        var paper = Show("<Box color='#000080' size='300' script='StillLayer'><Image sprite='Plain' size='40'/></Box>");
        var layer = paper.Require<StillLayer>();
        DrawWhole(3);
        Assert.NotNull(layer.Picture);

        Files.Add("templates", "Screen", "<Box color='#008000' anchor='fill' script='StillLayer'/>");
        var screen = Host.Assets.Require<Template>("Screen").Instantiate(Canvas);
        DrawWhole(3);
        Host.Advance(5);
        DrawWhole(1);
        Assert.NotNull(layer.Picture);
        Host.Advance(6);
        DrawWhole(1);
        Assert.Null(layer.Picture);
        Assert.Equal("#008000FF", ScreenPixel());

        screen.Destroy();
        Host.Step();
        DrawWhole(3);
        Assert.NotNull(layer.Picture);
        Assert.Equal("#000080FF", ScreenPixel(Screen.Width / 2 + 100, Screen.Height / 2));
    }

    // Nothing draws over a still layer on screen while something moves elsewhere: it is seen all the same, and keeps its
    // picture, not painting it anew at the next change over it.
    [Fact]
    public void AStillLayerOnScreenKeepsItsPictureWhileOnlyOtherThingsAreDrawn()
    {
        var paper = Show("<Box color='#000080' size='300' at='-150,0' script='StillLayer'><Image sprite='Plain' size='40'/></Box>");
        var mover = Show("<Image sprite='Plain' size='40' at='300,0'/>", "Mover");
        var layer = paper.Require<StillLayer>();
        DrawWhole(3);
        var picture = layer.Picture;

        for (var second = 0; second < 12; second++)
        {
            Host.Advance(1);
            mover.AnchoredPosition += new Vector2(0, 5);
            Renderer.Draw(surface, Viewport.Native);
        }

        // Compared as references: a picture let go of is disposed, and its pixels are not to be read.
        Assert.NotNull(picture);
        Assert.True(ReferenceEquals(picture, layer.Picture), "The layer painted its picture anew.");
    }

    // A cover that begins to move is drawn once with what lies under it and above it, not left out and then drawn again.
    [Fact]
    public void ACoverThatStartsToMoveIsDrawnOnceAFrame()
    {
        var beneath = new Node("Beneath", Canvas).Add<CountedFill>();
        var paper = Show("<Box color='#000080' anchor='fill' script='StillLayer'/>");
        var above = new Node("Above", Canvas).Add<CountedFill>();
        for (var i = 0; i < 3; i++) Renderer.Draw(surface, Viewport.Native);

        for (var frame = 1; frame <= 3; frame++)
        {
            var (beneathBefore, aboveBefore) = (beneath.Draws, above.Draws);
            paper.AnchoredPosition += new Vector2(1, 0);
            Renderer.Draw(surface, Viewport.Native);
            Assert.Equal((1, 1), (beneath.Draws - beneathBefore, above.Draws - aboveBefore));
        }
        Assert.Equal("#FF0000FF", ScreenPixel());
    }

    // The sprites of a screen's first picture are painted side by side before it is drawn, each at the very size that
    // its drawing then asks for: at rest, sliced, springing in (at one of the fixed sizes) and turned over.
    [Fact]
    public void TheSpritesOfAFirstPictureArePaintedAheadAtTheSizesDrawn()
    {
        Show("""
            <Node>
              <Image sprite='Plain' size='300'/>
              <Image sprite='Frame' size='400,120'/>
              <Image sprite='Plain' size='250' scale='0.6'/>
              <Image sprite='Frame' size='600' scale='-1,1'/>
            </Node>
            """);
        Renderer.Draw(surface, Viewport.Native);

        var sprites = Host.Get<Renderer>().Painter.Sprites;
        Assert.Equal((4, 4), (sprites.PaintedAhead, sprites.Count));
        Assert.Equal("#0000FFFF", ScreenPixel());
    }

    // A backdrop larger than the screen is stretched from its borders and a small middle, not held at the size shown.
    [Fact]
    public void ALargeSlicedSpriteHoldsOnlyItsBordersAndASmallMiddle()
    {
        Show("<Image sprite='Frame' size='2000,1000'/>");
        Frames(3);

        var sprites = Host.Get<Renderer>().Painter.Sprites;
        Assert.InRange(sprites.Bytes, 1, 256 << 10);
        Assert.Equal("#0000FFFF", ScreenPixel());
    }

    // A breath eases through its turns, where a frame or two differ by less than rounding; such a turn is no rest, so
    // it needs no pixels of its own.
    [Fact]
    public void ASwayThatEasesThroughItsTurnsMakesNoNewPixels()
    {
        Files.Add(
            "animation", "Sway", "<Clip length='3' loop='true'><Track node='Picture' scale='1; 0.99,1.025; 1'/></Clip>");
        Show("<Node play='Sway'><Image name='Picture' sprite='Plain' size='500'/></Node>");
        Frames(30);

        AllocatesNothingFromPictureToPicture(120);
    }

    // A figure that breathes on and on, or a plate that wobbles, comes round to the same few sizes and turns, which are
    // then copied from pixels of their own, facing either way, and skewed within a figure wider than tall; one that pops
    // up once, as a score does, spins round, or is a sliced sprite stretched to fit as it grows, stretches the pixels that
    // it has. Either way, once it has its pixels, it allocates nothing.
    [Theory]
    [InlineData("Plain", "true", "scale='1; 1.04; 1'", "", true)]
    [InlineData("Plain", "false", "scale='1; 1.04; 1'", "", false)]
    [InlineData("Frame", "true", "angle='-3; 3; -3'", "", true)]
    [InlineData("Frame", "true", "scale='1; 1.04; 1'", "", false)]
    [InlineData("Plain", "true", "angle='0; 360'", "", false)]
    [InlineData("Plain", "true", "angle='-3; 3; -3'", "scale='-1,1'", true)]
    [InlineData("Plain", "true", "angle='-3; 3; -3'", "scale='1,-1'", true)]
    [InlineData("Plain", "true", "angle='1.2; 1.6; 1.2'", "scale='1.04,1'", true)]
    [InlineData("Plain", "true", "angle='2.6; 3; 2.6'", "scale='1.04,1'", true)]
    [InlineData("Plain", "true", "angle='8; 10; 8'", "scale='1.3,1'", true)]
    public void WhatKeepsMovingEarnsPixelsForTheSizesItComesRoundTo(string sprite, string loops, string track, string figure, bool earns)
    {
        Files.Add("animation", "Breath", $"<Clip length='1' loop='{loops}'><Track node='Picture' {track}/></Clip>");
        Show($"<Node play='Breath' {figure}><Image name='Picture' sprite='{sprite}' size='200'/></Node>");
        // Past the pop's rest, which is sharp, and short of the seconds that a figure is to keep moving.
        Frames(90);
        var sprites = Host.Get<Renderer>().Painter.Sprites;
        var made = sprites.Count;

        Frames(600);
        Assert.Equal(earns, sprites.Count > made);
        Assert.InRange(sprites.Count - made, 0, 16);

        // Copied or stretched, it allocates nothing from one picture to the next.
        AllocatesNothingFromPictureToPicture(60);
    }

    // A building that breathes on the map is seen for a moment at a time as the map is dragged to and fro: the seconds it
    // was seen on the move add up, and the time it spent out of sight is no pause, so it earns its sizes all the same.
    [Fact]
    public void WhatBreathesOnEarnsItsSizesThoughItIsSeenAMomentAtATime()
    {
        Files.Add("animation", "Breath", "<Clip length='1' loop='true'><Track node='Picture' scale='1; 1.04; 1'/></Clip>");
        var figure = Show("<Node play='Breath'><Image name='Picture' sprite='Plain' size='200'/></Node>");
        var sprites = Host.Get<Renderer>().Painter.Sprites;
        var made = new List<int>();
        for (var glimpse = 0; glimpse < 5; glimpse++)
        {
            figure.LocalPosition = Vector2.Zero;
            Frames(50);
            made.Add(sprites.Count);
            figure.LocalPosition = new Vector2(3000, 0);
            Frames(200);
        }

        // Less than a second each time, and three seconds out of sight between: it earns once it was seen for three.
        Assert.Equal(made[0], made[2]);
        Assert.True(made[4] > made[2], string.Join(", ", made));
    }

    // One that stops in plain view rests, though a turn that stops draws nothing more: a wobble now and then, each short of
    // the seconds, earns nothing however often it comes, though together they add up to more.
    [Fact]
    public void WhatRestsInViewBetweenItsWobblesDoesNotAddThemUp()
    {
        var picture = Show("<Node><Image name='Picture' sprite='Plain' size='200'/></Node>").Find("Picture")!;
        var sprites = Host.Get<Renderer>().Painter.Sprites;
        var made = new List<int>();
        for (var wobble = 0; wobble < 5; wobble++)
        {
            for (var frame = 0; frame < 60; frame++)
            {
                picture.Angle = 3 * MathF.Sin(frame * MathF.Tau / 30);
                Frames(1);
            }
            picture.Angle = 0;
            Frames(200);
            made.Add(sprites.Count);
        }

        Assert.Equal(made[1], made[4]);
    }

    // Copied from pixels of its own, turned and a little larger, a swaying figure looks as it does stretched from stand-in
    // pixels: turned the same way and as far, in the same place, facing the same way when it faces the other way, and
    // skewed as far within a figure wider than tall. A piece that paints a corner of its box is copied from pixels of
    // that corner alone, where they lie. The twin beside it is first drawn at the end, stretched.
    // Edges differ by where they fall within a pixel. The piece's few edges lie far apart only if it lies a pixel off.
    [Theory]
    [InlineData("Plain", "", 600)]
    [InlineData("Plain", "scale='-1,1'", 600)]
    [InlineData("Plain", "scale='1,-1'", 600)]
    [InlineData("Plain", "scale='1.3,1'", 600)]
    [InlineData("Plain", "scale='-1,1.3'", 600)]
    [InlineData("Piece", "", 60)]
    [InlineData("Piece", "scale='-1,1.3'", 60)]
    public void WhatKeepsSwayingLooksAsItDoesStretched(string sprite, string facing, int mostFar)
    {
        Files.Add("animation", "Sway",
            "<Clip length='2' loop='true'><Track node='Picture' angle='-9; 9; -9' scale='1; 1.03; 1'/></Clip>");
        Show($"<Node play='Sway' at='-120,0' {facing}><Image name='Picture' sprite='{sprite}' size='150'/></Node>");
        var twin = Show($"<Node play='Sway' at='120,0' {facing}><Image name='Picture' sprite='{sprite}' size='150'/></Node>", "Twin");
        var image = twin.Find("Picture")!.Require<Image>();
        image.Enabled = false;
        Frames(617);
        var sprites = Host.Get<Renderer>().Painter.Sprites;
        var made = sprites.Count;
        image.Enabled = true;
        Host.Stage.Invalidate();
        Renderer.Draw(surface, Viewport.Native);

        Assert.True(made > 3, $"{made} rasters");
        var pixels = surface.PeekPixels();
        var (across, far) = (0, 0);
        // Pixels apart by more than a fifth, and by more than two thirds, of their full strength.
        for (var y = -95; y <= 95; y++)
        {
            for (var x = -95; x <= 95; x++)
            {
                var kept = pixels.GetPixelColor(Screen.Width / 2 - 120 + x, Screen.Height / 2 + y);
                var stretched = pixels.GetPixelColor(Screen.Width / 2 + 120 + x, Screen.Height / 2 + y);
                var apart = Math.Max(Math.Max(Math.Abs(kept.Red - stretched.Red), Math.Abs(kept.Green - stretched.Green)),
                    Math.Max(Math.Abs(kept.Blue - stretched.Blue), Math.Abs(kept.Alpha - stretched.Alpha)));
                if (apart > 48) across++;
                if (apart > 160) far++;
            }
        }
        // Turned the wrong way, over a tenth of the square is far apart.
        Assert.InRange(far, 0, mostFar);
        Assert.InRange(across, 0, 2000);
    }

    // A piece that breathed, copied meanwhile from pixels cut to what it paints, stops at one of the sizes it came round to:
    // it is drawn from pixels of its whole box, not stretched from the cut ones over all of it.
    [Fact]
    public void APieceThatStopsBreathingIsDrawnFromPixelsOfItsWholeBox()
    {
        Files.Add("animation", "Breath", "<Clip length='1' loop='true'><Track node='Picture' scale='1; 1.04; 1'/></Clip>");
        var figure = Show("<Node play='Breath'><Image name='Picture' sprite='Piece' size='200'/></Node>");
        Frames(90);
        var sprites = Host.Get<Renderer>().Painter.Sprites;
        var made = sprites.Count;
        // Stopped at its widest, where it never rested.
        Frames(660);
        Assert.True(sprites.Count > made, "no pixels of its own");

        figure.Require<ClipPlayer>().Speed = 0;
        Frames(10);

        // The piece paints the right of its box, red round a green square: its top left stays clear.
        var (x, y) = (Screen.Width / 2, Screen.Height / 2);
        Assert.Equal(Backdrop, ScreenPixel(x - 60, y - 60));
        Assert.Equal("#FF0000FF", ScreenPixel(x + 70, y + 10));
        Assert.Equal("#00FF00FF", ScreenPixel(x + 60, y + 48));
    }

    // A face changes expression, and a board comes up, long after the scene has started, while the screen moves on.
    [Theory]
    [InlineData("")]
    [InlineData("Sway")]
    public void ASpritePreparedForAHiddenImageIsShownLaterWithoutNewPixels(string clip)
    {
        Files.Add("art", "Other", "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 30 20'><rect width='30' height='20'/></svg>")
            .Add("animation", "Sway", "<Clip length='3' loop='true'><Track node='Picture' scale='1; 0.99,1.025; 1'/></Clip>");
        var picture = Show($"<Node play='{clip}'><Image name='Picture' sprite='Plain' size='500'/></Node>").Find("Picture")!;
        var image = picture.Require<Image>();
        var other = Host.Assets.Require<Sprite>("Other");
        picture.Active = false;
        image.Prepare(other);
        Frames(30);

        // Counted in rasters: the first frame that shows a node may allocate for other reasons.
        var sprites = Host.Get<Renderer>().Painter.Sprites;
        var made = sprites.Count;
        picture.Active = true;
        image.Sprite = other;
        Frames(120);
        Assert.Equal(made, sprites.Count);
    }

    // A clip that comes to rest a hair off its angle must not leave the picture filtered, which is slow, but copied.
    [Fact]
    public void AnImageTurnedByAHairIsDrawnAsIfUpright()
    {
        var image = Show("<Image sprite='Plain' size='300' at='0.3,0.4'/>");
        using var upright = Renderer.Screenshot(Viewport.Native);

        image.Angle = 0.001f;
        using var turned = Renderer.Screenshot(Viewport.Native);

        for (var along = -160; along <= 160; along++)
        {
            foreach (var edge in (int[])[-151, -150, 149, 150])
            {
                foreach (var (x, y) in ((int, int)[])[(along, edge), (edge, along)])
                {
                    var (column, row) = (Screen.Width / 2 + x, Screen.Height / 2 - y);
                    Assert.Equal(upright.GetPixel(column, row), turned.GetPixel(column, row));
                }
            }
        }
    }

    // A moving picture is smoothed only near what is painted in it, which must leave every pixel as drawing it whole does:
    // turned a hair and a lot, stretched upright and turned over (where Skia works along each row from its start), partly
    // off the canvas and faded, each at many sub-pixel places, over a backdrop whose every pixel differs.
    [Theory]
    [InlineData(2.5f, 0.78f, 0f, 1f)]
    [InlineData(-33f, 2.1f, 0f, 1f)]
    [InlineData(90f, 1.3f, 0f, 0.7f)]
    [InlineData(0f, 1.04f, 0f, 1f)]
    [InlineData(0f, -0.917f, 0f, 1f)]
    [InlineData(0f, 0.517f, 0f, 0.5f)]
    [InlineData(7f, 1.6f, 230f, 1f)]
    public void APictureDrawnOnlyNearItsPaintLooksAsIfDrawnWhole(float degrees, float scale, float offCanvas, float alpha)
    {
        // Blobs with clear rows and columns between them, one of them against the bottom edge.
        using var raster = new Raster(new SKSizeI(240, 200), canvas =>
        {
            using var ink = new SKPaint { IsAntialias = true, Color = new SKColor(0xE0, 0x60, 0x40) };
            canvas.DrawCircle(40, 40, 25, ink);
            canvas.DrawRect(SKRect.Create(150, 170, 60, 30), ink);
            ink.Color = new SKColor(0x30, 0x90, 0xD0, 0x80);
            canvas.DrawOval(new SKRect(90, 90, 200, 120), ink);
        });
        Assert.NotNull(raster.Bands);
        using var canvasSurface = SKSurface.Create(new SKImageInfo(600, 600));
        using var backdrop = Noise(600, 600);
        using var painter = new Painter();
        var rect = Rect.Around(Vector2.Zero, new Vector2(240, 200));
        var random = new Random(3);

        for (var place = 0; place < 40; place++)
        {
            var turn = (degrees + (degrees == 0 ? 0 : random.NextSingle() - 0.5f)) * MathF.PI / 180;
            var stretch = new Vector2(scale, -scale) * (Vector2.One + 0.1f * new Vector2(random.NextSingle(), random.NextSingle()));
            var at = new Vector2(300 - offCanvas, 300) + 20 * new Vector2(random.NextSingle(), random.NextSingle());
            var matrix = Matrix3x2.CreateRotation(turn) * Matrix3x2.CreateScale(stretch) * Matrix3x2.CreateTranslation(at);

            var (near, whole) = (Drawn(matrix, true), Drawn(matrix, false));

            Assert.True(near.AsSpan().SequenceEqual(whole), $"at place {place}, {Differing(near, whole)} bytes differ");
        }

        byte[] Drawn(Matrix3x2 matrix, bool onlyNearPaint)
        {
            backdrop.GetPixelSpan().CopyTo(canvasSurface.PeekPixels().GetPixelSpan());
            var bounds = new Rect(Vector2.Zero, new Vector2(600));
            painter.Begin(canvasSurface.Canvas, bounds, 1);
            painter.Matrix = Matrix3x2.Identity;
            using (painter.Clip(bounds))
            {
                (painter.Matrix, painter.DrawsOnlyNearPaint) = (matrix, onlyNearPaint);
                painter.Draw(raster, rect, alpha, isExact: false);
            }
            return canvasSurface.PeekPixels().GetPixelSpan().ToArray();
        }

        static int Differing(byte[] a, byte[] b) => a.Zip(b).Count(pair => pair.First != pair.Second);
    }

    [Fact]
    public void ThePointerPassesThroughClearPixelsWhenAskedTo()
    {
        Show("<Image sprite='Plain' size='300' minHitAlpha='0.5'/>");

        Assert.NotNull(Raycast.First(Screen.Center + new Vector2(100, 100)));
        Assert.Null(Raycast.First(Screen.Center + new Vector2(100, -100)));
    }

    [Fact]
    public void AStillScreenIsNotDrawnAgainAndAMovingOneAllocatesNothing()
    {
        var moving = Show(
            "<Mask size='400' radius='9'><Image sprite='Frame' color='#888'/><Text value='Hi 你好' outline='3'/></Mask>");
        using var surface = SKSurface.Create(new SKImageInfo(375, 812));
        Frames(10, 1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(10, 1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        Frames(5, 0);
        Host.Step();
        Assert.False(Host.Stage.IsDirty);

        void Frames(int count, float degrees)
        {
            for (var i = 0; i < count; i++)
            {
                moving.Angle += degrees;
                Host.Step();
                Renderer.Draw(surface, new Viewport(375, 812));
            }
        }
    }

    [Fact]
    public void ABrokenPictureNamesItsFileAndLine()
    {
        Files.Add("art", "Broken", "<svg viewBox='0 0 9 9'>\n<rect fill='url(#lost)'/></svg>");

        Assert.StartsWith("art/Broken:2:", Assert.Throws<ContentException>(() => Host.Assets.Load<Sprite>("Broken")).Message);
    }

    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));

    public override void Dispose()
    {
        surface.Dispose();
        base.Dispose();
    }

    // A picture of a screen that has not changed draws nothing, which would leave a still layer nothing to keep.
    private void DrawWhole(int times)
    {
        for (var i = 0; i < times; i++)
        {
            Host.Stage.Invalidate();
            Renderer.Draw(surface, Viewport.Native);
        }
    }

    // The middle of the picture last drawn, as it stands: no further picture is drawn to settle it.
    private string ScreenPixel(int x = Screen.Width / 2, int y = Screen.Height / 2)
    {
        var pixel = surface.PeekPixels().GetPixelColor(x, y);
        return $"#{pixel.Red:X2}{pixel.Green:X2}{pixel.Blue:X2}{pixel.Alpha:X2}";
    }

    private static string PixelAt(int x, int y)
    {
        using var picture = Renderer.Screenshot(Viewport.Native);
        return picture.GetPixel(Screen.Width / 2 + x, Screen.Height / 2 - y).ToString();
    }

    private Node Show(string layout, string name = "Case")
    {
        Files.Add("templates", name, layout);
        return Host.Assets.Require<Template>(name).Instantiate(Canvas);
    }

    private static SKBitmap Noise(int width, int height)
    {
        var bitmap = new SKBitmap(width, height);
        var random = new Random(7);
        random.NextBytes(bitmap.GetPixelSpan());
        for (var i = 3; i < bitmap.ByteCount; i += 4) bitmap.GetPixelSpan()[i] = byte.MaxValue;
        return bitmap;
    }

    private static string Picture(string attributes) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 30 30" {attributes}>
          <path d="M0 0h30v20H20v10H0z" fill="#F00"/>
          <rect x="10" y="10" width="10" height="10" fill="url(#sea)"/>
          <rect width="10" height="10" fill="#0F0"/>
        </svg>
        """;

    // A sliced sign in the world, where a unit is many pixels, grows as it comes on screen: on the way it keeps its round
    // ends, not stretched from a few pixels into a box.
    [Fact]
    public void ASlicedSpriteGrowingWhereAUnitIsManyPixelsKeepsItsShape()
    {
        Files.Add("art", "Sign", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 240 80" data-slice="40,30,40,30"><rect x="5" y="8" width="230" height="64" rx="32" fill="#5B4A8E"/></svg>""");
        var sign = Show("<Node scale='100'><Image sprite='Sign' size='1.9,0.62'/></Node>").Children[0];
        using var window = SKSurface.Create(new SKImageInfo(449, 972));
        var viewport = new Viewport(449, 972);
        for (var i = 0; i < 8; i++)
        {
            sign.Scale = new Vector2(0.6f + i * 0.05f);
            Host.Step();
            Renderer.Draw(window, viewport);
            var bounds = sign.ScreenRect.Transform(viewport.Matrix);
            var corner = window.PeekPixels().GetPixelColor((int)bounds.Min.X + 1, (int)bounds.Min.Y + 1);
            Assert.Equal(Backdrop, $"#{corner.Red:X2}{corner.Green:X2}{corner.Blue:X2}{corner.Alpha:X2}");
        }
    }

    // What a moving screen allocates from picture to picture comes back in every run of pictures, while something done
    // once, as a shared table that other tests filled growing on this thread, does not: so one of three runs is to
    // allocate nothing, and the amounts of all three are told if none does.
    private void AllocatesNothingFromPictureToPicture(int frames)
    {
        var allocated = new List<long>(3);
        for (var run = 0; run < 3; run++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Frames(frames);
            allocated.Add(GC.GetAllocatedBytesForCurrentThread() - before);
            if (allocated[^1] == 0) return;
        }
        Assert.Fail($"Each run of {frames} pictures allocated: {string.Join(", ", allocated)} bytes.");
    }

    // Steps and draws frame by frame, as the window does.
    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Host.Step();
            Renderer.Draw(surface, Viewport.Native);
        }
    }

    private sealed class FlippingImage : Image
    {
        public bool Flipped
        {
            get;
            set => Change(ref field, value);
        }

        protected internal override void Draw(Painter painter)
        {
            if (Flipped) painter.Matrix = Matrix3x2.CreateScale(1, -1, Node.Rect.Center) * painter.Matrix;
            base.Draw(painter);
        }
    }

    // A fill that tells when it has been drawn.
    private sealed class NotedFill : Graphic
    {
        public Action? Painted { get; set; }

        protected internal override void Draw(Painter painter)
        {
            painter.FillRect(Node.Rect, Color);
            Painted?.Invoke();
        }
    }

    private sealed class CountedFill : Graphic
    {
        public int Draws { get; private set; }

        protected internal override void Draw(Painter painter)
        {
            Draws++;
            painter.FillRect(Rect.Around(Vector2.Zero, new Vector2(200)), Color.Parse("#F00"));
        }
    }
}
