/*
 * Plays shipped stories from the first line to the end in their three forms, pages, chats and
 * calls, along with auto-play, the record, skipping and leaving. A test opens a level by its mark,
 * taps an empty spot with Step or StepToLine, and reads the typed line, the names or the record as
 * it goes. A line that is still being typed is finished by the first tap, and the next tap moves
 * on, so the waits and the number of taps matter. Pass requests are counted on the server, and a
 * restart shows whether a pass was kept.
 */
using Encore.Server;
using static Encore.Tests.Journeys.Story.StorySteps;

namespace Encore.Tests.Journeys.Story;

public sealed class StoryJourneys
{
    private const string Opening =
        "A year later you dare. The agency is two rooms over a laundry, and smells of warm towels.";

    [Fact]
    public void A_story_is_read_by_taps_and_passes_its_level_with_one_request()
    {
        // Waiting for a word near the start catches the line half typed, so it must still differ
        // from the full text.
        using var player = Player.New().OpenStory("1-1").WaitForText("year");
        Assert.NotEqual(Opening, player.Line);

        player.Step().Wait(1.5f).Shot("story/narration", 0);
        Assert.Equal(Opening, player.Line);
        player.Step().Wait(1.5f);
        Assert.StartsWith($"{Player.RoleName}!", player.Line);

        player.StepToLine("Every page").Shot("story/player").StepToLine("Sorry!").Shot("story/dialogue", 0);
        // The choice has to survive eleven idle seconds and a tap beside its answers, or the
        // answer tapped next would not be there.
        player.StepUntil(Choice).Wait(11).Step().Shot("story/choice");
        player.TapText("What went wrong on day nine?").StepToLine("booked us").Tap("RecordBtn").Shot("story/record");
        var record = Plain(player.Text("StoryRecordWindow/Viewport/Text"));
        Assert.StartsWith($"[Narrator] {Opening}\n\n", record);
        Assert.EndsWith("[Vardel] He booked us a show.\n\n", record);
        Assert.DoesNotContain("Sunday", record);

        player.Tap("StoryRecordWindow/CloseBtn").Wait(1).StepToLine("It is a start").Step().Step().WaitForStoryEnd();
        Assert.Equal(1, player.Challenges);
        Assert.True(player.Restart().Read(() => GlobalData.LevelModel.IsPass("1-1")));
    }

    [Fact]
    public void A_chat_comes_bubble_by_bubble_and_an_answer_continues_it()
    {
        using var player = Player.Veteran().OpenStory("1-5").StepUntil("SmsView").Wait(0.8f);
        // Two quick taps do not force the next bubble: the count stays at one and its text is
        // still the typing notice.
        player.Step().Step();
        Assert.Equal(1, player.Count("SmsItemLeft"));
        Assert.StartsWith("Typi", player.Text("SmsItemLeft/Text"));

        player.Wait(3.5f).Step().Wait(3.5f).Step().Wait(1).Step().Shot("story/chat-typing", 0.8f);
        Assert.Equal(3, player.Count("SmsItemLeft"));

        player.StepUntil(Choice).Shot("story/chat-choice").TapText("You kept checking on Vardel.");
        player.Wait(1).Step().Wait(3.5f).Step().Shot("story/chat", 3.5f);
        Assert.True(player.SeesText("the loud one") && player.SeesText("to breathe"));
        Assert.Contains("[Brisko] MANAGER are you awake", player.Record);
        Assert.Contains($"[{Player.RoleName}] You were wonderful.", player.Record);

        player.StepToLine("a quarter").Step().WaitForStoryEnd();
        Assert.Equal(0, player.Challenges);
    }

    [Fact]
    public void A_call_names_whoever_speaks_and_a_tap_hurries_its_line()
    {
        using var player = Player.Veteran().OpenStory("1-6").Shot("story/awake", 12.5f).StepUntil("TelephoneView");
        // The tap waits for the voice to start, so it falls in the middle of the line and must
        // bring up its last word at once.
        player.WaitUntil(() => AudioManager.Instance.IsPlayingDubbing).Step().Shot("story/call", 1);
        // One label names the other end of the call and the other names the speaker. They agree
        // while Calvex talks and part below when the player answers.
        Assert.Equal(("Calvex", "Calvex"), (player.Text("RoleNameText"), player.Text("NameTxt")));
        Assert.EndsWith("running?", player.Line);

        player.StepToLine("a joke?");
        Assert.Equal(("Calvex", Player.RoleName), (player.Text("RoleNameText"), player.Text("NameTxt")));

        player.StepUntil(Choice).Shot("story/call-choice").Tap("Selection2").StepToLine("inconvenient");
        player.StepUntil(Pages).StepToLine("the last note").Step().WaitForStoryEnd();
    }

    [Fact]
    public void Auto_play_runs_through_choices_branches_and_chats_until_the_record_is_opened()
    {
        // Opening the record turns auto-play off. After closing it, twenty idle seconds must leave
        // both the label and the line unchanged.
        using var player = Player.Veteran().OpenStory("2-7").Tap("PlayBtn").Wait(3).Tap("RecordBtn").Wait(1);
        player.Tap("StoryRecordWindow/CloseBtn").Wait(20);
        Assert.Equal("Auto", player.Text("PlayBtn"));
        Assert.StartsWith("The power is still out.", player.Line);

        // A choice keeps auto-play, but a script that follows in the same view waits for a tap, though the label
        // still says otherwise; one tap on it plays on, into the chat.
        player.Tap("PlayBtn").Tap("Selection1", seconds: 90).WaitForText("Friday comes", 30).Wait(10);
        Assert.Equal("Auto: on", player.Text("PlayBtn"));
        Assert.False(player.Sees("SmsView"));

        player.Tap("PlayBtn").WaitFor("SmsView", 60);
        Assert.Equal("Auto: on", player.Text("PlayBtn"));
        player.WaitForStoryEnd(30);
    }

    [Fact]
    public void Leaving_asks_first_and_passes_nothing_while_skipping_passes_the_level()
    {
        using var player = Player.New().OpenStory("1-1").Wait(2).WaitForLineEnd();
        // Cancel returns to the story and only OkBtn leaves it, and neither path may send a pass.
        player.Tap("BackBtn").Shot("story/quit").Tap("CancelBtn").Wait(1);
        Assert.True(player.IsInStory);
        player.Tap("BackBtn").Tap("OkBtn").WaitForStoryEnd();
        Assert.Equal(0, player.Challenges);

        // Both drops have to be spent before a pass can get through. The total of three below is
        // two lost requests and one that succeeds, so the double tap on skip adds none of its own.
        player.Server.Faults.Next(Fault.Drop, Challenge, times: 2);
        player.OpenStory("1-1").Tap("SkipBtn").WaitForText("could not be saved").WaitForStoryEnd().Wait(3);

        player.OpenStory("1-1").DoubleTap("SkipBtn").WaitForStoryEnd();
        Assert.Equal(3, player.Challenges);
        Assert.True(player.Restart().Read(() => GlobalData.LevelModel.IsPass("1-1")));
    }
}
