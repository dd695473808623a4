using System.Text;
using Encore.Sdk.Framework.Assets;

namespace Encore.Tests.Sdk.Framework;

public sealed class SdkAssetTests : EngineTest
{
    private const string Index = """
        {
          "assets_resources_damaged": { "Name": "assets_resources_damaged", "Cache": true, "Usings": [] },
          "assets_resources_early": { "Name": "assets_resources_early", "Cache": true, "Usings": ["assets_resources_base"] },
          "assets_resources_base": { "Name": "assets_resources_base", "Cache": false, "Usings": [] },
          "assets_resources_late": { "Name": "assets_resources_late", "Cache": false, "Usings": [] }
        }
        """;

    private readonly TempFolder _folder = new();
    private readonly string _packaged = Folders.Packaged;
    private readonly VeskSDKAssetManager _assets;

    public SdkAssetTests()
    {
        _assets = new SceneObject("Sdk").AddComponent<VeskSDKAssetManager>();
        Folders.UseData(_folder.File("data"));
        Folders.Packaged = _folder.File("packaged");
        AtomicFile.Write(VeskSDKAssetManager.IndexPath, Encoding.UTF8.GetBytes(Index));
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
        _folder.Dispose();
    }

    [Fact]
    public void The_first_batch_gets_past_a_damaged_bundle_and_lets_the_next_one_start()
    {
        var batches = 0;
        _assets.Init(() => batches++);
        Assert.Throws<InvalidOperationException>(() => _assets.LoadAsync([], null, null));

        FramesUntil(() => batches == 1);

        Assert.Equal((true, true, false), (IsLoaded("early"), IsLoaded("base"), IsLoaded("late")));
        _assets.LoadAsync([], null, () => batches++);
        FramesUntil(() => batches == 2);
    }

    [Fact]
    public void A_look_up_loads_its_bundle_at_once_even_during_a_batch()
    {
        var done = false;
        _assets.Init(() => done = true);

        Assert.Equal("early", VeskSDKMVCResourceManager.Load<TextAsset>("Early/Note")!.Text);
        Assert.Equal("late", Assert.Single(VeskSDKMVCResourceManager.LoadAllTextAssets("Late/")).Text);
        Assert.Null(VeskSDKMVCResourceManager.Load<TextAsset>("Damaged/Note"));
        FramesUntil(() => done);
    }

    [Fact]
    public void An_asset_asked_for_as_another_type_is_an_error_and_not_a_look_elsewhere()
    {
        var done = false;
        _assets.Init(() => done = true);

        var error = Assert.Throws<InvalidCastException>(() => VeskSDKMVCResourceManager.Load<Texture>("Late/Note"));

        Assert.Contains("assets/resources/late/note", error.Message);
        Assert.Null(VeskSDKMVCResourceManager.Load<Texture>("Late/Other"));
        FramesUntil(() => done);
    }

    private static void WriteBundle(string name, byte[] bytes) =>
        AtomicFile.Write(Path.Join(Folders.Persistent, "Res", $"assets_resources_{name}"), bytes);

    private bool IsLoaded(string name) => !_assets.GetBundleWrap($"assets_resources_{name}").IsEmpty;
}
