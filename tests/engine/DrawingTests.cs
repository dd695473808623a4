/*
 * Checks what the renderer puts on a canvas by reading single pixels back, and what it decodes
 * along the way by watching the memory size of textures. The usual path is to build a scene with
 * Show or Add, draw it through DrawStage at half the stage's size and compare the colour at known
 * points, so 100 stage units are 50 pixels in the window. Flat, distinct colours tell which level,
 * half or layer was drawn. Texture.Streams and Renderer.DrawingAhead are static, so the tests that
 * set them put them back in a finally block.
 */
using SkiaSharp;

namespace Encore.Tests.Engine;

public sealed class DrawingTests : EngineTest
{
    // A real picture's halvings look like it; these differ, to tell which one was drawn.
    private static readonly byte[] Levels = PictureFile.Write([
        Square(800, SKColors.Red),
        Square(400, SKColors.Lime),
        Square(200, SKColors.Blue),
    ]);

    /// <summary>
    /// At scale 2 the 800 picture spans 1600 stage units, or 800 pixels in the half-size window, so
    /// the red level is due. Scale 1 needs 400 pixels and gives lime. Scale 0.1 needs 40, fewer
    /// than the smallest level has, and gives blue.
    /// </summary>
    [Theory]
    [InlineData(2, 0xffff0000)]
    [InlineData(1, 0xff00ff00)]
    [InlineData(0.1f, 0xff0000ff)]
    public void A_picture_is_drawn_from_the_size_that_is_shown(float scale, uint expected)
    {
        Show(Texture.FromEncoded(Levels)).SceneObject.LocalScale = new(scale);

        Assert.Equal(new SKColor(expected), DrawMiddle());
    }

    [Fact]
    public void A_streamed_picture_is_coarse_until_it_is_decoded_but_never_in_a_capture()
    {
        var texture = Show(Texture.FromEncoded(Levels)).Texture!;
        Texture.Streams = true;
        try
        {
            // With streaming on, the first drawing does not wait for the decoding and settles for
            // the smallest level, although 400 pixels call for the lime one.
            Assert.Equal(SKColors.Blue, DrawMiddle());
            SpinWait.SpinUntil(() => !MainThread.HasWorkers);
            // Once the workers are done, spare time must report that it was used and leave the
            // renderer dirty, or the coarse picture would stay on the screen.
            Assert.True(SpareTime.Use());
            Assert.True(Renderer.Dirty);
            Assert.Equal(SKColors.Lime, DrawMiddle());

            // Release sends the texture back to its start while Streams is still on. The capture
            // must come out lime at once, as no later drawing would correct it.
            texture.Release();
            using var capture = SKBitmap.FromImage(Renderer.Capture().Image);
            Assert.Equal(SKColors.Lime, capture.GetPixel(capture.Width / 2, capture.Height / 2));
        }
        finally
        {
            Texture.Streams = false;
        }
    }

    [Fact]
    public void A_picture_that_is_cut_short_is_refused()
    {
        var plain = Square(800, SKColors.Red);
        // One missing byte at the end is enough to refuse a file of levels, and a lone PNG cut in
        // half is refused too, both on creation and not at the first drawing.
        Assert.Throws<InvalidDataException>(() => Texture.FromEncoded(Levels[..^1]));
        Assert.Throws<InvalidDataException>(() => Texture.FromEncoded(plain[..(plain.Length / 2)]));
    }

    [Fact]
    public void A_size_that_does_not_decode_whole_is_drawn_clear_and_logged()
    {
        var plain = Square(800, SKColors.Red);
        // The file around the levels is whole and only its first level is cut, so FromEncoded
        // accepts it. The damage comes out when scale 2 asks for the 800 level.
        var texture = Texture.FromEncoded(
            PictureFile.Write([plain[..(plain.Length / 2)], Square(400, SKColors.Lime), Square(200, SKColors.Blue)])
        );
        texture.Name = "Card/1001";
        Show(texture).SceneObject.LocalScale = new(2);

        Assert.NotEqual(SKColors.Red, DrawMiddle());
        Assert.Contains(TakeErrors(), error => error.Message.Contains("Card/1001 is damaged"));
    }

    /// <summary>
    /// The cover that is 40 units too narrow still lies over the whole 800-unit picture, yet does
    /// not spare its drawing: the cover has to fill the screen at full alpha.
    /// </summary>
    [Theory]
    [InlineData(1, Screen.Width, true)]
    [InlineData(0.5f, Screen.Width, false)]
    [InlineData(1, Screen.Width - 40, false)]
    public void Only_a_solid_full_screen_spares_the_drawing_of_what_it_hides(float alpha, float width, bool hides)
    {
        var texture = Show(Texture.FromEncoded(Levels)).Texture!;
        // The memory size grows when a level is decoded, so an unchanged size after the drawing
        // shows that the picture beneath was skipped.
        var undecoded = texture.MemorySize;
        var cover = Add<Shape>();
        (cover.Alpha, cover.Box.Size) = (alpha, new(width, Screen.Height));

        DrawMiddle();

        Assert.Equal(hides, texture.MemorySize == undecoded);
    }

