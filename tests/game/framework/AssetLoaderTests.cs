namespace Encore.Tests.Game.Framework;

public sealed class AssetLoaderTests : FrameworkTest
{
    [Theory]
    [InlineData("a/b.txt", true)]
    [InlineData("/a/../b.txt", true)]
    [InlineData("../b.txt", false)]
    [InlineData("a/../../root2/b.txt", false)]
    [InlineData(@"a\..\..\b.txt", false)]
    [InlineData("a\0", false)]
    public void A_path_may_not_leave_its_root(string relative, bool staysInside) =>
        Assert.Equal(staysInside, SafePath.TryJoin(Data.File("root"), relative) != null);

    [Fact]
    public void A_downloaded_file_wins_over_the_packaged_one_and_nothing_beside_its_folder_is_read()
    {
        Assert.StartsWith(Folders.Packaged, AssetLoader.GetPhoneDataPath("1"));
        AtomicFile.Write($"{AssetLoader.ExternalHotfixPath}/PhoneData/1.json", "new"u8.ToArray());
        AtomicFile.Write(Data.File("secret.json"), "secret"u8.ToArray());

        Assert.Equal("new", new AssetLoader().LoadTextSync(AssetLoader.GetPhoneDataPath("1")));
        Assert.Equal("", new AssetLoader().LoadTextSync(AssetLoader.GetPhoneDataPath("../../secret")));
    }

    [Fact]
    public void A_failed_read_calls_back_with_empty_text()
    {
        string? text = null;

        new AssetLoader().LoadText(Data.File("missing.txt"), (read, _) => text = read);
        Frames(2);

        Assert.Equal("", text);
    }
}
