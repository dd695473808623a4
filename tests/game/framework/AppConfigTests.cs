namespace Encore.Tests.Game.Framework;

public sealed class AppConfigTests : FrameworkTest
{
    [Theory]
    [InlineData("word", "{\"word\":true}", true)]
    [InlineData("word", "{\"word\":false}", false)]
    [InlineData("word", "{\"other\":true}", false)]
    [InlineData("", "{\"word\":true}", false)]
    public void The_test_mode_needs_the_configured_marker(string marker, string startWay, bool isAsked) =>
        Assert.Equal(isAsked, new AppConfig { testModeMarker = marker }.AsksForTestMode(startWay));

    [Fact]
    public void Values_end_at_an_equals_sign_and_the_file_at_three_hashes()
    {
        var packaged = File.ReadAllText(Path.Join(Folders.Packaged, "game_config.properties"));
        var config = new AppConfig();

        config.ParseConfig(packaged + "serverId=one=two\r\n###\nadjustSecondDay=ignored\n");

        Assert.Equal(("one", null), (config.serverId, config.adjustSecondDay));
    }
}
