/*
 * Builds a small content tree into asset bundles and checks how the engine opens, reads and frees
 * them. The constructor writes the sources and builds them before each test, and the tests then
 * reach the results through Open by their bundle names. What is decoded or freed is judged by
 * MemorySize: the pictures are 8 by 8, so their pixels alone take 8 × 8 × 4 = 256 bytes, and a
 * smaller size means that the pixels are gone.
 */
using Encore.Tests.Content;

namespace Encore.Tests.Engine.Assets;

public sealed class AssetBundleTests : SandboxTest
{
    private const string RedSquare =
        "<svg xmlns='http://www.w3.org/2000/svg' width='8' height='8'><rect width='8' height='8' fill='red'/></svg>";

    public AssetBundleTests()
    {
        // The sources lie under two roots, a and b, that add to the same results: the mail atlas
        // gets one sprite from each, and so does the Words/EN folder with its files.
        Sandbox
            .Write("a/art/Prop/Seven.svg", RedSquare)
            .Write("a/art/UIAtlas_Mail_open_box.svg", RedSquare)
            .Write("b/icons.txt", "UIAtlas_Mail_Star | Star | glyph")
            .Write("a/sounds.txt", "Ding | bell | 0.1 | C5 - E5+G5\nstory/dubbing/hi | pop | 0.1 | C4>C5")
            .Write("a/resources/Words/EN/b.json", "B")
            .Write("b/resources/Words/EN/a.json", "A")
            .Write("a/resources/Sdk/Eyes.atlas/Eye_Open.svg", RedSquare)
            .Write(
                "a/views/Mail/Row.xml",
                "<RawImage picture='Prop/Seven'><Image picture='UIAtlas_Mail_Star'/></RawImage>"
            );
        // The build must have nothing to report, or each test would fail later for a reason that
        // is harder to see.
        Assert.Empty(Sandbox.Build());
    }

    [Fact]
    public void Every_kind_of_asset_is_where_the_client_looks_for_it()
    {
        var picture = Open("prop/seven.bytes");
        var atlas = Assert.IsType<SpriteAtlas>(Assert.Single(Open("uiatlas_mail.atlas").LoadAll()));
        var manifest = Open("Android").Load<BundleManifest>("assetbundlemanifest")!;

        // The full asset name and the bare name lead to the same picture, and its sprite wraps
        // that very texture and not a second one.
        Assert.Same(picture.Load<Texture>(picture.AssetNames[0]), picture.Load<Sprite>("Seven")!.Texture);
        // Asking for an existing name as the wrong type gives null and does not throw.
        Assert.Null(picture.Load<AudioClip>("Seven"));
        Assert.Equal("UIAtlas_Mail_open_box", atlas.GetSprite("UIAtlas_Mail_open_box")!.Name);
        Assert.NotNull(atlas.GetSprite("UIAtlas_Mail_Star"));
        Assert.InRange(Open("music/soundeffect/ding.music").Load<AudioClip>("ding")!.Length, 0.89f, 0.91f);
        Assert.Single(Open("story/dubbing/hi.bytes").LoadAll<AudioClip>());
        Assert.Equal(["assets/bundleassets/module/mail/row.prefab"], Open("module/mail/row.prefab").AssetNames);
        // The row shows a loose picture and, inside it, a sprite of the atlas, so it depends on
        // both bundles.
        Assert.Equal(["prop/seven.bytes", "uiatlas_mail.atlas"], manifest.DependenciesOf("module/mail/row.prefab"));
        // The order follows the file names and not the roots: a.json comes from b and b.json from
        // a.
        Assert.Equal(["A", "B"], PackagedResources.LoadAll<TextAsset>("Words/EN/").Select(file => file.Text));
        Assert.NotNull(PackagedResources.Load<SpriteAtlas>("Sdk/Eyes")!.GetSprite("Eye_Open"));
    }

    [Fact]
    public void A_missing_cut_or_altered_file_is_no_bundle()
    {
        var file = File.ReadAllBytes(Sandbox.BundlePath("music/soundeffect/ding.music"));

        Assert.Null(AssetBundle.Open(Sandbox.BundlePath("none.bytes")));
        Assert.Null(AssetBundle.FromBytes([]));
        Assert.Null(AssetBundle.FromBytes(file[..^10]));
        // Flipping one bit in the middle keeps the length as it was, so only a check of the
        // contents can notice it.
        file[file.Length / 2] ^= 1;
        Assert.Null(AssetBundle.FromBytes(file));
    }

    [Fact]
    public void A_picture_on_screen_survives_the_unloading_of_its_bundle()
    {
        var bundle = Open("prop/seven.bytes");
        Add<RawImage>().Texture = bundle.Load<Texture>("Seven");
        var before = Renderer.Capture(0.1f).EncodePng();
        // The capture has decoded the picture, so the bundle's size must now include the 256 bytes
        // of pixels.
        Assert.True(bundle.MemorySize > 8 * 8 * 4);

        bundle.Unload(releaseAssets: true);

        // The texture on the stage goes on drawing the same image after the unloading, while the
        // bundle itself no longer hands anything out.
        Assert.Equal(before, Renderer.Capture(0.1f).EncodePng());
        Assert.Null(bundle.Load<Texture>("Seven"));
    }

