using Encore.Game.Modules.Story;
using static Encore.Tests.Journeys.Story.StorySteps;

namespace Encore.Tests.Journeys.Story;

public sealed class ScriptJourneys
{
    private const string Voiced = "'DubbingId': 'vardel_calm_long',";

    [Fact]
    public void A_name_with_quotes_is_shown_as_it_is()
    {
        const string name = "\"Jo\"\\雨";
        using var player = Player.Veteran().WithScript("Data/1-1", $"[{Page("Hello, {$player}!")}]");
        player.Do(() => GlobalData.PlayerModel.PlayerVo.UserName = name);

        Assert.Equal($"Hello, {name}!", player.OpenStory("1-1").Wait(4).Line);
    }

    [Fact]
    public void Nothing_of_a_page_happens_after_it_was_left()
    {
        const string wordless = "{ 'BgImageId': 'cafe', " + Voiced + " 'Width': 1080 }";
        using var player = Player
            .Veteran()
            .WithScript("Data/1-1", $"[{wordless}, {Page("A line that takes its time.")}, {Page("", Voiced)}]");
        bool IsVoiceHeard() => player.Read(() => AudioManager.Instance.IsPlayingDubbing);

        // The first page's voice would start, and its auto-advance would hurry the second page's line.
        player.OpenStory("1-1").Frames(2).Tap("PlayBtn").Wait(2);
        Assert.False(IsVoiceHeard());
        Assert.InRange(player.Line.Length, 10, 20);

        player.Tap("PlayBtn").WaitForLineEnd().Step().Tap("SkipBtn").WaitForStoryEnd().Wait(1);
        Assert.False(IsVoiceHeard());
    }

    [Fact]
    public void A_chat_and_a_call_still_have_their_backgrounds_after_an_awakening()
    {
        static string Chat(string next) =>
            $"{{ {next} 'Role': 'Stranger', 'bgImageId': 'home', 'dialogList': [{{ 'ContextText': 'Hi' }}] }}";
        static string Call(string next) =>
            $"{{ {next} 'Role': 'Talvenne', 'bgImageId': 'home', 'dialogList': [{{ 'Content': 'Hi' }}] }}";
        using var player = Player
            .Veteran()
            .WithScript("Data/1-1", $"[{Page("", Then("Sms", "before"))}]")
            .WithScript("Sms/before", Chat(Then("Telephone", "before")))
            .WithScript("Telphone/before", Call(Then("Story", "awake")))
            .WithScript("Data/awake", $"[{Page("Morning", "'CutScenesType': 'Awake'," + Then("Sms", "after"))}]")
            .WithScript("Sms/after", Chat(Then("Telephone", "after")))
            .WithScript("Telphone/after", Call(""));

        player.OpenStory("1-1").StepToLine("Morning");

        foreach (var view in new[] { "SmsView", "TelephoneView" })
        {
            player.StepUntil(view).Shot($"story/blurred-{view}");
            Assert.True(
                player.Read(view, (StoryViewBase shown) =>
                    shown.Find<RawImage>("BgImage").Texture
                    == EffectManager.CreateImageBlurEffect().GetComponent<Camera>().Target
                )
            );
        }
    }
}
