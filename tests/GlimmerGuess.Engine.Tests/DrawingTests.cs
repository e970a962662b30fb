/*
 * Draws small scenes on the 400 by 400 stage of StageTest and compares pixels with the colours
 * that the sizes and scales call for. A node placed by size alone sits round (200, 200), so a
 * width of 200 at scale 0.5 spans 150 to 250. PixelAt renders a frame but does not step, so a test
 * that needs time to pass calls Step or Run itself. Because a render can also build or reuse kept
 * pictures, the number and order of the PixelAt calls are part of several tests. Others compare
 * captures, count allocations or check that a destroyed tree can be collected.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace GlimmerGuess.Engine.Tests;

public sealed class DrawingTests : StageTest
{
    /// <summary>
    /// The image fills the whole window, so a quarter is 100 pixels of a side or one corner square.
    /// FromLeft covers x 0 to 100, hence red at 50 and black at 150. Window y runs down, so
    /// FromBottom covers y 300 to 400. Both round fills start at the top: clockwise takes the upper
    /// right square first, anticlockwise the upper left.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.FromLeft, 50, 200, 150, 200)]
    [InlineData(FillMethod.FromBottom, 200, 350, 200, 250)]
    [InlineData(FillMethod.Clockwise, 300, 100, 100, 100)]
    [InlineData(FillMethod.Anticlockwise, 100, 100, 300, 100)]
    public void A_quarter_fill_covers_the_right_quarter(FillMethod method, int x, int y, int emptyX, int emptyY)
    {
        Scene.Add(new Image(new Shape(Red)) { FillMethod = method, FillAmount = 0.25f });

        Assert.Equal((SKColors.Red, SKColors.Black), (PixelAt(x, y), PixelAt(emptyX, emptyY)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    public void A_shape_looks_the_same_once_its_pixels_are_kept(float tilt)
    {
        var face = new Shape(Red, 20) { FillBottom = Blue, Edge = (Blue, 8), Shadow = (Color.White, 12, 4) };
        // 60 units at scale 2 span 140 to 260 before the tilt.
        Scene.Add(new Node("Key", Place.Sized(60, 60)) { new Image(face) }.Scaled(2).Rotated(tilt));
        using var fresh = Stage.Capture(Scene);
        // These captures are thrown away; they draw the unchanged scene often enough for its
        // pixels to be kept before the last capture is compared with the first.
        Enumerable.Range(0, 10).ToList().ForEach(_ => Stage.Capture(Scene).Dispose());
        using var kept = Stage.Capture(Scene);

        // Reads a grid of 80 by 80 points, three pixels apart, from 120 to 357 on both axes. That
        // takes in the shape and its surroundings without comparing all 160,000 pixels.
        var points = Enumerable.Range(40, 80).SelectMany(y => Enumerable.Range(40, 80).Select(x => (X: x * 3, Y: y * 3)));
        Assert.All(points, point =>
        {
            var (before, after) = (fresh.GetPixel(point.X, point.Y), kept.GetPixel(point.X, point.Y));
            // The comparer adds the differences of the three channels, so the limit of 0.05 is for
            // a pixel's total and not for one channel.
            Assert.Equal((before.R, before.G, before.B), (after.R, after.G, after.B), (one, other) =>
                MathF.Abs(one.Item1 - other.Item1) + MathF.Abs(one.Item2 - other.Item2) + MathF.Abs(one.Item3 - other.Item3) < 0.05f);
        });
    }

    [Fact]
    public void A_growing_tree_is_drawn_from_its_picture_at_rest_at_its_scale_of_now_and_a_changed_part_is_drawn_afresh()
    {
        // The dot's shape is white and takes its blue from the image, so that changing only the
        // image's colour later must show in a tree drawn from kept pictures.
        var dot = new Node("Dot", Place.Sized(40, 40)) { new Image(new Shape(Color.White)) { Color = Blue } };
        var panel = Scene.Add(new Node("Panel", Place.Sized(200, 200)) { new Image(new Shape(Red, 10)), dot });
        panel.KeepsPictureWhileScaled = true;
        panel.Scale = 0;
        Assert.Equal(SKColors.Black, PixelAt(200, 200));

        // The panel spans 150 to 250, and the dot 190 to 210.
        panel.Scale = 0.5f;
        Assert.Equal((SKColors.Blue, SKColors.Red, SKColors.Black), (PixelAt(200, 200), PixelAt(155, 155), PixelAt(145, 200)));

        // At 0.8 the panel is 160 wide and spans 120 to 280. The point at 125 was outside it at
        // 0.5, so a picture left at the former scale would show black there.
        panel.Scale = 0.8f;
        Assert.Equal((SKColors.Red, SKColors.Black), (PixelAt(125, 200), PixelAt(115, 200)));

        dot.Find<Image>()!.Color = new Color(0, 1, 0);
        Assert.Equal(SKColors.Lime, PixelAt(200, 200));

        // 30 units at scale 0.8 are 24 pixels, so the dot's middle moves to 224. It then spans 208
        // to 240 and uncovers the panel at 200.
        dot.Position = new Vector2(30, 0);
        Assert.Equal((SKColors.Red, SKColors.Lime), (PixelAt(200, 200), PixelAt(224, 200)));
    }

    [Fact]
    public void A_part_that_pops_in_or_is_added_while_a_tree_grows_is_drawn_in_its_place()
    {
        var panel = Scene.Add(new Node("Panel", Place.Sized(200, 200)) { new Image(new Shape(Red, 10)) });
        // The part is added at scale 0 between the panel's image and the cover, so its place in
        // the drawing order must hold although it shows nothing at first.
        var pop = panel.Add(new Node("Pop", Place.Sized(40, 40)) { new Image(new Shape(Blue)) }.Scaled(0));
        panel.Add(new Node("Cover", Place.Center(0, 0, 20, 20)) { new Image(new Shape(Color.White)) });
        panel.KeepsPictureWhileScaled = true;
        panel.Scale = 0.5f;
        // At half scale the cover spans 195 to 205 and the part, once shown, 190 to 210. The point
        // (197, 192) therefore lies above the cover but inside the part, and shows red now and
        // blue once the part has popped in.
        Assert.Equal((SKColors.White, SKColors.Red), (PixelAt(200, 200), PixelAt(197, 192)));

        // Beneath the cover, which the pictures of the panel must not draw under it.
        pop.Scale = 1;
        Assert.Equal((SKColors.White, SKColors.Blue), (PixelAt(200, 200), PixelAt(197, 192)));

        // Node y runs up, so (-14, 14) at half scale puts the middle at (193, 193). The square
        // spans about 190.5 to 195.5, which leaves (197, 192) blue.
        pop.Add(new Node("Added", Place.Center(-14, 14, 10, 10)) { new Image(new Shape(new Color(0, 1, 0))) });
        Assert.Equal((SKColors.White, SKColors.Lime, SKColors.Blue), (PixelAt(200, 200), PixelAt(193, 193), PixelAt(197, 192)));
    }

    [Fact]
    public void A_tree_painted_while_it_waits_scaled_to_nothing_keeps_its_own_root_in_the_picture()
    {
        var panel = Scene.Add(new Node("Panel", Place.Sized(200, 200)) { new Image(new Shape(Red, 10)) });
        panel.Add(new Node("Dot", Place.Sized(40, 40)) { new Image(new Shape(Blue)) });
        panel.KeepsPictureWhileScaled = true;
        panel.Scale = 0;

        // The second frame paints the pictures, as the first builds the tree.
        Assert.Equal((SKColors.Black, SKColors.Black), (PixelAt(200, 200), PixelAt(200, 200)));

        panel.Scale = 0.5f;
        // The dot spans 190 to 210, so (155, 155) can be red only if the panel's own image is in
        // the picture along with its child.
        Assert.Equal((SKColors.Blue, SKColors.Red), (PixelAt(200, 200), PixelAt(155, 155)));
    }

    [Fact]
    public void A_tree_closed_while_it_grows_is_let_go_by_the_next_frame()
    {
        var closed = GrowThenClose();
        // Exactly one frame is drawn between the closing and the check; that frame has to drop the
        // last reference to the tree.
        PixelAt(0, 0);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        // Nothing else may be drawn for a while, so the pictures of a closed popup must not wait for a frame after this one.
        Assert.False(closed.IsAlive);
    }

    /// <summary>
    /// Kept out of line so that the caller's stack frame holds no reference to the panel, which
    /// would keep it alive through the collections. Only the weak reference leaves the method.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference GrowThenClose()
    {
        var panel = Scene.Add(new Node("Panel", Place.Sized(200, 200)) { new Image(new Shape(Red, 10)) });
        panel.KeepsPictureWhileScaled = true;
        panel.Scale = 0.5f;
        Assert.Equal(SKColors.Red, PixelAt(200, 200));
        panel.Destroy();
        Step();
        return new WeakReference(panel);
    }

    [Fact]
    public void Spokes_turn_with_their_image_while_the_picture_they_show_stays_upright()
    {
        // Red above, blue below: a picture turned with the spokes would show blue through the upper spoke at half a turn.
        var rows = Enumerable.Range(0, 64).SelectMany(pixel => pixel < 32 ? new byte[] { 255, 0, 0, 255 } : [0, 0, 255, 255]);
        // 64 pixels of four bytes make 8 by 8, with the upper four rows red and the lower four
        // blue.
        var picture = Picture.FromRgba([.. rows], 8, 8);
        var wheel = Scene.Add(new Node("Wheel", Place.Sized(200, 200)) { new Image(new Spokes(picture, 4, 10)) });
        // Both points are about 80 from the middle: one straight up, the other 57 right and 57 up,
        // at 45 degrees. Four spokes stand 90 degrees apart, so an eighth of a turn swaps which
        // point is covered.
        Assert.Equal((SKColors.Red, SKColors.Black), (PixelAt(200, 120), PixelAt(257, 143)));

        wheel.Rotation = 45;
        Assert.Equal((SKColors.Black, SKColors.Red), (PixelAt(200, 120), PixelAt(257, 143)));

        wheel.Rotation = 180;
        Assert.Equal((SKColors.Red, SKColors.Blue), (PixelAt(200, 120), PixelAt(200, 280)));
    }

    [Fact]
    public void A_two_colour_fill_runs_evenly_from_its_top_colour_to_its_bottom_one()
    {
        Scene.Add(new Node("Panel", Place.Sized(100, 300)) { new Image(new Shape(Red) { FillBottom = Blue }) });

        // The panel spans 50 to 350.
        Assert.All(new[] { 60, 125, 200, 275, 340 }, y =>
        {
            // The share is how far down the panel the row lies. At y 125 it is 75 / 300 = 0.25, so
            // red should be near 191 and blue near 64, give or take 4.
            var (pixel, share) = (PixelAt(200, y), (y - 50) / 300f);
            Assert.InRange(pixel.Red, (255 * (1 - share)) - 4, (255 * (1 - share)) + 4);
            Assert.InRange(pixel.Blue, (255 * share) - 4, (255 * share) + 4);
        });
    }

    /// <summary>
    /// The particle is 40 pixels wide, so a picture of 8 has to be enlarged and one of 256 reduced.
    /// </summary>
    [Theory]
    [InlineData(8)]
    [InlineData(256)]
    public void Picture_particles_are_drawn_at_their_size_in_their_colour_and_the_emitters_opacity(int side)
    {
        var white = Picture.FromRgba([.. Enumerable.Repeat((byte)255, 4 * side * side)], side, side);
        // One particle with no speed or spin stays in the middle, where its borders are known. Its
        // life of 100 outlasts the test.
        var still = new ParticleStyle(white) { Burst = 1, Colors = [Red], Size = (40, 40), Speed = (0, 0), Spin = (0, 0) };
        Scene.Add(new Node("Sparks", Place.Sized(10, 10)) { new ParticleEmitter(still with { Life = (100, 100) }) });
        Scene.Get<ParticleEmitter>("Sparks").Color = Color.White.WithAlpha(0.5f);
        Step();

        // A particle spans 180 to 220.
        Assert.InRange(PixelAt(200, 200).Red, 125, 130);
        // White tinted red at half opacity over black gives about 127. This second point is 16
        // right of and 16 above the middle, near a corner, so it shows that the picture fills the
        // square.
        Assert.InRange(PixelAt(216, 184).Red, 125, 130);
        Assert.Equal((0, 0), (PixelAt(200, 200).Green, PixelAt(200, 200).Blue));
        Assert.Equal(SKColors.Black, PixelAt(224, 200));
    }

    [Fact]
    public void A_turned_picture_particle_that_is_opaque_to_its_border_has_smoothed_edges()
    {
        var white = Picture.FromRgba([.. Enumerable.Repeat((byte)255, 4 * 16 * 16)], 16, 16);
        var still = new ParticleStyle(white) { Burst = 1, Colors = [Red], Size = (40, 40), Speed = (0, 0), Spin = (0, 0) };
        var emitter = Scene.Add(new Node("Sparks", Place.Sized(10, 10)) { new ParticleEmitter(still with { Life = (100, 100) }) })
            .Get<ParticleEmitter>();
        Step();
        // A square of 40 turned by 30 degrees is 40 / cos 30, about 46 pixels, wide on its middle
        // row. Both crossings, near 177 and 223, fall within the columns read below. Hard edges
        // would leave only full red or black and a count of 0.
        emitter.Particles[0].Rotation = 30;

        // Across the middle row the square's two edges each leave a partly covered pixel.
        var partly = Enumerable.Range(160, 80).Select(x => PixelAt(x, 200).Red).Count(red => red is > 30 and < 225);
        Assert.InRange(partly, 2, 8);
    }

    [Fact]
    public void Opacity_and_clips_reach_the_children_and_a_hidden_tree_can_be_captured()
    {
        // The band takes the upper half of the group, y 150 to 200, and its negative sides carry
        // it past the group's borders. (100, 170) would thus be red if the clip did not reach the
        // child.
        var child = new Node("Child", Place.TopBand(50, sides: -100)) { new Image(new Shape(Red)) };
        var group = Scene.Add(new Node("Group", Place.Sized(100, 100)) { child }.Clipping().Faded(0.5f));
        Assert.InRange(PixelAt(200, 170).Red, 126, 129);
        Assert.Equal(SKColors.Black, PixelAt(100, 170));

        // The group is made opaque again before it is hidden, so the capture must show full red.
        // Two pixels per unit make 100 units 200 wide; row 50 is then in the band and row 150
        // below it, where the capture is clear.
        using var picture = Stage.Capture(group.Faded(1).Hidden(), pixelsPerUnit: 2);

        Assert.Equal((200, Red, Color.Clear), (picture.Width, picture.GetPixel(100, 50), picture.GetPixel(100, 150)));
    }

    [Fact]
    public void A_still_scene_asks_for_no_picture_and_a_moving_one_allocates_nothing()
    {
        var face = new Shape(Red, 10) { FillBottom = Blue, Shadow = (Color.Black, 3, 4), Gloss = 0.3f };
        var key = new Node("Key", Place.Sized(60, 60)) { new Button(), new Image(face), new Text("A", Plain with { Outline = (Blue, 2) }) };
        Scene.Add(new Node("List") { new ScrollView(), new Node("Content") { new RowLayout(), key, new Node("Gap", Place.Sized(9, 9)) } });
        // The timer keeps firing during the still second, so running handlers alone must not ask
        // for a redraw.
        AddProbe().Every(0.1f, () => { }, 0);
        // One surface serves all frames, as a new bitmap per frame, which PixelAt makes, would
        // itself count as an allocation.
        using var surface = SKSurface.Create(new SKImageInfo(400, 400));
        Play(10);
        Run(1);
        Assert.False(Stage.NeedsRedraw);

        // Resizing the gap forces the row to be laid out again while it moves, which brings layout
        // into the measured frames.
        Scene.Get("Gap").ResizeTo(new(50), 0.2f).Loop(yoyo: true);

        // A round slower than the pixels of a passing size are kept for.
        Scene.Add(new Node("Swell", Place.Sized(60, 60)) { new Image(face) }).ResizeTo(new(90), 0.8f).Loop(yoyo: true);
        Scene.Add(new ParticleEmitter(new(new Shape(Blue)) { Rate = 60 }));
        var glow = Picture.FromRgba([.. Enumerable.Repeat((byte)200, 4 * 128 * 128)], 128, 128);
        Scene.Add(new Node("Sparks") { new ParticleEmitter(new(glow) { Rate = 60, MostParticles = 20 }) });
        // 200 frames are about 3.3 seconds, enough for the swelling node to go there and back
        // twice at 1.6 seconds a time. Buffers and caches can grow to their full size here, before
        // the 100 measured frames.
        Play(200);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Play(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                Step();
                Stage.Render(surface.Canvas);
            }
        }
    }
}
