/*
 * Checks how the configuration text is read: the marker for the test mode, the end of values and
 * of the file, and the source of the version. The packaged properties file serves as a valid base,
 * to which a test adds lines or from which it removes them.
 */
namespace Encore.Tests.Game.Framework;

public sealed class AppConfigTests : FrameworkTest
{
    [Theory]
    [InlineData("{\"pebrakstovimz\":true}", true)]
    [InlineData("{\"pebrakstovimz\":false}", false)]
    [InlineData("{\"other\":true}", false)]
    [InlineData(null, false)]
    public void The_test_mode_needs_the_marker_and_true(string? startWay, bool isAsked) =>
        Assert.Equal(isAsked, AppConfig.AsksForTestMode(startWay));

    [Fact]
    public void Values_end_at_an_equals_sign_and_the_file_at_three_hashes()
    {
        var packaged = File.ReadAllText(Path.Join(Folders.Packaged, "game_config.properties"));
        var config = new AppConfig();

        // Of "one=two" only "one" is kept, and the line behind the three hashes leaves its field
        // null.
        config.ParseConfig(packaged + "serverId=one=two\r\n###\nadjustSecondDay=ignored\n");

        Assert.Equal(("one", null), (config.serverId, config.adjustSecondDay));
    }

    [Fact]
    public void Without_a_configured_version_the_native_one_is_read_and_its_absence_ends_the_load()
    {
        var packaged = File.ReadAllText(Path.Join(Folders.Packaged, "game_config.properties"));
        var unversioned = string.Join('\n', packaged.Split('\n').Where(line => !line.StartsWith("version=")));
        var config = new AppConfig();

        VeskSDKBaseFunction.CallNative = (_, _) => """{"GameVersion":"1002003"}""";
        config.ParseConfig(unversioned);
        // The number splits into groups of three digits from the right: 1002003 is 1, 002 and 003,
        // hence "1.2.3".
        Assert.Equal((1002003, "1.2.3"), (config.version, config.versionName));

        // An answer without GameVersion leaves no source for the version, so parsing must throw.
        VeskSDKBaseFunction.CallNative = (_, _) => "{}";
        Assert.Throws<InvalidDataException>(() => new AppConfig().ParseConfig(unversioned));
    }
}
