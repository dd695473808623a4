/*
 * Plays the scripts that ship with the game and checks that each of their lines was shown. The
 * test gathers the story marks from the client's rules and the server's levels and events, and
 * PlayThrough runs each one, once per answer, returning the record of what was said. ShippedLines
 * then reads the script files themselves, and a line missing from the joined records fails the
 * test.
 */
using System.Text.Json.Nodes;
using Encore.Server.Event;
using Encore.Server.Visit;
using static Encore.Tests.Journeys.Story.StorySteps;

namespace Encore.Tests.Journeys.Story;

public sealed class ShippedScriptJourneys
{
    private const string Prologue = "0-1";

    // Each folder of scripts, and the field in which its scripts have their words.
    private static readonly Dictionary<string, string> WordFields = new()
    {
        ["Data"] = "dialog",
        ["Sms"] = "ContextText",
        ["Telphone"] = "Content",
    };

    [Fact]
    public void Every_story_level_and_date_plays_to_its_end_down_each_branch_and_no_line_goes_unsaid()
    {
        using var player = Player.Veteran();
        // Levels without a story have no StoryId, and OfType drops those nulls. The client's lists
        // are made into arrays inside Read, so that no query runs on the game's data later.
        var marks = player
            .Read(() =>
                GlobalData.LevelModel.LevelDict.Values.Select(level => level.StoryId).OfType<string>().ToArray()
            )
            .Concat(VisitWorld.Levels.Where(level => level.Type == LevelTypePB.Story).Select(level => level.LevelMark))
            .Concat(
                player.Read(() =>
                    GlobalData
                        .AppointmentData.AppointmentRules.SelectMany(date =>
                            date.GateInfos.Select(gate => gate.SceneId)
                        )
                        .ToArray()
                )
            )
            .Concat(CapsuleEvent.Stories(0).Concat(MusicEvent.Stories(0)).Select(story => story.PlotId));
        var said = "";

        foreach (var mark in marks)
        {
            // The number of answers is known only once a choice has been met. A story with three
            // starts with answers at 1, the first run raises it to 3, and runs 2 and 3 follow. A
            // story without a choice is played once.
            for (int answer = 1, answers = 1; answer <= answers; answer++)
                said += PlayThrough(player.OpenStory(mark), answer, ref answers);
        }

        // The record shows the role's name where the script has {$player}, so the script's line is
        // filled in before the search.
        Assert.DoesNotContain(ShippedLines(player), line => !said.Contains(line.Replace("{$player}", Player.RoleName)));
        Assert.DoesNotContain(player.LogLines, line =>
            line.Contains("AssetLoader Error") || line.Contains("cannot be played")
        );
    }

    /// <returns>The record as it stood at the end.</returns>
    private static string PlayThrough(Player player, int answer, ref int answers)
    {
        var record = "";
        // The limit is three minutes on the player's clock, so a story that hangs fails instead of
        // looping forever.
        for (var end = player.Now.AddMinutes(3); player.IsInStory; player.Wait(0.3f))
        {
            if (player.Now > end)
                throw player.Failure("The story does not end.");
            // Read before stepping, because the step may end the story. The last reading is the
            // one returned.
            record = player.Record;
            if (player.Sees(Choice))
            {
                // The same answer is tapped at every choice of a run, so each choice met must
                // offer it.
                answers = player.Sees("Selection3") ? 3 : 2;
                player.Tap($"Selection{answer}");
            }
            else
                player.Step();
        }
        return record;
    }

    // The prologue is played by the journeys of role creation.
    private static IEnumerable<string> ShippedLines(Player player)
    {
        var packaged = player.Read(() => Folders.Packaged);
        return from folder in WordFields
            from file in Directory.GetFiles(Path.Combine(packaged, folder.Key))
            where Path.GetFileNameWithoutExtension(file) != Prologue
            from line in Words(JsonNode.Parse(File.ReadAllText(file)), folder.Value)
            select line;
    }

    /// <summary>
    /// Walks the JSON to any depth. An object that has the field yields its text and is not
    /// searched further, other objects and arrays are searched through, and plain values or null
    /// yield nothing. With ContextText, a chat's dialogList gives one line per message. The field
    /// must hold a string, or GetValue throws.
    /// </summary>
    private static IEnumerable<string> Words(JsonNode? node, string field) =>
        node switch
        {
            JsonArray items => items.SelectMany(item => Words(item, field)),
            JsonObject record when record[field] is { } words => [words.GetValue<string>()],
            JsonObject record => record.SelectMany(member => Words(member.Value, field)),
            _ => [],
        };
}