    [Fact]
    public void At_rest_the_pixels_of_pictures_that_nothing_shows_or_drew_lately_are_freed()
    {
        var (shown, hidden, atlas) = PictureAndAtlasImage();
        hidden.SceneObject.SetActive(false);
        // Taken while the atlas image is hidden, so the capture at the end has to differ once it
        // is shown again.
        var before = Renderer.Capture(0.1f).EncodePng();
        var readied = atlas.GetSprite("UIAtlas_Mail_Star")!.Texture;
        var pictures = new[] { shown, hidden.Sprite!.Texture, readied };
        // Reading Image forces the decoding, and only then is the size taken.
        var decoded = pictures.Select(picture => (_ = picture.Image, picture.MemorySize).MemorySize).ToArray();
        readied.DecodeAhead();

        // Nothing has been idle for an hour, so each picture keeps its pixels.
        AssetFinder.ReleaseUnshownPictures(TimeSpan.FromHours(1));
        Assert.Equal(decoded, pictures.Select(picture => picture.MemorySize));

        // A picture decoded ahead waits for its first drawing.
        AssetFinder.ReleaseUnshownPictures(TimeSpan.Zero);
        Assert.Equal([decoded[0], decoded[2]], new[] { shown.MemorySize, readied.MemorySize });
        Assert.True(hidden.Sprite.Texture.MemorySize < 8 * 8 * 4);

        hidden.SceneObject.SetActive(true);
        Assert.NotEqual(before, Renderer.Capture(0.1f).EncodePng());
        // Being drawn again has decoded the freed picture anew, to the same size as before.
        Assert.Equal(decoded[1], hidden.Sprite.Texture.MemorySize);
    }

    [Fact]
    public void Low_memory_frees_at_once_what_nothing_shows_or_holds()
    {
        var (shown, hidden, _) = PictureAndAtlasImage();
        Renderer.Capture(0.1f);
        hidden.SceneObject.SetActive(false);
        var held = Open("music/soundeffect/ding.music").Load<AudioClip>("ding")!;
        var loose = Open("story/dubbing/hi.bytes").LoadAll<AudioClip>()[0];
        // This source is what holds the first clip. The other one is known only to the test's own
        // variable, which does not count as a use.
        Add<AudioSource>().Clip = held;
        // The size is taken before Samples is read, so it is that of the undecoded clip, to which
        // the release must bring it back.
        var looseFile = loose.MemorySize;
        _ = (held.Samples, loose.Samples);
        var decoded = new[] { shown.MemorySize, held.MemorySize };

        AssetFinder.ReleaseUnreferenced();

        // The hidden picture was drawn a moment ago, which a rest would spare.
        Assert.True(hidden.Sprite!.Texture.MemorySize < 8 * 8 * 4);
        Assert.Equal(decoded, new[] { shown.MemorySize, held.MemorySize });
        Assert.Equal(looseFile, loose.MemorySize);
    }

    [Fact]
    public void Loading_asynchronously_ends_in_a_later_frame()
    {
        // The loading is not done when the call returns, and one frame is enough to finish it.
        var load = Open("prop/seven.bytes").LoadAllAsync();
        Assert.False(load.IsDone);

        Frames();

        Assert.IsType<Texture>(Assert.Single(load.Assets));
    }

    [Fact]
    public void A_template_shows_the_downloaded_picture_and_asks_for_its_atlas()
    {
        using var download = new ContentSandbox();
        download.Write("a/icons.txt", "Prop/Seven | Heart | glyph | rose | 20").Build();
        // The downloaded bundle has the same name as the packaged one and must be opened before
        // the row is loaded, so that the row finds its picture.
        AssetBundle.Open(download.BundlePath("prop/seven.bytes"));
        var requested = new List<string>();
        SpriteAtlas.Requested += (name, _) => requested.Add(name);

        var row = Open("module/mail/row.prefab").Load<SceneObject>("Row")!;

        // The downloaded picture is 20 wide and the packaged one 8, so the width tells which was
        // used.
        Assert.Equal(20, row.GetComponent<RawImage>().Texture!.Width);
        // No test step has opened the atlas, so loading the row has to ask for it, by the atlas's
        // name and not the sprite's.
        Assert.Equal(["UIAtlas_Mail"], requested);
    }

    /// <summary>A picture on the stage, and a sprite of an atlas on an image beside it.</summary>
    private (Texture Shown, Image Image, SpriteAtlas Atlas) PictureAndAtlasImage()
    {
        var shown = Open("prop/seven.bytes").Load<Texture>("Seven")!;
        var atlas = Assert.IsType<SpriteAtlas>(Assert.Single(Open("uiatlas_mail.atlas").LoadAll()));
        // An offset of 300 keeps the two boxes of 200 apart, so both are visible in a capture.
        var image = Add<Image>(x: 300);
        image.Sprite = atlas.GetSprite("UIAtlas_Mail_open_box");
        Add<RawImage>().Texture = shown;
        return (shown, image, atlas);
    }

    /// <summary>
    /// Expects the bundle to exist. AssetBundle.Open gives null for a missing file, so the test on
    /// missing files calls it directly.
    /// </summary>
    private AssetBundle Open(string name) => AssetBundle.Open(Sandbox.BundlePath(name))!;
}
