/*
 * Runs the SDK's asset manager on a small index and four bundles written to a temporary folder.
 * The constructor redirects the data and packaged folders there, and Dispose puts the packaged one
 * back. Init loads a first batch over several frames, LoadAsync loads further ones, and
 * FramesUntil steps until they end. VeskSDKMVCResourceManager looks up single assets in the same
 * bundles and loads them on the spot, which can collide with a running batch.
 */
using System.Text;
using Encore.Sdk.Framework.Assets;

namespace Encore.Tests.Sdk.Framework;

public sealed class SdkAssetTests : EngineTest
{
    /// <summary>
    /// Only "early" is marked Cache, and it uses "base", so Init loads these two and leaves "late"
    /// and "damaged" for the tests to ask for.
    /// </summary>
    private const string Index = """
        {
          "assets_resources_damaged": { "Name": "assets_resources_damaged", "Cache": false, "Usings": [] },
          "assets_resources_early": { "Name": "assets_resources_early", "Cache": true, "Usings": ["assets_resources_base"] },
          "assets_resources_base": { "Name": "assets_resources_base", "Cache": false, "Usings": [] },
          "assets_resources_late": { "Name": "assets_resources_late", "Cache": false, "Usings": [] }
        }
        """;

    private readonly TempFolder _folder = new();
    /// <summary>
    /// Read before the constructor body changes Folders.Packaged, so that Dispose can restore it
    /// for the tests that follow.
    /// </summary>
    private readonly string _packaged = Folders.Packaged;
    private readonly VeskSDKAssetManager _assets;

    public SdkAssetTests()
    {
        _assets = new SceneObject("Sdk").AddComponent<VeskSDKAssetManager>();
        Folders.UseData(_folder.File("data"));
        Folders.Packaged = _folder.File("packaged");
        AtomicFile.Write(VeskSDKAssetManager.IndexPath, Encoding.UTF8.GetBytes(Index));
        // Three bytes that do not form a bundle, though the index lists it like the others.
        WriteBundle("damaged", [1, 2, 3]);
        foreach (var name in new[] { "early", "base", "late" })
            WriteBundle(
                name,
                BundleFile.Write([new($"assets/resources/{name}/note.txt", Encoding.UTF8.GetBytes(name))])
            );
    }

    public override void Dispose()
    {
        Folders.Packaged = _packaged;
        base.Dispose();
        // Deleted last, after the base class has finished.
        _folder.Dispose();
    }

    [Fact]
    public void A_batch_loads_each_asset_and_stops_at_a_bundle_that_cannot_be_read_which_refuses_every_later_one()
    {
        var batches = 0;
        _assets.Init(() => batches++);
        // Init's batch is still running, and a second one is refused even when its list is empty.
        Assert.Throws<InvalidOperationException>(() => _assets.LoadAsync([], null, null));
        FramesUntil(() => batches == 1);
        Assert.Equal((true, true, false), (IsLoaded("early"), IsLoaded("base"), IsLoaded("late")));
        // Assets are kept under their path without the .txt ending.
        Assert.IsType<TextAsset>(
            _assets.GetBundleWrap("assets_resources_early").AllAssets["assets/resources/early/note"]
        );

        List<(int, int)> progress = [];
        _assets.LoadAsync(
            ["assets_resources_damaged", "assets_resources_late"],
            (i, n) => progress.Add((i, n)),
            () => batches++
        );
        FramesUntil(() => HasErrors);
        // Gives the stopped batch time to go on if it could: "late" stays unloaded and the end
        // callback is not called.
        Frames(10);

        Assert.Contains("assets_resources_damaged", Assert.Single(TakeErrors()).Message);
        Assert.Equal((1, false), (batches, IsLoaded("late")));
        Assert.Empty(progress);
        // The failed batch still counts as running, so later ones are refused, while a direct
        // look-up below works.
        Assert.Throws<InvalidOperationException>(() => _assets.LoadAsync(["assets_resources_late"], null, null));
        Assert.Equal("late", VeskSDKMVCResourceManager.Load<TextAsset>("Late/Note")!.Text);
    }

    [Fact]
    public void A_batch_tells_its_progress_after_each_bundle()
    {
        var done = false;
        _assets.Init(() => done = true);
        FramesUntil(() => done);
        List<(int, int)> progress = [];

        done = false;
        _assets.LoadAsync(["assets_resources_late"], (i, n) => progress.Add((i, n)), () => done = true);
        Assert.Empty(progress);
        FramesUntil(() => done);

        // The index starts at zero and comes with the total, so one bundle gives (0, 1). Nothing
        // is reported before a frame has passed.
        Assert.Equal([(0, 1)], progress);
    }

    [Fact]
    public void A_batch_that_names_a_bundle_outside_the_index_fails_and_leaves_every_later_one_refused()
    {
        var done = false;
        _assets.Init(() => done = true);
        FramesUntil(() => done);

        // The unknown name fails inside the call itself, not in a later frame, yet the batch
        // already counts as begun and blocks the next.
        Assert.Throws<KeyNotFoundException>(() => _assets.LoadAsync(["assets_resources_nowhere"], null, null));

        Assert.Throws<InvalidOperationException>(() => _assets.LoadAsync(["assets_resources_late"], null, null));
    }

    [Fact]
    public void A_look_up_loads_its_bundle_at_once_and_stops_the_batch_that_was_to_load_it()
    {
        var done = false;
        _assets.Init(() => done = true);

        // Loads "early" before Init's batch gets a frame. The batch then finds it present, logs
        // the one error and stops, so done stays false.
        Assert.Equal("early", VeskSDKMVCResourceManager.Load<TextAsset>("Early/Note")!.Text);
        Assert.Equal("late", Assert.Single(VeskSDKMVCResourceManager.LoadAllTextAssets("Late/")).Text);
        // A bundle that cannot be read gives null here and adds no error to the single one checked
        // below.
        Assert.Null(VeskSDKMVCResourceManager.Load<TextAsset>("Damaged/Note"));
        Frames(10);

        Assert.Contains("资源已缓存，请务重复操作！", Assert.Single(TakeErrors()).Message);
        Assert.False(done);
    }

    [Fact]
    public void An_asset_asked_for_as_another_type_is_an_error_and_not_a_look_elsewhere()
    {
        var done = false;
        _assets.Init(() => done = true);

        var error = Assert.Throws<InvalidCastException>(() => VeskSDKMVCResourceManager.Load<Texture>("Late/Note"));

        Assert.Contains("assets/resources/late/note", error.Message);
        // An asset that is missing gives null, unlike one of the wrong type, which throws.
        Assert.Null(VeskSDKMVCResourceManager.Load<Texture>("Late/Other"));
        // Init's batch still finishes, because the look-ups loaded only "late", which is not part
        // of it.
        FramesUntil(() => done);
    }

    private static void WriteBundle(string name, byte[] bytes) =>
        AtomicFile.Write(Path.Join(Folders.Persistent, "Res", $"assets_resources_{name}"), bytes);

    /// <summary>
    /// A bundle that is not loaded still has a wrap, an empty one, so this can be asked at any
    /// time.
    /// </summary>
    private bool IsLoaded(string name) => !_assets.GetBundleWrap($"assets_resources_{name}").IsEmpty;
}