    [Theory]
    [InlineData("picture")]
    [InlineData("sprite")]
    [InlineData("sliced sprite")]
    public void An_added_picture_lightens_what_lies_beneath(string kind)
    {
        Add<Image>(width: Screen.Width, height: Screen.Height).Color = Color.FromBytes(64, 64, 64);
        using var square = SKImage.FromEncodedData(Square(200, new SKColor(0x40, 0x80, 0x20)));
        var picture = Texture.FromImage(square);
        var added = kind == "picture" ? Show(picture) : (Graphic)Add<Image>(width: 200, height: 200);
        // A RawImage takes the texture itself, so only the two sprite kinds come in here. The
        // border of 20 is what makes a sprite sliced.
        if (added is Image image)
            image.Sprite = new Sprite(picture) { Border = kind == "sliced sprite" ? new(20) : default };
        added.Material = new Material(Shader.Additive);

        var middle = DrawMiddle();

        // Each channel is the sum of backdrop and picture. 64 is 0x40, so red is 0x40 + 0x40 =
        // 0x80, green 0x40 + 0x80 = 0xc0 and blue 0x40 + 0x20 = 0x60.
        Assert.Equal([0x80, 0xc0, 0x60], new[] { middle.Red, middle.Green, middle.Blue }.Select(c => (int)c));
        // The blend mode is static, so an additive graphic has to leave it at SrcOver, or what is
        // drawn next would be added as well.
        Assert.Equal(SKBlendMode.SrcOver, Painter.Blend);
    }

    [Fact]
    public void A_held_view_is_drawn_as_it_looked_when_held_placed_and_faded_as_it_stands_now()
    {
        var view = Add<Group>(width: 400, height: 400);
        var square = Add<Image>(view.SceneObject, width: 400, height: 400);
        (square.Color, view.SceneObject.LocalScale) = (Color.FromBytes(255, 0, 0), new(0.5f));
        view.SceneObject.AddComponent<Freeze>().Hold(0.2f);
        Frames();
        // This drawing happens while the square is still red. The colour changes only afterwards,
        // so red in the later bitmaps can come only from the held look.
        DrawStage().Dispose();

        square.Color = Color.FromBytes(0, 0, 255);
        using var held = DrawStage();
        view.Alpha = 0.5f;
        using var faded = DrawStage();
        // Nine frames of 1/30 second outlast the hold of 0.2 seconds. The blue set earlier then
        // shows, at the alpha of 0.5: 255 over black becomes 128.
        Seconds(0.3f);
        using var after = DrawStage();

        // The stage's middle, a point inside the halved square and one outside it, at half the stage's pixels.
        var (x, y) = (Screen.Width / 4, Screen.Height / 4);
        Assert.Equal(new SKColor(255, 0, 0), held.GetPixel(x, y));
        // The 400-unit square at scale 0.5 is 200 units or 100 pixels wide, so it ends 50 pixels
        // from the middle: 45 is inside and 55 outside.
        Assert.Equal(new SKColor(255, 0, 0), held.GetPixel(x + 45, y - 45));
        Assert.Equal(SKColors.Black, held.GetPixel(x + 55, y));
        Assert.InRange(faded.GetPixel(x, y).Red, 126, 129);
        Assert.Equal(new SKColor(0, 0, 128), after.GetPixel(x, y));
    }

    [Fact]
    public void A_gradient_panel_that_is_kept_between_drawings_shows_each_change_of_its_look_place_and_opacity()
    {
        // Both ends of the gradient get the same colour, so one exact value can be expected across
        // the panel.
        var panel = Add<Shape>(width: 400, height: 400);
        (panel.Fill, panel.FillTo, panel.Radius) = (Color.FromBytes(255, 0, 0), Color.FromBytes(255, 0, 0), 40);
        var (x, y) = (Screen.Width / 4, Screen.Height / 4);
        // Each look is drawn twice and only the second drawing is read, since that is the one that
        // could show something kept from before.
        DrawStage().Dispose();
        using (var kept = DrawStage())
            Assert.Equal(new SKColor(255, 0, 0), kept.GetPixel(x, y));

        panel.FillTo = panel.Fill = Color.FromBytes(0, 0, 255);
        DrawStage().Dispose();
        using (var changed = DrawStage())
            Assert.Equal(new SKColor(0, 0, 255), changed.GetPixel(x, y));

        panel.SceneObject.LocalPosition = new(300, 0);
        DrawStage().Dispose();
        using (var moved = DrawStage())
        {
            // The panel is 200 pixels wide and moves by 150, from x - 100 to x + 100 over to x +
            // 50 to x + 250. So x - 60 must have emptied, and x + 150 is the new middle.
            Assert.Equal(SKColors.Black, moved.GetPixel(x - 60, y));
            Assert.Equal(new SKColor(0, 0, 255), moved.GetPixel(x + 150, y));
        }

        panel.Alpha = 0.5f;
        // No throwaway drawing comes first here, so the new alpha must show in the very next one.
        using var faded = DrawStage();
        Assert.InRange(faded.GetPixel(x + 150, y).Blue, 126, 129);
    }

