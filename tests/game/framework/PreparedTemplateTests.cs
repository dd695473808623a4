/*
 * Checks that preparing a module's templates loads bundles during spare time, and that unloading
 * the module first leaves none behind.
 */
namespace Encore.Tests.Game.Framework;

public sealed class PreparedTemplateTests : EngineTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Templates_load_in_spare_time_unless_their_module_has_gone(bool hasGone)
    {
        AssetManager.Initialize();
        var assets = AssetManager.Instance;
        var before = assets.BundleCount;

        assets.PrepareModuleTemplates(ModuleConfig.MODULE_BATTLE);
        if (hasGone)
            assets.UnloadModuleBundles(ModuleConfig.MODULE_BATTLE);
        // Runs the queued work until none is left.
        while (SpareTime.Use()) { }

        Assert.Equal(hasGone, assets.BundleCount == before);
    }
}
