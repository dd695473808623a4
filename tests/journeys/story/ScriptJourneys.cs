/*
 * Plays short scripts written by the tests themselves to pin down how the story player treats
 * names, pages left early and backgrounds. WithScript puts each script under the folder and name
 * by which the story asks for it, then OpenStory starts 1-1 and the test steps on from there.
 * Scripts can lead into one another, so a single story may pass through chats and calls.
 */
using Encore.Game.Modules.Story;
using static Encore.Tests.Journeys.Story.StorySteps;

namespace Encore.Tests.Journeys.Story;

public sealed class ScriptJourneys
{
    /// <summary>
    /// Ends with a comma so that it can be put in front of further fields of a page.
    /// </summary>
    private const string Voiced = "'DubbingId': 'vardel_calm_long',";

    [Fact]
    public void A_name_with_quotes_is_shown_as_it_is()
    {
        // The quotes and the backslash would break the script's JSON if the name were put into it
        // before parsing.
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
        // The whole line has 27 characters. After two seconds at its usual pace it is partly
        // written, while a hurried one would be past 20.
        Assert.InRange(player.Line.Length, 10, 20);

        // The third page is voiced and is skipped as soon as it is reached. The second's wait
        // gives a late voice time to be heard.
        player.Tap("PlayBtn").WaitForLineEnd().Step().Tap("SkipBtn").WaitForStoryEnd().Wait(1);
        Assert.False(IsVoiceHeard());
    }

    [Fact]
    public void A_chat_and_a_call_still_have_their_backgrounds_after_an_awakening()
    {
        // The text in next becomes the first fields of the chat, so it must be empty or end with a
        // comma.
        static string Chat(string next) =>
            $"{{ {next} 'Role': 'Stranger', 'bgImageId': 'home', 'dialogList': ["
            + "{ 'IsLeft': true, 'ContextText': 'Are you the new manager of the band?' },"
            + "{ 'IsLeft': false, 'ContextText': 'It is. Who is asking?' },"
            + "{ 'IsLeft': true, 'ContextText': 'A fan. The second song made me cry.' },"
            + "{ 'IsLeft': false, 'ContextText': 'Thank you. I will tell him.' },"
            + "{ 'IsLeft': true, 'ContextText': 'And the blue coat again, please!' }] }";
        static string Call(string next) =>
            $"{{ {next} 'Role': 'Talvenne', 'bgImageId': 'home', 'dialogList': "
            + "[{ 'Content': 'Good morning. Wake the boys gently.' }] }";
        // The chain runs from 1-1 to a chat, a call, the awakening, and then a second chat and
        // call. The first pair uses the background before the awakening, the second after it.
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
            player.StepUntil(view);
            // The chat has five messages, so four more steps bring up the rest before the picture
            // is taken.
            if (view == "SmsView")
                foreach (var _ in Enumerable.Range(0, 4))
                    player.Wait(3.5f).Step();
            player.Shot($"story/blurred-{view}", 5);
            // Compares with the very texture the blur camera draws into, so a background left on
            // another texture fails even if it looks alike.
            Assert.True(
                player.Read(view, (StoryViewBase shown) =>
                    shown.Find<RawImage>("BgImage").Texture
                    == EffectManager.CreateImageBlurEffect().GetComponent<Camera>().Target
                )
            );
        }
    }
}
