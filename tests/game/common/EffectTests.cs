/*
 * Checks the background blur, the share picture and the outline drawn around a mesh. The blur
 * tests get their effect from EffectManager, start a recording, set an animation and let time run,
 * then have the manager destroy the effect so that the next request makes a new one. The share
 * picture is judged by its decoded pixels, and the outline by the vertices of the mesh it builds.
 */
namespace Encore.Tests.Game.Common;

public sealed class EffectTests : CommonTest
{
    /// <summary>
    /// Two triangles that share a diagonal: of the six vertices four are distinct, and of the six
    /// edges five are.
    /// </summary>
    private static readonly Vector3[] Square =
    [
        new(0, 0, 0),
        new(90, 0, 0),
        new(90, 90, 0),
        new(0, 0, 0),
        new(90, 90, 0),
        new(0, 90, 0),
    ];

    [Fact]
    public void The_blur_records_three_frames_and_follows_an_animation_to_its_end()
    {
        var blur = EffectManager.CreateImageBlurEffect();
        var (pictures, ends) = (0, 0);
        blur.StartRecord(ResourceManager.Load<Texture>("story/background/stage"), _ => pictures++);
        // Ten frames are more than the three pictures need, so the count shows that recording
        // stops by itself.
        Frames(10);
        Assert.Equal(3, pictures);

        blur.SetAnimation("Awake", () =>
        {
            ends++;
            blur.RecordCurrent();
        });
        // Four seconds outlast the animation. The single end shows that recording again from
        // inside the callback does not run it a second time.
        Seconds(4);
        // Once the animation lets go, the blur takes the values of the effect that started last again.
        Assert.Equal((1, 3, 3), (ends, blur.BlurSpreadSize, blur.BlurIterations));

        EffectManager.DestroyBackgroundEffect();
        Assert.NotSame(blur, EffectManager.CreateImageBlurEffect());
    }

    [Fact]
    public void A_blur_without_its_shader_shows_the_picture_as_it_is_and_still_ends_its_animation()
    {
        var blur = EffectManager.CreateImageBlurEffect();
        // The name is set before StartRecord, so the recording already meets the missing shader
        // and its callback must never run.
        blur.ShaderName = "UI_Effect/Missing";
        var (pictures, ends) = (0, 0);
        blur.StartRecord(ResourceManager.Load<Texture>("story/background/stage"), _ => pictures++);
        blur.SetAnimation("Awake", () => ends++);
        Seconds(4);

        Assert.Null(blur.CurShader);
        Assert.Equal(0, pictures);
        Assert.True(ends > 0);
        EffectManager.DestroyBackgroundEffect();
    }

    [Fact]
    public void A_share_picture_has_the_size_and_pixels_of_its_content()
    {
        var render = Make<ScreenShotRender>("Prefabs/ScreenShot/ScreenShotCamera");
        // Make puts the clone on the Stage, so it is detached here to stand as a scene object of
        // its own.
        render.SceneObject.SetParent(null);
        var content = Add<Image>(width: 300, height: 200);
        ScreenShotUtil.Popup(content.SceneObject, render.SceneObject);

        using var picture = SkiaSharp.SKBitmap.Decode(
            ScreenShotUtil.CaptureCamera(render.GetComponent<Camera>(), content.Box.Rect)
        );

        Assert.Equal((300, 200), (picture.Width, picture.Height));
        // Colours alone, as a share picture carries no transparency.
        Assert.Equal(SkiaSharp.SKAlphaType.Opaque, picture.AlphaType);
        // These are the first and the last pixel of 300 by 200; both being white shows that the
        // cut-out is neither shifted nor framed.
        Assert.All([picture.GetPixel(0, 0), picture.GetPixel(299, 199)], pixel =>
            Assert.Equal(SkiaSharp.SKColors.White, pixel)
        );
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 4)]
    public void An_outline_has_one_piece_for_each_distinct_edge_or_vertex(bool showsLines, int pieces)
    {
        var outline = Add<GeometryShader>();
        (outline.IsShowLine, outline.BrushSize) = (showsLines, 10);
        outline.Camera = new SceneObject("Eye").AddComponent<Camera>();
        outline.OreMesh = new()
        {
            Vertices = Square,
            Normals = [.. Square.Select(_ => Vector3.UnitZ)],
            Triangles = [0, 1, 2, 3, 4, 5],
        };

        Frames(2);

        // A piece is a quad of four vertices, so five edges give 20 and four points give 16.
        Assert.Equal(pieces * 4, outline.NewMesh!.Vertices.Length);
        // The first piece lies straight before the camera, so turning must leave it flat.
        Assert.All(outline.NewMesh.Vertices[..4], corner => Assert.Equal(0, corner.Z, 0.01));
    }
}
