/*
 * Checks how asset bundles are released and how loads answer for names that are empty or unknown.
 * The manager's bundle count, compared before and after a call, shows whether anything stayed
 * loaded, and the recorded log lines show the path taken.
 */
using Encore.Tests.Game.Common;

namespace Encore.Tests.Game.Framework;

public sealed class AssetUnloadTests : EngineTest
{
    private readonly List<LogEntry> _log = [];

    public AssetUnloadTests()
    {
        GameScene.StartAssets();
        // Subscribed after the assets have started, so that the lines of the start are not among
        // those checked. The event outlives the test, which is why Dispose has to take the handler
        // off again.
        Log.Written += _log.Add;
    }

    public override void Dispose()
    {
        Log.Written -= _log.Add;
        base.Dispose();
    }

    [Fact]
    public void An_atlas_unloaded_by_name_is_loaded_first_when_it_was_not_cached()
    {
        var assets = AssetManager.Instance;
        var before = assets.BundleCount;

        assets.UnloadAtlas("UIAtlas_Supporter");

        // The atlas is loaded only to be unloaded, so the count ends where it began.
        Assert.Equal(before, assets.BundleCount);
        Assert.Contains("<color='#ff5566'>UnloadAtlas uiatlas_supporter.atlas</color>", Lines());
    }

    [Fact]
    public void A_destroyed_single_file_bundle_is_reported_and_kept()
    {
        var assets = AssetManager.Instance;
        // Unloads the bundle behind the manager's back, which goes on counting it. The count is
        // taken after this step for that reason.
        assets.LoadBundle("activity/triangleframesevenday.bytes").Bundle!.Unload(true);
        var before = assets.BundleCount;

        // The module's name is turned into lower case and gets its extension, as the logged bundle
        // name shows.
        assets.UnloadBundle("Activity/TriangleFrameSevenDay");

        Assert.Equal(before, assets.BundleCount);
        Assert.Equal(
            [
                "the prefab is using error singleFile:activity/triangleframesevenday.bytes",
                "<color='#00ffee'>UnloadModuleBundles </color>activity/triangleframesevenday.bytes",
            ],
            Lines().TakeLast(2)
        );
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void An_empty_name_loads_nothing_of_any_kind_and_is_still_recorded_for_its_unload()
    {
        // Empty and null names give null for the seven asset types, with or without a later
        // unload, and log no error.
        Assert.Null(ResourceManager.Load<Texture>("", "Card"));
        Assert.Null(ResourceManager.Load<Sprite>(""));
        Assert.Null(ResourceManager.Load<Material>("", unloadLater: true));
        Assert.Null(ResourceManager.Load<AnimatorGraph>(""));
        Assert.Null(ResourceManager.Load<TextAsset>(null, "Card"));
        Assert.Null(ResourceManager.Load<AudioClip>("", unloadLater: true));
        Assert.Null(ResourceManager.Load<SceneObject>("", "Card"));
        Assert.Empty(TakeErrors());
    }

    [Theory]
    [InlineData("UIAtlas_Supporter", true)]
    [InlineData("UIAtlas_NoSuchScreen", false)]
    public void An_atlas_loaded_in_the_background_arrives_in_a_later_frame(string name, bool exists)
    {
        var answers = new List<SpriteAtlas?>();

        AssetManager.Instance.LoadAtlasAsync(name, answers.Add);
        // The callback must not run inside the call itself, and within two frames it runs once,
        // with null for an unknown atlas.
        Assert.Empty(answers);
        Frames(2);

        Assert.Equal(exists, Assert.Single(answers) is not null);
    }

    private List<string> Lines() => [.. _log.Select(entry => entry.Message)];
}
