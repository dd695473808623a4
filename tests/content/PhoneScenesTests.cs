/*
 * Builds phone scenes from their text form and checks the JSON that comes out, or the fault that
 * refuses them. SceneGenerator is not among the sandbox's standard generators, so the tests pass
 * it to Build themselves. One test follows a chat and a circle post through to the output; the
 * other gives one broken script per case.
 */
using Encore.Content.Packing;
using Encore.Content.Phone;
using System.Text.Json;

namespace Encore.Tests.Content;

public sealed class PhoneScenesTests : IDisposable
{
    /// <summary>
    /// Scenes refer to this character by the number 52, so the name Mira in the output can come
    /// from nowhere else.
    /// </summary>
    private const string Minors = """[{ "NpcId": 52, "NpcName": "Mira" }]""";

    private readonly ContentSandbox _sandbox = new ContentSandbox().Write("phone/data/PhoneData/NpcInfo.json", Minors);

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void A_scene_becomes_the_script_that_the_phone_reads()
    {
        // A sandbox starts with nothing but the theme, so the voice list is copied in for the line
        // marked '~', which asks for a voice.
        var voices = File.ReadAllText(Path.Combine(ContentBuild.ThisRepository, "content/music/voices.txt"));
        // A header gives id, kind, owner and title; a talk gives its id, speaker, text and, after
        // '>', the talks that may follow. Talk 1 offers 2 and 3, both spoken by You, because a
        // branch is the player's choice.
        _sandbox.Write("music/voices.txt", voices).Write(
            "phone/scenes/a.txt",
            """
            = 1102 chat vardel | Rain check
            1 | vardel ~ | Rain's coming, {$player}. | > 2 3
            2 | You | Indoors then? | > 4
            3 | You | Umbrellas!
            4 | 52 | I'll book the hall.

            = 20001 circle you | Night
            post | Out late. | 2
            start | 1
            1 | 52 > You | Go home! | > 2
            2 | You > 52 | Soon.
            """
        );

        Assert.Empty(_sandbox.Build(new SceneGenerator()));

        using var chat = JsonDocument.Parse(File.ReadAllText(_sandbox.Output + "/PhoneData/1102.json"));
        var first = chat.RootElement.GetProperty("smsTalkInfos")[0];
        Assert.Equal("Rain check", chat.RootElement.GetProperty("smsSceneInfo").GetProperty("SceneName").GetString());
        // GetString and GetInt32 throw on the wrong JSON type, so this also holds MusicLen to text
        // and NpcId to a number.
        Assert.Equal(
            ("vardel_calm_2", "2", "Rain's coming, {$player}.", 1),
            (first.GetProperty("MusicID").GetString(), first.GetProperty("MusicLen").GetString(), first.GetProperty("TalkContent").GetString(), first.GetProperty("NpcId").GetInt32())
        );
        // Naming a clip in the script is not enough; the build must also ship it.
        Assert.True(File.Exists(_sandbox.BundlePath("music/phonedialogs/vardel_calm_2.music")));

        using var post = JsonDocument.Parse(File.ReadAllText(_sandbox.Output + "/PhoneData/20001.json"));
        // The post's third field becomes BackgroundId. The comment "52 > You" gives Mira as the
        // sender and 0 as the id of You.
        var comment = post.RootElement.GetProperty("friendCircleTalkInfos")[0];
        Assert.Equal("2", post.RootElement.GetProperty("friendCircleSceneInfo").GetProperty("BackgroundId").GetString());
        Assert.Equal(("Mira", 0), (comment.GetProperty("ReplyFromNpcName").GetString(), comment.GetProperty("ReplyToNpcId").GetInt32()));
    }

    /// <summary>
    /// The id 11 suits a chat but not a call, and may be used once even if the owners differ. A
    /// chat may not loop, as 1 to 2 to 1 does; in a circle a reply must go to a higher id.
    /// </summary>
    [Theory]
    [InlineData("= 11 chat vardel | A\n1 | vardel | a\n= 11 chat brisko | B\n1 | brisko | b", "already written")]
    [InlineData("= 11 call vardel | A\n1 | vardel | a", "not the id of a call")]
    [InlineData("= 11 chat vardel | A\n0 | vardel | a", "not a talk id")]
    [InlineData("= 11 chat vardel | A\n1 | vardel | a | > 2", "no talk 2")]
    [InlineData("= 11 chat nobody | A\n1 | vardel | a", "'nobody'")]
    [InlineData("= 11 chat vardel | A\n1 | vardel | a | > 2\n2 | vardel | b | > 1", "come round again")]
    [InlineData("= 11 chat vardel | A\n1 | vardel | a | > 2 3 4 5\n2 | You | b\n3 | You | c\n4 | You | d\n5 | You | e", "at most 3")]
    [InlineData("= 11 chat vardel | A\n1 | vardel | a | > 2 3\n2 | You | b\n3 | vardel | c", "a choice is all")]
    [InlineData("= 11 chat vardel | A\n1 | 52 ~ | a", "only the leads")]
    [InlineData("= 20001 circle vardel | A\npost | p\nstart | 1\n1 | brisko | a | > 2\n2 | You | b | > 1", "ids grow")]
    [InlineData("= 20001 circle vardel | A\npost | p\nstart | 2\n1 | You | a\n2 | brisko | b", "starts at talk 1")]
    public void A_scene_that_the_phone_could_not_play_is_refused(string text, string words)
    {
        var fault = Assert.Single(_sandbox.Write("phone/scenes/a.txt", text).Build(new SceneGenerator()));

        // The text stops at the bracket, so the file is checked but the line number is left open.
        Assert.StartsWith("content/phone/scenes/a.txt(", fault);
        Assert.Contains(words, fault);
    }
}
