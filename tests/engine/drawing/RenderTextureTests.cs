/*
 * Checks which parts of the screen `Renderer.DrawChanges` draws again after a `RenderTexture` is
 * painted anew in keyed pieces. The constructor fills the stage with the texture, paints two
 * pieces and draws once, so each test starts from a settled picture. A test then paints the
 * texture differently, calls `DrawChanges` and reads `DrawnAreas`. Pieces are placed in stage
 * units while the drawn areas are pixels of the quarter-size surface, so `Around` turns the one
 * into the other.
 */
using SkiaSharp;

namespace Encore.Tests.Engine.Drawing;

/// <summary>How much of the stage a texture painted in pieces, such as a layered character, has drawn again.</summary>
public sealed class RenderTextureTests : EngineTest
{
    // The stage is drawn at a quarter of its size, and the picture fills the stage.
    private const float Scale = 0.25f;

    private static readonly SKRect Still = SKRect.Create(100, 100, 200, 200);
    private static readonly SKRect Moving = SKRect.Create(700, 1500, 200, 200);

    private readonly SKSurface _screen = SKSurface.Create(
        new SKImageInfo((int)(Screen.Width * Scale), (int)(Screen.Height * Scale))
    );
    private readonly RenderTexture _texture = new(Screen.Width, Screen.Height) { Density = 1 };

    public RenderTextureTests()
    {
        _screen.Canvas.Scale(Scale);
        var image = Add<RawImage>(width: Screen.Width, height: Screen.Height);
        image.Texture = _texture;
        Paint(Vector2.Zero);
        Frames();
        // Takes up the changes of the setup itself; otherwise a test's first `DrawChanges` would
        // report them along with its own.
        Renderer.DrawChanges(_screen.Canvas);
    }

    public override void Dispose()
    {
        _screen.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_moved_piece_draws_again_where_it_was_and_is_and_nowhere_else()
    {
        Paint(new Vector2(40, 0));

        Assert.True(Renderer.DrawChanges(_screen.Canvas));
        var drawn = Renderer.DrawnAreas.Aggregate(SKRectI.Union);
        // The move of 40 units is 10 pixels here, so the drawn areas together must lie within x
        // 171 to 239 and y 371 to 429.
        Assert.True(Around(SKRect.Union(Moving, Offset(Moving, new(40, 0)))).Contains(drawn), $"{drawn}");
        Assert.False(drawn.IntersectsWith(Around(Still)));
    }

    [Fact]
    public void Pieces_that_move_far_apart_draw_again_around_each_and_not_between()
    {
        _texture.Paint(
            canvas =>
            {
                Piece(canvas, Keys[0], Offset(Still, new(40, 0)));
                Piece(canvas, Keys[1], Offset(Moving, new(40, 0)));
            },
            inPieces: true
        );

        Assert.True(Renderer.DrawChanges(_screen.Canvas));
        // In pixels this is x 96 to 154 and y 146 to 304. One rectangle around both moved pieces
        // would cross it, so the test fails if their areas are merged.
        var between = Around(SKRect.Create(400, 600, 200, 600));
        Assert.All(Renderer.DrawnAreas, area => Assert.False(area.IntersectsWith(between), $"{area}"));
        Assert.Contains(Renderer.DrawnAreas, area => area.IntersectsWith(Around(Offset(Still, new(40, 0)))));
        Assert.Contains(Renderer.DrawnAreas, area => area.IntersectsWith(Around(Offset(Moving, new(40, 0)))));
    }

    [Fact]
    public void A_piece_that_moved_less_than_half_a_pixel_is_no_change_until_it_has_moved_more()
    {
        // Offsets count from the place first drawn, not from the paint before: each step is only
        // 0.2, yet the third stands 0.6 away and passes the half. The pixel meant is the
        // texture's, as 0.6 units are just 0.15 pixels of this screen.
        Paint(new Vector2(0.2f, 0));
        Assert.False(Renderer.DrawChanges(_screen.Canvas), string.Join(" ", Renderer.DrawnAreas));
        Paint(new Vector2(0.4f, 0));
        Assert.False(Renderer.DrawChanges(_screen.Canvas), string.Join(" ", Renderer.DrawnAreas));

        Paint(new Vector2(0.6f, 0));
        Assert.True(Renderer.DrawChanges(_screen.Canvas));
    }

    [Theory]
    [InlineData("a piece more")]
    [InlineData("the pieces in another order")]
    [InlineData("no pieces noted")]
    public void Other_pieces_draw_the_whole_picture_again(string how)
    {
        _texture.Paint(
            canvas =>
            {
                // The reordered case keeps each key with its own area, since `Keys[1 - i]` undoes
                // the swap, so only the order differs from the first paint.
                SKRect[] pieces = how == "a piece more" ? [Still, Moving, Moving] : [Moving, Still];
                for (var i = 0; i < pieces.Length; i++)
                    Piece(canvas, how == "the pieces in another order" ? Keys[1 - i] : Keys[i], pieces[i]);
            },
            inPieces: how != "no pieces noted"
        );

        Assert.True(Renderer.DrawChanges(_screen.Canvas));
        Assert.Equal(
            SKRectI.Create((int)(Screen.Width * Scale), (int)(Screen.Height * Scale)),
            Renderer.DrawnAreas.Single()
        );
    }

    /// <summary>
    /// Plain objects are equal only to themselves, so the same instances must be passed at each
    /// paint for a piece to be recognised. The third serves the added piece.
    /// </summary>
    private static readonly object[] Keys = [new(), new(), new()];

    private void Paint(Vector2 offset) =>
        _texture.Paint(
            canvas =>
            {
                Piece(canvas, Keys[0], Still);
                Piece(canvas, Keys[1], Offset(Moving, offset));
            },
            inPieces: true
        );

    private static void Piece(SKCanvas canvas, object key, SKRect area)
    {
        RenderTexture.NotePiece(canvas, key, area, Color.White, null);
        using var paint = new SKPaint { Color = SKColors.Orange };
        canvas.DrawRect(area, paint);
    }

    private static SKRect Offset(SKRect area, Vector2 by) =>
        SKRect.Create(area.Left + by.X, area.Top + by.Y, area.Width, area.Height);

    /// <summary>A stage area on the screen, with the few pixels that sampling and edges reach beyond it.</summary>
    private static SKRectI Around(SKRect stage)
    {
        // `Still`, for example, becomes 25 to 75 on both axes, and 21 to 79 with the margin.
        var device = new SKRect(stage.Left * Scale, stage.Top * Scale, stage.Right * Scale, stage.Bottom * Scale);
        device.Inflate(4, 4);
        return SKRectI.Round(device);
    }
}
