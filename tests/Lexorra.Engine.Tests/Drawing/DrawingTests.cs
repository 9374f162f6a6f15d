/*
 * Checks what is drawn, what a point hits and how pictures are decoded, mostly by rendering nodes
 * into Pixels and reading single pixels, counted from the centre with y upwards. The decoding
 * tests use Halves, a picture half red and half blue; RecordedHalves also notes which thread reads
 * its data, which tells decoding ahead from decoding while drawing. OnOwnThread runs a step on a
 * separate thread, and AssertDecodedAhead then draws on the test's thread and checks who did the
 * reading.
 */
using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Corvantis.Lexorra.Engine.Tests;

public class DrawingTests : StageTest
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void Sorting_order_decides_both_what_is_seen_and_what_is_hit()
    {
        var (first, second) = (Box(Red), Box(Blue));
        var holder = new Node().Add(first);
        // The clear shape lies on top but does not block input, so it must neither hide the boxes
        // nor take their hits.
        Show(new Node().Add(holder, second, new Shape(Color.Clear).Sized(100)));
        AssertTop(second, SKColors.Blue);

        holder.SortingOrder = 1;
        AssertTop(first, SKColors.Red);

        // first sinks below second although its holder still has order 1.
        first.Node.SortingOrder = -1;
        AssertTop(second, SKColors.Blue);

        void AssertTop(Shape top, SKColor color)
        {
            using var pixels = new Pixels(Stage.Root);
            Assert.Equal((top.Node, color), (Stage.HitTest(Vector2.Zero), pixels[0, 0]));
        }
    }

    [Fact]
    public void Hits_follow_transforms_and_switches()
    {
        // Turned by 90 degrees around (100, 0), the box covers x from 90 to 110 and y from -100 to
        // 100. The point (100, 90) is on it only if the turn is respected, and an alpha of 0 does
        // not stop hits.
        var box = Box(Color.Clear).Sized(200, 20);
        var group = Show(
            new Group { Alpha = 0 }
                .Add(box)
                .Rotated(90)
                .At(100, 0)
        );
        var onBox = new Vector2(100, 90);
        Assert.Same(box.Node, Stage.HitTest(onBox));
        Assert.Null(Stage.HitTest(new Vector2(125, 0)));

        // x = 125 is 15 beyond the edge at 110, within a padding of 20.
        box.HitPadding = 20;
        Assert.Same(box.Node, Stage.HitTest(new Vector2(125, 0)));

        group.Interactable = false;
        // A group that is not interactable still takes the hit, so nothing behind it is reached;
        // only IsInteractable tells the difference.
        Assert.Same(box.Node, Stage.HitTest(onBox));
        Assert.False(box.Node.IsInteractable);

        // Each switch must take the box out of hit tests when off and bring it back when on. The
        // last one scales to 0, where nothing can be hit, and then to -1, where the mirrored box
        // can.
        Action<bool>[] switches =
        [
            on => group.BlocksInput = on,
            on => box.Enabled = on,
            box.SetActive,
            on => group.Scaled(on ? -1 : 0),
        ];
        foreach (var turn in switches)
        {
            turn(false);
            Assert.Null(Stage.HitTest(group.Node.CanvasPosition));
            turn(true);
            Assert.Same(box.Node, Stage.HitTest(group.Node.CanvasPosition));
        }
    }

    [Fact]
    public void Nested_masks_clip_pictures_and_clicks_and_cull_what_is_outside()
    {
        var (box, outside, offScreen) = (
            Box(Red).Sized(600),
            new Counter().Sized(20).At(300, 0),
            new Counter().Sized(20).At(0, 900)
        );
        // The masks overlap only in the middle 100 by 100. (60, 0) is inside the outer mask alone
        // and (0, 60) inside the inner one alone, so both must be empty and hit nothing.
        Show(new Mask().Sized(400, 100).Add(new Mask().Sized(100, 400).Add(box, outside)));
        Show(Box(Blue).At(0, 300));
        Show(offScreen);

        using var pixels = new Pixels(Stage.Root);

        Assert.Equal(
            [SKColors.Red, SKColors.Empty, SKColors.Empty, SKColors.Blue],
            [pixels[40, 40], pixels[60, 0], pixels[0, 60], pixels[0, 300]]
        );
        Assert.Same(box.Node, Stage.HitTest(new Vector2(40, 40)));
        Assert.Null(Stage.HitTest(new Vector2(60, 0)));
        Assert.Null(Stage.HitTest(new Vector2(0, 60)));
        // Clipping alone would also leave these two unseen; the counts show that their Draw is not
        // even called.
        Assert.Equal((0, 0), (outside.Draws, offScreen.Draws));
    }

    [Fact]
    public void Group_alphas_multiply_and_a_lip_does_not_show_through_its_faded_face()
    {
        var face = new Shape(Red) { Lip = 10, LipColor = Blue }.Sized(50);
        using var pixels = new Pixels(
            new Group { Alpha = 0.5f }
                .Sized(100)
                .Add(new Group { Alpha = 0.5f }.Add(face))
        );

        // 0.5 * 0.5 of 255 rounds to 64. The face ends at y = -25 and the lip reaches -35, so -30
        // is pure lip; blue mixed into the pixel at the centre would mean that the lip had been
        // drawn beneath the face.
        Assert.Equal([SKColors.Red.WithAlpha(64), SKColors.Blue.WithAlpha(64)], [pixels[0, 0], pixels[0, -30]]);
    }

    [Theory]
    [InlineData(FillMode.FromLeft, -40, 0)]
    [InlineData(FillMode.FromRight, 40, 0)]
    [InlineData(FillMode.FromTop, 0, 40)]
    [InlineData(FillMode.FromBottom, 0, -40)]
    [InlineData(FillMode.Clockwise, 40, 40)]
    [InlineData(FillMode.Anticlockwise, -40, 40)]
    public void A_quarter_fill_shows_the_right_quarter(FillMode mode, int x, int y)
    {
        using var pixels = new Pixels(new Shape(Red) { FillMode = mode, FillAmount = 0.25f }.Sized(100));

        Assert.Equal(SKColors.Red, pixels[x, y]);
        // A quarter of 100 by 100 is 2500 pixels; the margin of 100 allows for softened edges.
        Assert.InRange(pixels.All.Count(pixel => pixel.Alpha > 127), 2400, 2600);
    }

    [Fact]
    public void An_image_keeps_its_aspect_covers_or_slices()
    {
        // A picture of 40 by 20: red, with a blue square in the middle that leaves 10 of red on
        // either side.
        var picture = Picture.FromBytes(new Shape(Red).Sized(40, 20).Add(new Shape(Blue).Sized(20)).ToPng(40, 20));
        Assert.Equal(new Vector2(40, 20), picture.Size);
        SKColor At(ImageMode mode, int x, int y)
        {
            using var pixels = new Pixels(new Image(picture) { Mode = mode, Slices = new Insets(10, 0) }.Sized(200));
            // The picture is released after each drawing and still serves the next call.
            picture.Release();
            return pixels[x, y];
        }

        // Fitted into 200 by 200, the picture is 200 by 100, so y = 80 lies above it.
        Assert.Equal(
            [SKColors.Red, SKColors.Empty],
            [At(ImageMode.KeepAspect, 80, 0), At(ImageMode.KeepAspect, 80, 80)]
        );
        Assert.Equal(SKColors.Red, At(ImageMode.Stretch, 80, 80));
        // Covering scales the picture tenfold to 400 by 200, and the 200 in view are just the blue
        // middle.
        Assert.Equal(SKColors.Blue, At(ImageMode.Cover, 80, 80));
        // The slices keep their width of 10, so red begins at x = 90 and everything between is
        // stretched blue.
        Assert.Equal([SKColors.Blue, SKColors.Red], [At(ImageMode.Sliced, 80, 80), At(ImageMode.Sliced, 97, 80)]);
    }

    [Fact]
    public void An_image_is_tinted_or_greyed_and_bad_data_draws_as_nothing()
    {
        var image = new Image(Picture.FromBytes(new Shape(new Color(1, 1, 0)).Sized(8).ToPng(8, 8))).Sized(8);
        SKColor Middle()
        {
            using var pixels = new Pixels(image);
            return pixels[0, 0];
        }

        image.Color = new Color(0, 1, 1);
        // The tint multiplies: yellow (1, 1, 0) times (0, 1, 1) leaves green alone.
        Assert.Equal(SKColors.Lime, Middle());
        (image.Color, image.Greyscale) = (Color.White, true);
        Assert.Equal(new SKColor(227, 227, 227), Middle());
        // Three bytes are no picture; the image must draw nothing and not throw.
        image.Picture = Picture.FromBytes([1, 2, 3]);
        Assert.Equal(SKColors.Empty, Middle());
    }

    [Fact]
    public void A_hidden_subtree_is_laid_out_and_drawn_off_screen_at_the_size_asked()
    {
        // Neither being hidden nor lying at x = 5000 may keep the row out of its own picture. The
        // two boxes make 200 by 100, which is scaled to 40 by 20, 20 pixels for each.
        var row = Show(new RowLayout().Add(Box(Red), Box(Blue)).At(5000, 0).Hidden());

        using var bitmap = SKBitmap.Decode(row.ToPng(40, 20));

        Assert.Equal(
            (40, 20, SKColors.Red, SKColors.Blue),
            (bitmap.Width, bitmap.Height, bitmap.GetPixel(1, 1), bitmap.GetPixel(38, 18))
        );
    }

    [Fact]
    public void Only_a_visible_change_asks_for_a_new_picture()
    {
        var (label, hidden) = (Show(new Label("Same")), Show(Box(Red).Hidden()));
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        // Drawing once settles the request for a first picture, so that what follows is measured
        // from a clean state.
        Stage.Draw(surface.Canvas);

        (label.Text, hidden.Color) = ("Same", Blue);
        // An equal text and a new colour on a hidden shape change nothing that can be seen.
        Frames();
        Assert.False(Stage.NeedsRedraw);

        label.Alpha = 0.5f;
        Assert.True(Stage.NeedsRedraw);
    }

    [Fact]
    public void A_still_tree_of_2000_nodes_allocates_nothing_even_when_drawn()
    {
        // Each of the 500 cells is a row with three children, so they make 2000 nodes; the grid
        // and the root take the count past that.
        var cells = Enumerable
            .Range(0, 500)
            .Select(i =>
                new RowLayout().Add(
                    new Shape(Red)
                    {
                        Radius = 4,
                        Lip = 2,
                        BlocksInput = true,
                    }.Sized(12),
                    new Image(Assets.Picture("Coin"))
                    {
                        Color = Blue,
                        FillMode = FillMode.Clockwise,
                        FillAmount = 0.6f,
                    }.Sized(12),
                    new Label($"<b>{i}</b>⭐") { FontSize = 14 }
                )
            );
        Show(
            new GridLayout(12, new Vector2(70, 36))
                .With(new Mask { Radius = 20 }, new Group { Alpha = 0.9f })
                .Add(cells)
        );
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        var canvas = surface.Canvas;
        void Play()
        {
            Frames(20);
            Stage.HitTest(Vector2.Zero);
            Stage.Draw(canvas);
        }
        // The first round may fill caches and allocate. Only the second is measured, and only for
        // this thread.
        Play();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(Stage.Root.Subtree().Count() > 2000);
    }

    [Theory]
    [InlineData(SKEncodedImageFormat.Png)]
    [InlineData(SKEncodedImageFormat.Jpeg)]
    public void A_large_picture_is_decoded_at_the_size_drawn_and_whole_when_drawn_larger(SKEncodedImageFormat format)
    {
        var picture = Halves(1280, 1024, format);
        var image = Show(new Image(picture).Sized(320, 256));

        using (var pixels = new Pixels(image))
            AssertHalves(pixels);
        // The scale of 0 demands no particular size, so this returns the pixels that the drawing
        // left behind: a quarter of 1280.
        Assert.Equal(320, picture.ImageFor(0)!.Width);

        // Half the size, but larger than before: whole, so that a picture that grows is not decoded at every step.
        image.Sized(640, 512);
        using (var pixels = new Pixels(image))
            AssertHalves(pixels);
        Assert.Equal(1280, picture.ImageFor(0)!.Width);

        var small = Halves(100, 100, format);
        // Also drawn at a quarter, but a picture this small is kept whole.
        using (new Pixels(Show(new Image(small).Sized(25, 25))))
            Assert.Equal(100, small.ImageFor(0)!.Width);
    }

    [Fact]
    public void Preparing_the_stage_decodes_a_large_picture_on_another_thread_at_the_size_it_is_drawn()
    {
        var (picture, readers) = RecordedHalves();
        // With as many pixels in height as the canvas has units, one unit is one pixel, so an
        // image 320 wide wants 320 pixels.
        Stage.Resize(900, (int)Screen.CanvasHeight);
        // Switched on while it has no size, it starts nothing itself: the decoding below is the preparing's.
        var image = Show(new Image(picture)).Sized(320, 256);

        OnOwnThread(Stage.Prepare);
        AssertDecodedAhead(image, readers, width: 320);

        // Let go of before it is drawn, a prepared picture is decoded again when it is wanted.
        picture.Release();
        Stage.Prepare();
        picture.Release();
        // A scale of 0.25 on 1280 gives 320.
        Assert.Equal(320, picture.ImageFor(0.25f)!.Width);
        // Up to here this thread had read nothing, as AssertDecodedAhead checked, so the single
        // read is the one that ImageFor just needed.
        lock (readers)
            Assert.Single(readers, reader => reader == Environment.CurrentManagedThreadId);
    }

    [Fact]
    public void A_picture_switched_on_before_the_stage_grows_is_prepared_again_at_the_larger_size()
    {
        var (picture, readers) = RecordedHalves();
        // Three eighths of its width on the first stage, a half once the stage has the window's size.
        var image = OnOwnThread(() => Show(new Image(picture).Sized(640, 512)));
        OnOwnThread(() =>
        {
            Stage.Resize(900, (int)Screen.CanvasHeight);
            Stage.Prepare();
        });

        AssertDecodedAhead(image, readers, width: 640);
    }

    [Fact]
    public void A_large_picture_put_on_the_stage_starts_to_decode_before_it_is_drawn()
    {
        var (picture, readers) = RecordedHalves();
        Stage.Resize(900, (int)Screen.CanvasHeight);
        // Shown empty and laid out first, so its size is known when the picture arrives.
        var image = Show(new Image().Sized(320, 256));
        Frames();

        // Setting the picture must start the decoding by itself; Prepare is not called here.
        OnOwnThread(() => image.Picture = picture);
        AssertDecodedAhead(image, readers, width: 320);
    }

    private static Shape Box(Color color) => new Shape(color) { BlocksInput = true }.Sized(100);

    private static void AssertHalves(Pixels pixels)
    {
        // The limits are loose because JPEG does not keep colours exactly.
        Assert.True(pixels[-100, 0].Red > 240 && pixels[-100, 0].Blue < 15, $"left {pixels[-100, 0]}");
        Assert.True(pixels[100, 0].Blue > 240 && pixels[100, 0].Red < 15, $"right {pixels[100, 0]}");
    }

    /// <summary>Drawn on this thread, with pixels that another read and decoded at the size wanted.</summary>
    private static void AssertDecodedAhead(Image image, List<int> readers, int width)
    {
        using (var pixels = new Pixels(image))
            AssertHalves(pixels);
        Assert.Equal(width, image.Picture!.ImageFor(0)!.Width);
        // The list is filled from other threads, so it is read under the same lock that the reader
        // takes.
        lock (readers)
            Assert.DoesNotContain(Environment.CurrentManagedThreadId, readers);
    }

    /// <summary>
    /// On a thread of its own, as the host's head start is. A test may run on a worker of the thread pool, which,
    /// waiting for a decoding that it queued itself, would run it then and there.
    /// </summary>
    private T OnOwnThread<T>(Func<T> step)
    {
        var result = default(T)!;
        ExceptionDispatchInfo? fault = null;
        var thread = new Thread(() =>
        {
            using var scope = Stage.Enter();
            try
            {
                result = step();
            }
            catch (Exception error)
            {
                // An exception that left a thread's own method would end the whole test process.
                // It is captured here and thrown again after the join, with its first stack trace,
                // so that the test fails in the usual way.
                fault = ExceptionDispatchInfo.Capture(error);
            }
        });
        thread.Start();
        thread.Join();
        fault?.Throw();
        return result;
    }

    private void OnOwnThread(Action step) =>
        OnOwnThread(() =>
        {
            step();
            // The returned value makes this lambda a Func, which picks the overload above; without
            // it the method would call itself.
            return true;
        });

    /// <summary>A picture of <see cref="Halves(int, int)"/> that notes the thread of each read of its file.</summary>
    [Fact]
    public void A_picture_whose_decoding_ahead_failed_is_decoded_again_where_it_is_drawn()
    {
        // Encoded once, outside the reader, so that the count below covers only reads made by the
        // picture.
        var bytes = Encode(Halves(1280, 1024), SKEncodedImageFormat.Png);
        var reads = 0;
        // The size is read first; the second read, which decodes ahead, fails.
        var picture = Picture.FromData(
            () => Interlocked.Increment(ref reads) == 2 ? throw new IOException("busy") : SKData.CreateCopy(bytes),
            "flaky"
        );
        Assert.Equal(1280, picture.Size.X);

        picture.DecodeAhead(0.25f);
        // A drawing that waits for the failure fails with it; the next one does not wait again.
        SKImage? image = null;
        // If the first drawing meets the failed decoding, it throws and the second must succeed;
        // if the failure is already over, the first succeeds and the loop ends.
        for (var drawing = 0; drawing < 2 && image is null; drawing++)
        {
            try
            {
                image = picture.ImageFor(0.25f);
            }
            catch (IOException) { }
        }
        // A quarter of 1280. If both drawings failed, the image is null and this fails.
        Assert.Equal(320, image?.Width);
    }

    private static (Picture, List<int> Readers) RecordedHalves()
    {
        var bytes = Encode(Halves(1280, 1024), SKEncodedImageFormat.Png);
        List<int> readers = [];
        var picture = Picture.FromData(
            () =>
            {
                // Reads may come from several threads at once, and a List is not made for that.
                lock (readers)
                    readers.Add(Environment.CurrentManagedThreadId);
                // Each read hands out its own copy, so releasing one leaves the bytes whole for
                // the next.
                return SKData.CreateCopy(bytes);
            },
            "halves"
        );
        return (picture, readers);
    }

    private static Picture Halves(int width, int height, SKEncodedImageFormat format) =>
        Picture.FromBytes(Encode(Halves(width, height), format));

    /// <summary>Red on the left, blue on the right.</summary>
    private static SKBitmap Halves(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, isOpaque: true);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Blue);
        canvas.DrawRect(0, 0, width / 2f, height, new SKPaint { Color = SKColors.Red });
        return bitmap;
    }

    private static byte[] Encode(SKBitmap bitmap, SKEncodedImageFormat format)
    {
        // Disposes the bitmap it is given, so a caller must not use it afterwards; the callers
        // here pass a fresh one.
        using (bitmap)
        using (var data = bitmap.Encode(format, 95))
            return data.ToArray();
    }

    /// <summary>
    /// Draws nothing and counts the calls, which tells a graphic that was culled from one that was
    /// only clipped.
    /// </summary>
    private sealed class Counter : Graphic
    {
        public int Draws { get; private set; }

        protected internal override void Draw(Painter painter) => Draws++;
    }
}