    [Fact]
    public void A_picture_decoded_ahead_is_decoded_also_where_nothing_is_uploaded_as_in_memory()
    {
        var texture = Texture.FromEncoded(Levels);
        var undecoded = texture.MemorySize;

        // Nothing is drawn and no frame runs, so the growth measured below must have happened by
        // the time this call returns.
        texture.DecodeAhead();

        Assert.True(texture.MemorySize > undecoded);
    }

    [Fact]
    public void A_rehearsal_draws_the_letters_but_leaves_the_pictures_undecoded()
    {
        var texture = Show(Texture.FromEncoded(Levels)).Texture!;
        var label = Add<Text>();
        label.Value = "Ready";
        var (undecoded, drawn) = (texture.MemorySize, 0);
        using var window = new SKBitmap(Screen.Width / 2, Screen.Height / 2);
        using var canvas = new SKCanvas(window);
        // Rehearse hands its drawing to this callback, which runs it at once on a bitmap's canvas
        // and counts it.
        Renderer.DrawingAhead = draw =>
        {
            draw(canvas);
            drawn++;
            return true;
        };
        try
        {
            Renderer.Rehearse(Stage);
        }
        finally
        {
            Renderer.DrawingAhead = null;
        }

        Assert.Equal((1, undecoded), (drawn, texture.MemorySize));
    }

    /// <summary>
    /// The points 50 pixels either side of the middle lie at 0.25 and 0.75 of the 200-pixel
    /// picture. With x at 0.5 they read 0.75, which is blue, and 1.25, which wraps round to 0.25
    /// and is red. A shift by a whole texture, as with -1, changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0xffff0000, 0xff0000ff)]
    [InlineData(-0.5f, 0xff0000ff, 0xffff0000)]
    [InlineData(0.5f, 0xff0000ff, 0xffff0000)]
    [InlineData(-1, 0xffff0000, 0xff0000ff)]
    public void A_part_beyond_the_texture_repeats_it(float x, uint left, uint right)
    {
        var image = Show(Halves());
        image.UvRect = new Rect(x, 0, 1, 1);

        using var window = DrawStage();
        var (middle, y) = (window.Width / 2, window.Height / 2);
        Assert.Equal(new SKColor(left), window.GetPixel(middle - 50, y));
        Assert.Equal(new SKColor(right), window.GetPixel(middle + 50, y));
    }

    /// <summary>
    /// The same two points as above, but clamped: with x at -0.5 they read -0.25, held at the red
    /// left edge, and 0.25, also red. With 0.5 they read 0.75 and 1.25, which is held at the blue
    /// right edge.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0xffff0000, 0xffff0000)]
    [InlineData(0.5f, 0xff0000ff, 0xff0000ff)]
    [InlineData(0, 0xffff0000, 0xff0000ff)]
    public void A_clamped_texture_draws_its_edge_out_beyond_itself(float x, uint left, uint right)
    {
        var texture = Halves();
        texture.WrapMode = TextureWrapMode.Clamp;
        var image = Show(texture);
        image.UvRect = new Rect(x, 0, 1, 1);

        using var window = DrawStage();
        var (middle, y) = (window.Width / 2, window.Height / 2);
        Assert.Equal(new SKColor(left), window.GetPixel(middle - 50, y));
        Assert.Equal(new SKColor(right), window.GetPixel(middle + 50, y));
    }

    /// <summary>Red on the left, blue on the right.</summary>
    private static Texture Halves()
    {
        using var halves = new SKBitmap(400, 400);
        using (var canvas = new SKCanvas(halves))
        {
            canvas.Clear(SKColors.Red);
            canvas.DrawRect(200, 0, 200, 400, new SKPaint { Color = SKColors.Blue });
        }
        // PNG is lossless, so the pure colours survive for exact comparison.
        return Texture.FromEncoded(halves.Encode(SKEncodedImageFormat.Png, 100).ToArray());
    }

    /// <summary>
    /// Puts the texture in the middle of the stage at its own size. It has to be set before
    /// SetNativeSize, which replaces the default box of 200 by 100 with the picture's size.
    /// </summary>
    private RawImage Show(Texture texture)
    {
        var image = Add<RawImage>();
        image.Texture = texture;
        image.SetNativeSize();
        return image;
    }

    private static SKColor DrawMiddle()
    {
        using var window = DrawStage();
        return window.GetPixel(window.Width / 2, window.Height / 2);
    }

    /// <summary>
    /// Draws the stage as it stands into a new bitmap and runs no frame, so a test decides when
    /// time passes. The caller owns the bitmap and disposes it.
    /// </summary>
    private static SKBitmap DrawStage()
    {
        var window = new SKBitmap(Screen.Width / 2, Screen.Height / 2);
        using var canvas = new SKCanvas(window);
        canvas.Scale(0.5f);
        Renderer.Draw(canvas);
        return window;
    }

    private static byte[] Square(int side, SKColor color)
    {
        using var bitmap = new SKBitmap(side, side);
        bitmap.Erase(color);
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }
}
