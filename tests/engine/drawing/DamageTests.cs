using SkiaSharp;

namespace Mokko.Tests;

public sealed class DamageTests : EngineTest
{
    private const int Columns = 10;
    private const int Rows = 21;
    private const float Pitch = 75;
    private const float Side = 70;

    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));

    public DamageTests() => Files
        .Add("art", "Square", Svg("<rect width='30' height='30' fill='#E06040'/><circle cx='15' cy='15' r='9' fill='#3090D0'/>"))
        .Add("art", "Round", Svg("<circle cx='15' cy='15' r='15' fill='#40C080'/>"));

    private Renderer Renderer => Host.Get<Renderer>();

    // A screen full of sprites, one of which moves: only where it was and where it is are drawn, by it and the one
    // neighbour that it now overlaps, and the picture is the one that drawing it whole gives.
    [Fact]
    public void AMovedSpriteDrawsOnlyItsOldAndNewBounds()
    {
        var cells = new CountedImage[Columns * Rows];
        for (var i = 0; i < cells.Length; i++) cells[i] = Cell(i % Columns, i / Columns);
        Settle();
        var moved = cells[5 * Columns + 4];
        var before = moved.Node.ScreenRect;
        foreach (var cell in cells) cell.Draws = 0;

        moved.Node.LocalPosition += new Vector2(Pitch / 2, 0);
        Mokko.Engine.Renderer.Draw(surface, Viewport.Native);

        // Parts reach out to the next line of a four-pixel grid.
        var bounds = PixelsOf(before).Union(PixelsOf(moved.Node.ScreenRect)).Shrink(new Insets(-6));
        Assert.False(Renderer.DrewWhole);
        Assert.All(Renderer.Drawn, part => Assert.True(bounds.Holds(PixelsOf(part)), $"{part} lies outside {bounds}"));
        Assert.Equal(
            [moved, cells[5 * Columns + 5]],
            cells.Where(cell => cell.Draws > 0));
        AssertLooksWhole();
    }

    [Fact]
    public void AChangeUndoneBeforeThePictureDrawsNothing()
    {
        var cell = Cell(2, 2);
        Settle();

        cell.Node.LocalPosition += new Vector2(10, 0);
        cell.Node.Angle = 20;
        cell.Node.LocalPosition -= new Vector2(10, 0);
        cell.Node.Angle = 0;
        Mokko.Engine.Renderer.Draw(surface, Viewport.Native);

        Assert.Empty(Renderer.Drawn);
        Assert.Equal(0, Mokko.Engine.Renderer.DrawnShare);
    }

    // A drift of a twentieth of a pixel a frame shows only once it adds up to an eighth; a move of less than a pixel, or a
    // fade of less than a thirty-second, is drawn in every second picture at sixty a second; anything faster in every
    // picture. Once it stops,
    // what waited is drawn, and the screen is as a whole picture would be.
    [Theory]
    [InlineData(0.05f, 0f, 2)]
    [InlineData(0.5f, 0f, 4)]
    [InlineData(2f, 0f, 8)]
    [InlineData(0f, 1 / 64f, 4)]
    [InlineData(0f, 1 / 8f, 8)]
    public void ASlowChangeIsDrawnLessOftenThanAFastOne(float pixels, float fade, int drawnPictures)
    {
        var cell = Cell(2, 2);
        var group = cell.Node.Add<Group>();
        Settle();

        var drawn = new List<bool>();
        for (var frame = 0; frame < 8; frame++)
        {
            Host.Step();
            cell.Node.LocalPosition += new Vector2(pixels, 0);
            group.Alpha -= fade;
            Mokko.Engine.Renderer.Draw(surface, Viewport.Native);
            drawn.Add(Renderer.Drawn.Count > 0);
            // A change that waits asks for the picture that shows it.
            if (drawnPictures == 4 && !drawn[^1]) Assert.True(Host.Stage.IsDirty);
        }

        Assert.Equal(drawnPictures, drawn.Count(picture => picture));
        if (drawnPictures < drawn.Count) Assert.DoesNotContain(drawn.Zip(drawn.Skip(1)), pair => pair is (true, true));
        if (pixels >= 1 / 8f || fade > 0)
        {
            Settle();
            AssertLooksWhole();
        }
    }

    // A sprite that waits to be drawn again is drawn as it was, even where a moving neighbour makes that part of the
    // screen be drawn again: no seam shows where the two parts meet.
    [Fact]
    public void ASpriteThatWaitsIsDrawnAsItWasWhereANeighbourIsDrawnAgain()
    {
        var (slow, fast) = (Cell(2, 2), Cell(3, 2));
        var group = slow.Node.Add<Group>();
        Settle();

        var waited = false;
        for (var frame = 0; frame < 2 && !waited; frame++)
        {
            Host.Step();
            group.Alpha -= 1 / 64f;
            fast.Node.LocalPosition -= new Vector2(Pitch / 3, 0);
            Mokko.Engine.Renderer.Draw(surface, Viewport.Native);
            waited = Renderer.Settling.Any(pixels => pixels.Overlaps(PixelsOf(slow.Node.ScreenRect)));
        }

        Assert.True(waited);
        group.Alpha += 1 / 64f;
        AssertLooksWhole();
    }

    // A sprite drawn from stand-in pixels as it grows is made sharp where it comes to rest, however near that is to where
    // it was last drawn.
    [Fact]
    public void ASpriteThatComesToRestNearWhereItWasDrawnIsMadeSharp()
    {
        var cell = Cell(2, 2);
        Settle();

        cell.Node.Scale = new Vector2(1.5f);
        Mokko.Engine.Renderer.Draw(surface, Viewport.Native);
        cell.Node.Scale = new Vector2(1.501f);
        Settle();

        AssertLooksWhole();
    }

    // The pieces of a figure share one box, and each paints a small share of it: one that turns about the middle of the
    // box, breathes or moves is drawn again only near what it paints, from pixels of its own, a size down or turned by
    // the nearest half degree, and every picture of it looks as a whole one would.
    [Theory]
    [InlineData("turn")]
    [InlineData("breathe")]
    [InlineData("move")]
    [InlineData("grow")]
    public void APieceOfAFigureIsDrawnAgainOnlyNearWhatItPaints(string motion)
    {
        Files.Add("art", "Ear", Svg("<rect width='30' height='30' fill='none'/><ellipse cx='6' cy='5' rx='3' ry='4' fill='#E0A0B0'/>"));
        for (var i = 0; i < 6; i++) Cell(3 + i % 3, 8 + i / 3);
        var piece = new Node("piece", Canvas) { Size = new Vector2(300), LocalPosition = new Vector2(-40, 60) };
        piece.Add<Image>().Sprite = Host.Assets.Require<Sprite>("Ear");
        Settle();

        var box = PixelsOf(piece.ScreenRect);
        for (var frame = 1; frame <= 90; frame++)
        {
            var t = frame / 60f;
            switch (motion)
            {
                case "turn": piece.Angle = 9 * MathF.Sin(t * 4); break;
                case "breathe": piece.Scale = new Vector2(1 + 0.02f * MathF.Sin(t * 5), 1 - 0.03f * MathF.Sin(t * 5)); break;
                case "grow": piece.Scale = new Vector2(0.6f + t * 0.3f); break;
                default: piece.LocalPosition = new Vector2(-40 + 30 * MathF.Sin(t * 3), 60); break;
            }
            Host.Step();
            Mokko.Engine.Renderer.Draw(surface, Viewport.Native);
            var drawn = Renderer.DrewWhole ? box.Width * box.Height : Renderer.Drawn.Sum(part => (float)part.Width * part.Height);
            // The ear is a twentieth of the box; where it was and where it is, with the grid and its smoothing, some more.
            if (frame % 30 is not (1 or 2)) Assert.True(drawn < 0.25f * box.Width * box.Height, $"picture {frame} drew {drawn} pixels");
            if (frame % 30 != 0) continue;
            // Held there, it is made sharp, and nothing that it left behind stays.
            Settle();
            AssertLooksWhole();
        }
    }

    // Where a sprite paints is told by pixels of a fair size, which can miss a fine detail that larger ones show: what is
    // drawn is followed by the pixels that it is drawn from, so the detail is cleared where it was once it moves.
    [Fact]
    public void ADetailThatSmallPixelsMissIsClearedWhenItMoves()
    {
        var texture = new Texture(1024, 1024);
        using var red = new SKPaint { Color = SKColors.Red };
        texture.Paint(canvas =>
        {
            canvas.DrawRect(SKRect.Create(0, 700, 300, 300), red);
            canvas.DrawRect(new SKRect(1002, 26, 1013, 37), red);
        });
        var node = new Node("piece", Canvas) { Size = new Vector2(64) };
        node.Add<Image>().Sprite = new Sprite(texture);
        Settle();

        node.Size = new Vector2(600);
        Host.Stage.Invalidate();
        Mokko.Engine.Renderer.Draw(surface, Viewport.Native);
        node.LocalPosition += new Vector2(-350, -450);
        Settle();

        AssertLooksWhole();
    }

    // A part that an opaque backdrop picture paints all over is not cleared first. One that it may leave showing through,
    // faded, turned, smaller than the screen or see-through, is cleared, or what was drawn there before would show.
    [Theory]
    [InlineData("opaque")]
    [InlineData("faded")]
    [InlineData("turned")]
    [InlineData("smaller")]
    [InlineData("see-through")]
    public void WhatABackdropPictureMayNotCoverIsCleared(string backdrop)
    {
        var texture = new Texture(Screen.Width / 2, Screen.Height / 2);
        texture.Paint(canvas => canvas.Clear(new SKColor(0x40, 0x90, 0xD0, backdrop == "see-through" ? (byte)0xC0 : (byte)0xFF)));
        var node = new Node("backdrop", Canvas) { Size = new Vector2(Screen.Width, Screen.Height) };
        var image = node.Add<Image>();
        image.Sprite = new Sprite(texture);
        switch (backdrop)
        {
            case "faded": image.Color = Color.White with { A = 0.5f }; break;
            case "turned": node.Angle = 6; break;
            case "smaller": node.Size = new Vector2(Screen.Width - 200, Screen.Height - 300); break;
        }
        // From a corner, which a turned backdrop leaves bare, across the middle.
        var mover = new Node("mover", Canvas) { Size = new Vector2(60), LocalPosition = new Vector2(-Screen.Width / 2 + 30, Screen.Height / 2 - 30) };
        mover.Add<Box>().Color = Color.Parse("#FC0");
        Settle();

        for (var i = 0; i < 4; i++)
        {
            mover.LocalPosition += new Vector2(40 * i, -40 - (200 * i));
            Settle();
            Assert.False(Renderer.DrewWhole);
            if (backdrop is "opaque" or "faded" or "see-through") Assert.Equal(backdrop != "opaque", Renderer.BackdropPainted);
        }

        AssertLooksWhole();
    }

    // Pixels made for one image of a sprite tell more of where it paints; another image of it, drawn from its own, is
    // not said to have drawn past where it was followed.
    [Fact]
    public void ImagesOfOneSpriteAtOtherSizesMakeNoPictureWhole()
    {
        Files.Add("art", "Ear", Svg("<rect width='30' height='30' fill='none'/><ellipse cx='6' cy='5' rx='3' ry='4' fill='#E0A0B0'/>"));
        var ear = Host.Assets.Require<Sprite>("Ear");
        var big = new Node("big", Canvas) { Size = new Vector2(600) };
        big.Add<Image>().Sprite = ear;
        Settle();
        big.LocalPosition += new Vector2(10, 0);
        Settle();
        for (var i = 0; i < 2; i++)
        {
            new Node($"small {i}", Canvas) { Size = new Vector2(70 + 20 * i), LocalPosition = new Vector2(-200 + 100 * i, -500) }
                .Add<Image>().Sprite = ear;
        }
        var overreaches = Renderer.Overreaches;

        big.LocalPosition += new Vector2(10, 0);
        Settle();

        Assert.Equal(overreaches, Renderer.Overreaches);
        AssertLooksWhole();
    }

    // Every way that a thing can change on a busy screen, under a mask, a group and in front of others, each drawn in a
    // part of the screen, pixel for pixel as a whole picture.
    public static TheoryData<string, bool> Changes()
    {
        var rows = new TheoryData<string, bool>();
        foreach (var change in (string[])[
            "move", "turn", "scale", "squash", "fade", "tint", "sprite", "size", "words", "show", "hide", "destroy", "add",
            "front", "reparent", "mask", "pixels", "grey", "off", "clear", "unmask"])
        {
            rows.Add(change, false);
            rows.Add(change, true);
        }
        return rows;
    }

    // Also within a still layer, whose picture is painted again only where something in it changed, or whole when
    // something in it went.
    [Theory]
    [MemberData(nameof(Changes))]
    public void EachChangeLooksAsAWholePictureWould(string change, bool inLayer)
    {
        Files.Add("templates", "Busy", """
            <Node>
              <Box color='#203040' size='600,1400'/>
              <Image name='back' sprite='Square' size='300' at='-100,200'/>
              <Node name='group' script='Group' size='400'>
                <Image name='front' sprite='Round' size='260' at='60,140'/>
                <Text name='words' value='Hello' fontSize='60' size='300,80' at='0,-60' outline='3'/>
              </Node>
              <Mask name='window' size='300' at='0,-400'>
                <Image name='inside' sprite='Square' size='400'/>
              </Mask>
              <Image name='hidden' sprite='Round' size='120' at='200,-200' active='false'/>
            </Node>
            """);
        var root = Host.Assets.Require<Template>("Busy").Instantiate(Canvas);
        Node Part(string path) => root.Find(path)!;
        using var photo = new Texture(40, 40);
        photo.Paint(canvas => canvas.Clear(SKColors.Teal));
        Part("window/inside").Require<Image>().Sprite = new Sprite(photo);
        if (inLayer) root.Add<StillLayer>();
        SettleWithPictures();

        switch (change)
        {
            case "move": Part("group/front").LocalPosition += new Vector2(-90, 30); break;
            case "turn": Part("back").Angle = 30; break;
            case "scale": Part("group/front").Scale = new Vector2(0.6f); break;
            case "squash": Part("back").Squash = new Vector2(1.2f, 0.8f); break;
            case "fade": Part("group").Require<Group>().Alpha = 0.4f; break;
            case "tint": Part("back").Require<Image>().Color = Color.Parse("#8080FF"); break;
            case "sprite": Part("group/front").Require<Image>().Sprite = Host.Assets.Require<Sprite>("Square"); break;
            case "size": Part("back").Size = new Vector2(180, 340); break;
            case "words": Part("group/words").Require<Text>().Value = "Good evening, all"; break;
            case "show": Part("hidden").Active = true; break;
            case "hide": Part("group").Active = false; break;
            case "destroy": Part("back").Destroy(); break;
            case "add": new Node("late", Part("group")) { Size = new Vector2(150) }.Add<Box>().Color = Color.Parse("#FC0"); break;
            case "front": Part("back").MoveToFront(); break;
            case "reparent": Part("group/front").SetParent(Part("window"), keepWorld: true); break;
            case "mask": Part("window").Size = new Vector2(200, 120); break;
            case "pixels": photo.Paint(canvas => canvas.Clear(SKColors.Coral)); break;
            case "grey": Part("back").Require<Image>().Grey = true; break;
            case "off": Part("group/front").Require<Image>().Enabled = false; break;
            case "clear": Part("group").Require<Group>().Alpha = 0; break;
            case "unmask": Part("window").Require<Mask>().Enabled = false; break;
        }
        Host.Step();
        Mokko.Engine.Renderer.Draw(surface, Viewport.Native);
        Assert.False(Renderer.DrewWhole);
        Assert.InRange(Mokko.Engine.Renderer.DrawnShare, 0.001f, 0.5f);
        Settle();

        Assert.Equal(0, Renderer.Overreaches);
        AssertLooksWhole();
    }

    // In a still layer full of sprites, one that moves is painted again in the layer's picture where it was and where it
    // is, with the one neighbour that it now overlaps, and the rest is copied; the layer moved, its picture is painted
    // whole where it now lies.
    [Fact]
    public void AChangeInAStillLayerPaintsOnlyItsPixelsAgainInThePicture()
    {
        var layer = new Node("Layer", Canvas) { Size = Screen.Size };
        var still = layer.Add<StillLayer>();
        var cells = new CountedImage[Columns * Rows];
        for (var i = 0; i < cells.Length; i++) (cells[i] = Cell(i % Columns, i / Columns)).Node.SetParent(layer, keepWorld: true);
        SettleWithPictures();
        Assert.True(still.HasPicture);
        foreach (var cell in cells) cell.Draws = 0;

        var moved = cells[5 * Columns + 4];
        moved.Node.LocalPosition += new Vector2(Pitch / 2, 0);
        Mokko.Engine.Renderer.Draw(surface, Viewport.Native);

        Assert.True(still.HasPicture);
        Assert.Equal([moved, cells[5 * Columns + 5]], cells.Where(cell => cell.Draws > 0));
        AssertLooksWhole();

        SettleWithPictures();
        Assert.True(still.HasPicture);
        layer.LocalPosition += new Vector2(3, -2);
        Settle();
        AssertLooksWhole();
    }

    // What a still layer's picture holds stays true when a graphic in it draws past its extent as it is painted again,
    // or when one in it goes while another that was already on screen joins it, or while a layer comes within it.
    [Theory]
    [InlineData("grows")]
    [InlineData("joins")]
    [InlineData("nests")]
    public void AStillLayersPictureShowsWhatItHoldsWhen(string change)
    {
        Host.ExpectError("drew beyond its extent");
        var layer = new Node("Layer", Canvas) { Size = new Vector2(600, 1200) };
        var still = layer.Add<StillLayer>();
        layer.Add<Box>().Color = Color.Parse("#203040");
        var grows = new Node("Grows", layer) { Size = new Vector2(40) }.Add<GrowingFill>();
        var gone = Square(layer, new Vector2(-100, 0));
        var other = Square(layer, new Vector2(100, 0));
        var outside = Square(Canvas, new Vector2(100, 300));
        SettleWithPictures();
        Assert.True(still.HasPicture);

        if (change == "grows") grows.Grow(200);
        else gone.Node.Active = false;
        if (change == "joins") outside.Node.SetParent(layer, keepWorld: true);
        if (change == "nests") other.Node.Add<StillLayer>();
        for (var i = 0; i < 3; i++)
        {
            Host.Step();
            Mokko.Engine.Renderer.Draw(surface, Viewport.Native);
        }

        AssertLooksWhole();

        Box Square(Node parent, Vector2 at)
        {
            var box = new Node("Square", parent) { Size = new Vector2(40), LocalPosition = at }.Add<Box>();
            box.Color = Color.Parse("#F00");
            return box;
        }
    }

    // A still layer whose picture is painted again in part, frame after frame, allocates nothing.
    [Fact]
    public void AStillLayerPaintedAgainInPartAllocatesNothing()
    {
        var layer = new Node("Layer", Canvas) { Size = new Vector2(600, 1200) };
        var still = layer.Add<StillLayer>();
        layer.Add<Box>().Color = Color.Parse("#203040");
        var mover = Cell(2, 2);
        mover.Node.SetParent(layer, keepWorld: true);
        SettleWithPictures();
        Frames(60);
        Assert.True(still.HasPicture);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(10);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Frames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                mover.Node.LocalPosition += new Vector2(i % 2 == 0 ? 5 : -5, 0);
                Host.Step();
                Mokko.Engine.Renderer.Draw(surface, Viewport.Native);
            }
        }
    }

    // A turned mask smooths its edges, and the parts of the screen drawn for a row of neighbours that move across them
    // give them the pixels that a whole picture gives: plain, round and shaped.
    [Theory]
    [InlineData("")]
    [InlineData("radius='40'")]
    [InlineData("shape='Round'")]
    public void ContentUnderATurnedMaskLooksAsAWholePictureWouldWhenDrawnInParts(string settings)
    {
        Files.Add("templates", "Turned", $"""
            <Node>
              <Mask size='300' angle='17' {settings}>
                <Image sprite='Square' size='420'/>
              </Mask>
            </Node>
            """);
        Host.Assets.Require<Template>("Turned").Instantiate(Canvas);
        var movers = Enumerable.Range(0, Columns).Select(column => Cell(column, 10)).ToList();
        Settle();

        for (var step = 0; step < 12; step++)
        {
            foreach (var mover in movers) mover.Node.LocalPosition += new Vector2(1.3f, 13.1f);
            Settle();
        }

        AssertLooksWhole();
    }

    // A part of the screen that lies wholly within a rounded mask, clear of its corners, is drawn without the mask's clip,
    // which cuts nothing of it, and one near a corner or across an edge with it: either way the picture is the whole one,
    // also where content crosses a rounded corner.
    [Fact]
    public void APartWithinARoundedMaskLooksAsAWholePictureWould()
    {
        Files.Add("templates", "Window", """
            <Node>
              <Mask name='window' size='400,500' radius='90'>
                <Box color='#70A0E0' size='400,500'/>
                <Image sprite='Round' size='260' at='-40,60'/>
                <Image name='middle' sprite='Square' size='40'/>
                <Image name='corner' sprite='Round' size='50' at='130,180'/>
                <Image name='edge' sprite='Square' size='30' at='170,-115'/>
              </Mask>
              <Image name='across' sprite='Round' size='60' at='180,-120'/>
            </Node>
            """);
        var window = Host.Assets.Require<Template>("Window").Instantiate(Canvas);
        var (middle, corner, edge) = (window.Find("window/middle")!, window.Find("window/corner")!, window.Find("window/edge")!);
        var across = window.Find("across")!;
        Settle();

        for (var step = 0; step < 10; step++)
        {
            middle.LocalPosition += new Vector2(7.3f, -5.1f);
            corner.LocalPosition += new Vector2(4.1f, 3.7f);
            edge.LocalPosition += new Vector2(5.3f, 0);
            across.LocalPosition += new Vector2(6.1f, 1.3f);
            Settle();
        }
        AssertLooksWhole();
    }

    // A graphic that draws beyond its rectangle, as one written for a game may, here one with no extent at all, on the
    // first picture or coming later between sprites: it is drawn wherever it may reach, a warning names it, and from then
    // on it is followed by where it drew.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGraphicThatDrawsPastItsExtentIsFollowedByWhereItDrew(bool later)
    {
        Host.ExpectError("drew beyond its extent");
        if (later)
        {
            for (var i = 0; i < 6; i++) Cell(i, 10);
            Settle();
        }
        var wide = new Node("Wide", Canvas).Add<WideFill>();
        Settle();
        if (later) AssertLooksWhole();

        wide.Node.LocalPosition = new Vector2(150, -300);
        Settle();

        Assert.Contains(Host.LogLines, line => line.Contains("Wide: its WideFill drew beyond its extent", StringComparison.Ordinal));
        AssertLooksWhole();
    }

    // The map dragged or flung: the world's camera moves by whole pixels or by fractions of one, across and along. The
    // world's own picture moves with it, wrapping round at its edges, so only what comes into view and what moves in
    // the world are painted again, and the screen is that picture with the interface over it, as a whole picture would
    // be, after a short move and after a long one that carries its seams across the turning sprite: a still layer of the world,
    // a mask cut by the screen's edge, words, a graphic followed by where it drew coming in from the edge, and a turning
    // sprite included.
    [Fact]
    public void AWorldThatMovesWithItsCameraIsMovedNotDrawnAgain()
    {
        Files.Add("templates", "Land", """
            <Node>
              <Node name='sky' script='StillLayer'>
                <Box color='#6080C0' size='30,18'/>
                <Image sprite='Round' size='3' at='-3.4,5'/>
                <Image sprite='Square' size='2.5' at='3.3,-6'/>
                <Box color='#FFF' size='0.06' at='-3.8,0'/>
                <Box color='#FFF' size='0.06' at='3.79,1'/>
                <Box color='#FFF' size='0.06' at='3.86,1.2'/>
                <Box color='#FFF' size='0.06' at='3.95,1.4'/>
                <Box color='#FFF' size='0.06' at='4.3,1.6'/>
                <Box color='#FFF' size='0.06' at='4.8,1.8'/>
              </Node>
              <Mask size='4,5' at='-4.2,2'>
                <Image sprite='Square' size='5'/>
              </Mask>
              <Text value='Harbour' fontSize='0.6' size='4,1' at='1,3' outline='0.05'/>
              <Image name='turning' sprite='Square' size='1.2' at='0,-2'/>
            </Node>
            """);
        var world = new Node("World") { Layer = Layer.World };
        Host.Assets.Require<Template>("Land").Instantiate(world);
        var cells = new CountedImage[24];
        for (var i = 0; i < cells.Length; i++)
        {
            var cell = new Node($"Cell {i}", world) { Size = new Vector2(1.4f), LocalPosition = new Vector2(i % 8 * 2.3f - 8, i / 8 * 3.1f - 4) };
            (cells[i] = cell.Add<CountedImage>()).Sprite = Host.Assets.Require<Sprite>(i % 2 == 0 ? "Square" : "Round");
        }
        new Node("Edge", world) { LocalPosition = new Vector2(-4.6f, -5) }.Add<EdgeFill>();
        var camera = new Node("MapCamera").Add(new Camera { Shows = Layer.World, WorldHeight = 16.24f });
        var bar = new Node("Bar", Canvas) { Size = new Vector2(700, 90), LocalPosition = new Vector2(0, 700) };
        bar.Add<Box>().Color = Color.Parse("#F0E0C0");
        new Node("Title", bar) { Size = new Vector2(400, 60) }.Add<Text>().Value = "The map";
        var turning = world.ChildList[0].Find("turning")!;
        var sky = world.ChildList[0].Find("sky")!.Require<StillLayer>();
        SettleWithPictures();
        var edges = new Rect(70, 70, Screen.Width - 140, Screen.Height - 140);

        Vector2[] steps = [new(0.05f, 0), new(0.0337f, 0), new(-0.121f, 0), new(0.02f, 0.031f), new(0, -0.047f), new(0.6f, 0)];
        foreach (var step in steps)
        {
            for (var move = 0; move < 2; move++)
            {
                foreach (var cell in cells) cell.Draws = 0;
                Host.Step();
                camera.Node.Position += step;
                turning.Angle += 7;
                Mokko.Engine.Renderer.Draw(surface, Viewport.Native);
                Assert.True(Renderer.ComposedWorld);
                // The first move paints the world's picture whole; after it, only cells that come in from the edge are drawn,
                // or that the turning sprite overlaps.
                var turns = PixelsOf(Rect.Around(turning.ScreenRect.Center, turning.ScreenRect.Size * 2.5f));
                if (move == 1)
                {
                    Assert.All(cells.Where(cell => cell.Draws > 0), cell =>
                        Assert.True(!edges.Holds(PixelsOf(cell.Node.ScreenRect)) || turns.Overlaps(PixelsOf(cell.Node.ScreenRect))));
                }
            }
            Assert.Contains(cells, cell => cell.Draws == 0);
            Settle();
            Assert.Equal(0, Renderer.Overreaches);
            AssertLooksWhole();
            SettleWithPictures();
            Assert.True(sky.HasPicture);
        }

        for (var move = 0; move < 40; move++)
        {
            Host.Step();
            camera.Node.Position += new Vector2(0.083f, -0.061f);
            turning.Angle += 7;
            Mokko.Engine.Renderer.Draw(surface, Viewport.Native);
            Assert.True(Renderer.ComposedWorld);
        }
        AssertLooksWhole();
        SettleWithPictures();

        // What leaves the world for the interface as the camera moves leaves nothing behind in the world's picture.
        for (var move = 0; move < 3; move++)
        {
            Host.Step();
            camera.Node.Position += new Vector2(0.05f, 0);
            if (move == 1) turning.SetParent(Canvas, keepWorld: false);
            Mokko.Engine.Renderer.Draw(surface, Viewport.Native);
            Assert.True(Renderer.ComposedWorld);
        }
        Settle();
        AssertLooksWhole();
    }

    // The map's sky and ground, a still layer that the world's list begins with, are kept while the map moves in a
    // picture of their own that wraps round as the world's does: where only what lies over them changes, as where a
    // building breathes, they are copied from it, not drawn. What drifts in them, comes, goes or is taken out of them is
    // painted again there, and each picture looks as a whole one would.
    [Theory]
    [InlineData("drift")]
    [InlineData("went")]
    [InlineData("came")]
    [InlineData("taken out")]
    public void TheScenerysPictureFollowsTheWorldAndWhatChangesInIt(string change)
    {
        Files.Add("templates", "Scenery", """
            <Node name='scenery' script='StillLayer'>
              <Box color='#6080C0' size='30,18'/>
              <Box color='#50A050' size='30,6' at='0,-6'/>
              <Image name='cloud' sprite='Round' size='2,1.2' at='-2,4'/>
              <Image name='hill' sprite='Square' size='4,2' at='2,-2'/>
            </Node>
            """);
        var world = new Node("World") { Layer = Layer.World };
        var scenery = Host.Assets.Require<Template>("Scenery").Instantiate(world);
        var under = new Node("Under", scenery) { Size = new Vector2(3), LocalPosition = new Vector2(0, 1) }.Add<CountedImage>();
        under.Sprite = Host.Assets.Require<Sprite>("Square");
        var breathing = new Node("Breathing", world) { Size = new Vector2(1.5f), LocalPosition = new Vector2(0, 1) }.Add<Image>();
        breathing.Sprite = Host.Assets.Require<Sprite>("Round");
        var camera = new Node("MapCamera").Add(new Camera { Shows = Layer.World, WorldHeight = 16.24f });
        var (cloud, hill) = (scenery.Find("cloud")!, scenery.Find("hill")!);
        SettleWithPictures();

        for (var move = 0; move < 12; move++)
        {
            under.Draws = 0;
            Host.Step();
            camera.Node.Position += new Vector2(0.05f, move % 3 == 0 ? 0.02f : 0);
            breathing.Node.Scale = new Vector2(1 + (0.05f * (move % 4)));
            switch (change)
            {
                case "drift": cloud.LocalPosition += new Vector2(0.13f, 0); break;
                case "went" when move == 6: hill.Active = false; break;
                case "came" when move == 6: new Node("Sun", scenery) { Size = new Vector2(1), LocalPosition = new Vector2(1.2f, 2.5f) }.Add<Box>().Color = Color.Parse("#FC4"); break;
                case "taken out" when move == 6:
                    hill.SetParent(world, keepWorld: true);
                    hill.LocalPosition += new Vector2(0.5f, 0);
                    break;
            }
            Mokko.Engine.Renderer.Draw(surface, Viewport.Native);
            Assert.True(Renderer.ComposedWorld);
            // Beneath the breathing sprite, the scenery is copied.
            if (move > 0 && !(change == "came" && move == 6)) Assert.Equal(0, under.Draws);
        }
        // Still composed while the camera pauses, until what breathes is drawn sharp.
        Settle();
        Assert.True(Renderer.ComposedWorld);
        AssertLooksWhole();
    }

    // Rays that turn over the whole screen, under a card, as a reward pop-up's do: what lies beneath them is copied from the
    // ground's picture, and a change there, or something that comes into it or leaves it, paints only its own pixels again
    // in the ground. Each picture looks as a whole one would.
    [Theory]
    [InlineData("move", false)]
    [InlineData("move", true)]
    [InlineData("destroy", false)]
    [InlineData("add", false)]
    [InlineData("over", false)]
    [InlineData("under", false)]
    [InlineData("layer", true)]
    [InlineData("raise", false)]
    [InlineData("cover", false)]
    [InlineData("hidden", false)]
    [InlineData("stop", false)]
    public void WhatLiesBeneathWhatTurnsOverTheScreenIsCopiedFromTheGround(string change, bool covered)
    {
        var cells = new CountedImage[Columns * Rows];
        for (var i = 0; i < cells.Length; i++) cells[i] = Cell(i % Columns, i / Columns);
        var layer = new Node("Layer", Canvas) { Size = new Vector2(300), LocalPosition = new Vector2(0, -500) };
        layer.Add<StillLayer>();
        new Node("Inside", layer) { Size = new Vector2(120) }.Add<Box>().Color = Color.Parse("#3060A0");
        // A full screen's paper over all of that hides it, and the ground holds the paper's copy. A dot bobs on it, so
        // that it is not a card whose unchanging middle hides what lies beneath.
        Node? dot = null;
        var bobs = true;
        Node Paper()
        {
            var paper = new Node("Paper", Canvas) { Size = Screen.Size };
            paper.Add<StillLayer>();
            paper.Add<Box>().Color = Color.Parse("#F4E8D8");
            dot = new Node("Dot", paper) { Size = new Vector2(8), LocalPosition = new Vector2(-300, 700) };
            dot.Add<Box>().Color = Color.Parse("#303030");
            return paper;
        }
        if (covered) Paper();
        var rays = new Node("Rays", Canvas) { Size = new Vector2(3000), LocalPosition = new Vector2(0, 300) };
        rays.Add<Sunburst>().Color = Color.Parse("#FFE080") with { A = 0.3f };
        var card = new Node("Card", Canvas) { Size = new Vector2(500, 600) };
        card.Add<StillLayer>();
        card.Add<Box>().Color = Color.Parse("#FFF8F0");
        new Node("Words", card) { Size = new Vector2(400, 80) }.Add<Text>().Value = "Rewards";
        var top = new Node("Top", Canvas) { Size = new Vector2(90), LocalPosition = new Vector2(200, 600) };
        top.Add<Box>().Color = Color.Parse("#E04060");
        SettleWithPictures();

        void Turn(int pictures, float turn = 0.7f)
        {
            for (var i = 0; i < pictures; i++)
            {
                Host.Step();
                rays.Angle += turn;
                if (bobs) dot?.LocalPosition += new Vector2(0, i % 2 == 0 ? 4 : -4);
                Mokko.Engine.Renderer.Draw(surface, Viewport.Native);
            }
        }
        Turn(4);
        Assert.True(Renderer.DrewOverGround);
        foreach (var cell in cells) cell.Draws = 0;
        Turn(3);
        Assert.All(cells, cell => Assert.Equal(0, cell.Draws));

        var moved = cells[2 * Columns + 3];
        switch (change)
        {
            case "move": moved.Node.LocalPosition += new Vector2(Pitch / 2, 0); break;
            case "destroy": moved.Node.Destroy(); break;
            case "add": new Node("Late", Canvas) { Size = new Vector2(150), LocalPosition = new Vector2(-200, -300) }.Add<Box>().Color = Color.Parse("#FC0"); break;
            case "over": moved.Node.SetParent(Canvas, keepWorld: true); break;
            case "under": top.MoveToBack(); break;
            case "layer": layer.Find("Inside")!.LocalPosition += new Vector2(40, 10); break;
            case "raise": rays.MoveToFront(); break;
            // Beneath the card's middle the ground is not painted again, until the card goes.
            case "hidden":
                var underCard = cells[10 * Columns + 4];
                underCard.Node.LocalPosition += new Vector2(10, 0);
                Turn(1);
                Assert.Equal(0, underCard.Draws);
                card.Active = false;
                break;
            // A paper that comes while the ground is drawn over hides what lies beneath it as well, once its picture is
            // painted, as the ground is next painted again there.
            case "cover":
                Paper().SiblingIndex = rays.SiblingIndex;
                bobs = false;
                Turn(3);
                bobs = true;
                moved.Node.LocalPosition += new Vector2(Pitch / 2, 0);
                Turn(2);
                moved.Node.LocalPosition -= new Vector2(Pitch / 2, 0);
                covered = true;
                break;
        }
        foreach (var cell in cells) cell.Draws = 0;
        Turn(1);
        Assert.True(Renderer.DrewOverGround);
        if (change is "move" && !covered) Assert.Equal([moved, cells[2 * Columns + 4]], cells.Where(cell => cell.Draws > 0));
        if (covered) Assert.All(cells, cell => Assert.Equal(0, cell.Draws));
        AssertLooksWhole();

        // Rays that stop turning leave the ground behind, and it gives back its pixels.
        if (change != "stop") return;
        Turn(70, turn: 0);
        Assert.False(Renderer.DrewOverGround);
        Assert.True(Renderer.KeepsGround);
        Turn(600, turn: 0);
        Assert.False(Renderer.KeepsGround);
        AssertLooksWhole();
    }

    // A card that grows in over most of the screen, with nothing turning beneath it, is itself the ground's top. Once it
    // rests, the ground is painted again beneath it, whole or where something there moved, but not beneath its middle;
    // when the card slides away, what lay beneath its middle shows as it is.
    [Theory]
    [InlineData("whole")]
    [InlineData("moved")]
    public void ACardThatIsTheGroundsTopLeavesNothingBehindWhenItSlidesAway(string change)
    {
        var cells = new CountedImage[Columns * Rows];
        for (var i = 0; i < cells.Length; i++) cells[i] = Cell(i % Columns, i / Columns);
        var card = new Node("Card", Canvas) { Size = new Vector2(560, 760), Scale = new Vector2(0.4f) };
        card.Add<StillLayer>();
        card.Add<Box>().Color = Color.Parse("#FFF8F0");
        new Node("Words", card) { Size = new Vector2(400, 80) }.Add<Text>().Value = "Rewards";
        SettleWithPictures();

        void Picture()
        {
            Host.Step();
            Mokko.Engine.Renderer.Draw(surface, Viewport.Native);
        }
        foreach (var scale in new[] { 0.6f, 0.8f, 1f })
        {
            card.Scale = new Vector2(scale);
            Picture();
        }
        for (var i = 0; i < 6; i++) Picture();
        // Something beside the card's middle moves, so that the card, which rests, gets its picture.
        cells[7 * Columns + 2].Node.LocalPosition += new Vector2(10, 0);
        Picture();
        Assert.True(Renderer.DrewOverGround);
        if (change == "whole") Host.Stage.Invalidate();
        else cells[10 * Columns + 4].Node.LocalPosition += new Vector2(10, 0);
        Picture();
        Assert.True(Renderer.DrewOverGround);

        card.LocalPosition += new Vector2(0, 500);
        Picture();
        Assert.True(Renderer.DrewOverGround);
        AssertLooksWhole();
    }

    // Beneath a full screen's paper in the ground lies a still layer, whose picture is let go once it has not been seen for
    // ten seconds. The rays turn on for longer: the layer, which nobody sees, is not painted again in every picture, and
    // a picture allocates nothing.
    [Fact]
    public void AStillLayerBeneathThePaperInTheGroundIsNotPaintedAgainInEveryPicture()
    {
        var layer = new Node("Layer", Canvas) { Size = new Vector2(300), LocalPosition = new Vector2(0, -500) };
        layer.Add<StillLayer>();
        var inside = new Node("Inside", layer) { Size = new Vector2(120) }.Add<CountedImage>();
        inside.Sprite = Host.Assets.Require<Sprite>("Square");
        var paper = new Node("Paper", Canvas) { Size = Screen.Size };
        paper.Add<StillLayer>();
        paper.Add<Box>().Color = Color.Parse("#F4E8D8");
        var rays = new Node("Rays", Canvas) { Size = new Vector2(3000), LocalPosition = new Vector2(0, 300) };
        rays.Add<Sunburst>().Color = Color.Parse("#FFE080") with { A = 0.3f };
        var card = new Node("Card", Canvas) { Size = new Vector2(500, 600) };
        card.Add<StillLayer>();
        card.Add<Box>().Color = Color.Parse("#FFF8F0");
        SettleWithPictures();

        void Turn(int pictures)
        {
            for (var i = 0; i < pictures; i++)
            {
                Host.Step();
                rays.Angle += 0.7f;
                Mokko.Engine.Renderer.Draw(surface, Viewport.Native);
            }
        }
        Turn(60);
        Assert.True(Renderer.DrewOverGround);
        Turn(660);
        Assert.True(Renderer.DrewOverGround);
        inside.Draws = 0;
        var before = GC.GetAllocatedBytesForCurrentThread();
        Turn(10);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(inside.Draws == 0 && allocated == 0, $"drawn {inside.Draws} times beneath the paper, {allocated} bytes allocated");
    }

    // The ground's repairs and the parts are joined apart: here what went over the ground joins four changes in it two
    // by two among the parts, while the ground's repairs join the two nearest changes. Between those two lies a bar over
    // the ground, which a part draws again all the same.
    [Fact]
    public void TheGroundIsPaintedAgainOnlyWhereThePictureIsDrawn()
    {
        Box At(string name, float x, float y, float width, float height, string color)
        {
            var box = new Node(name, Canvas) { Size = new Vector2(width, height), LocalPosition = new Vector2(x - Screen.Width / 2f, Screen.Height / 2f - y) }.Add<Box>();
            box.Color = Color.Parse(color);
            return box;
        }
        (float X, float Y)[] places = [(100, 1000), (160, 1000), (600, 600), (600, 1000), (350, 1150), (350, 1550), (100, 1450)];
        var changes = places.Select((place, i) => At($"Change {i}", place.X, place.Y, 20, 20, "#3060A0")).ToList();
        var top = At("Top", 375, 112, 750, 224, "#E04060");
        At("Bar", 130, 1000, 140, 80, "#F0C040");
        var gone = new[] { At("Gone", 600, 800, 20, 420, "#808080"), At("Gone", 350, 1350, 20, 420, "#808080") };
        Settle();

        void Picture()
        {
            Host.Step();
            top.Color = top.Color == Color.Parse("#E04060") ? Color.Parse("#C02040") : Color.Parse("#E04060");
            Mokko.Engine.Renderer.Draw(surface, Viewport.Native);
        }
        for (var i = 0; i < 5; i++) Picture();
        Assert.True(Renderer.DrewOverGround);
        foreach (var change in changes) change.Color = Color.Parse("#60A030");
        foreach (var box in gone) box.Node.Destroy();
        Picture();
        Assert.True(Renderer.DrewOverGround);
        AssertLooksWhole();
    }

    // An image effect reads the screen and draws over it, and a surface that keeps its own pixels then takes new ones:
    // the world's picture, kept from the screen's pixels while the map moves, follows them there, and so do the sprites of
    // the interface blended over it.
    [Fact]
    public void TheWorldsPictureIsKeptFromWhereTheScreensPixelsAre()
    {
        var badge = new Node("Badge", Canvas) { Size = new Vector2(300), LocalPosition = new Vector2(-100, 400) }.Add<Image>();
        badge.Sprite = Host.Assets.Require<Sprite>("Round");
        var world = new Node("World") { Layer = Layer.World };
        for (var i = 0; i < 24; i++)
        {
            var cell = new Node($"Cell {i}", world) { Size = new Vector2(1.4f), LocalPosition = new Vector2(i % 6 * 2.3f - 6, i / 6 * 3.1f - 5) };
            cell.Add<Image>().Sprite = Host.Assets.Require<Sprite>(i % 2 == 0 ? "Square" : "Round");
        }
        var camera = new Node("MapCamera").Add(new Camera { Shows = Layer.World, WorldHeight = 16.24f });
        var effect = camera.Node.Add<SameAgain>();
        effect.Enabled = false;
        SettleWithPictures();

        for (var move = 0; move < 8; move++)
        {
            Host.Step();
            camera.Node.Position += new Vector2(0.07f, 0.03f);
            effect.Enabled = move is 2 or 7;
            badge.Node.LocalPosition += new Vector2(8, 0);
            Mokko.Engine.Renderer.Draw(surface, Viewport.Native);
        }
        Assert.True(Renderer.ComposedWorld);
        AssertLooksWhole();
    }

    // A picture that draws only what changed leaves what stands still undrawn for as long as it stands; when the sprite
    // cache grows too large, what has left the screen goes first, and what stands still is not painted again.
    [Fact]
    public void WhatStandsStillOnScreenIsTheLastThatTheSpriteCacheLetsGo()
    {
        var still = new Node("Still", Canvas) { Size = new Vector2(400), LocalPosition = new Vector2(0, 550) }.Add<Image>();
        still.Sprite = Host.Assets.Require<Sprite>("Square");
        var growing = new Node("Growing", Canvas) { LocalPosition = new Vector2(0, -350) }.Add<Image>();
        growing.Sprite = Host.Assets.Require<Sprite>("Round");
        var sprites = Renderer.Painter.Sprites;
        var (largest, trimmed) = (0L, false);
        for (var side = 500; side <= 800 && !trimmed; side += 10)
        {
            growing.Node.Size = new Vector2(side);
            Settle();
            trimmed = sprites.Bytes < largest;
            largest = Math.Max(largest, sprites.Bytes);
        }

        Assert.True(trimmed);
        Assert.Contains(sprites.Largest(int.MaxValue), raster => raster.Sprite == "Square 400x400");
    }

    public override void Dispose()
    {
        surface.Dispose();
        base.Dispose();
    }

    private CountedImage Cell(int column, int row)
    {
        var node = new Node($"Cell {column},{row}", Canvas) { Size = new Vector2(Side) };
        node.LocalPosition = new Vector2((column - (Columns - 1) / 2f) * Pitch, (row - (Rows - 1) / 2f) * Pitch);
        var image = node.Add<CountedImage>();
        image.Sprite = Host.Assets.Require<Sprite>(column % 2 == 0 ? "Square" : "Round");
        return image;
    }

    // Draws on the screen's surface until the picture is sharp.
    private void Settle()
    {
        for (var i = 0; i < 8 && (i == 0 || Host.Stage.IsDirty); i++) Mokko.Engine.Renderer.Draw(surface, Viewport.Native);
        Assert.False(Host.Stage.IsDirty);
    }

    // Settled twice over, so that still layers, noted in the first picture, hold and paint their pictures in the second.
    private void SettleWithPictures()
    {
        Settle();
        Host.Stage.Invalidate();
        Settle();
    }

    // Compared with a picture drawn whole on another surface, until it too is sharp, and drawn from what the still layers
    // hold rather than from their pictures.
    private void AssertLooksWhole()
    {
        using var whole = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var layers = Host.Stage.RootsOf(Layer.World).Append(Canvas).SelectMany(root => root.AllInChildren<StillLayer>()).ToList();
        foreach (var layer in layers) layer.Enabled = false;
        for (var i = 0; i < 4 && (i == 0 || Host.Stage.IsDirty); i++) Mokko.Engine.Renderer.Draw(whole, Viewport.Native);
        foreach (var layer in layers) layer.Enabled = true;
        var drawn = surface.PeekPixels().GetPixelSpan<uint>();
        var wanted = whole.PeekPixels().GetPixelSpan<uint>();
        var differing = 0;
        var where = new List<string>();
        for (var i = 0; i < drawn.Length; i++)
        {
            if (drawn[i] == wanted[i]) continue;
            differing++;
            if (where.Count < 12) where.Add($"({i % Screen.Width},{i / Screen.Width}) {drawn[i]:X8}/{wanted[i]:X8}");
        }
        Assert.True(differing == 0, $"{differing} pixels differ: {string.Join(" ", where)}");
    }

    private static Rect PixelsOf(Rect screen) => screen.Transform(Viewport.Native.Matrix);

    private static Rect PixelsOf(SKRectI part) => new(part.Left, part.Top, part.Width, part.Height);

    private static string Svg(string shapes) =>
        $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 30 30'>{shapes}</svg>";

    // Fills its extent, until it is told to fill more than that.
    private sealed class GrowingFill : Graphic
    {
        private float side = 40;
        private int revision;

        public void Grow(float to) => (side, revision) = (to, revision + 1);

        protected internal override int ContentRevision => revision;

        protected internal override void Draw(Painter painter) =>
            painter.FillRect(Rect.Around(Vector2.Zero, new Vector2(side)), Color.Parse("#F80"));
    }

    private sealed class CountedImage : Image
    {
        public int Draws { get; set; }

        protected internal override void Draw(Painter painter)
        {
            Draws++;
            base.Draw(painter);
        }
    }

    // A piece of the world with no size of its own.
    private sealed class SameAgain : ImageEffect
    {
        protected internal override void OnRenderImage(SKImage source, SKCanvas destination) =>
            destination.DrawImage(source, 0, 0, SKSamplingOptions.Default, null);
    }

    private sealed class EdgeFill : Graphic
    {
        protected internal override void Draw(Painter painter) =>
            painter.FillRect(Rect.Around(Vector2.Zero, new Vector2(1.6f)), Color.Parse("#A0F"));
    }

    // Its node has no size of its own.
    private sealed class WideFill : Graphic
    {
        protected internal override void Draw(Painter painter) =>
            painter.FillRect(Rect.Around(Vector2.Zero, new Vector2(200)), Color.Parse("#F80"));
    }
}
