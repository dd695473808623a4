namespace Encore.Tests.Sdk.Framework;

/// <summary>The SDKs pick their screens' templates by the host's orientation, so either folder must hold every one.</summary>
public sealed class OrientationTemplateTests : EngineTest
{
    [Theory]
    [InlineData("VESKSDK")]
    [InlineData("ServiceSDK")]
    public void Every_portrait_template_has_a_landscape_one_of_the_same_name(string root)
    {
        var folder = Path.Join(Folders.Packaged, BundleNames.ResourceFolder, root.ToLowerInvariant());
        var portrait = Path.Join(folder, "portrait");
        var names = Directory
            .GetFiles(portrait, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(portrait, file))
            .ToList();

        Assert.NotEmpty(names);
        Assert.All(names, name => Assert.True(File.Exists(Path.Join(folder, "landscape", name)), name));
    }
}
