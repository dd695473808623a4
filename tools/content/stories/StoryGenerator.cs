/*
 * Writes one JSON file per script in the stories folder. Assets first reads the rows of all the
 * files into a single list of scripts, so an exit can lead to a script of another file, then
 * builds each script's content by its kind and closes it with the event from EventOf. A single
 * Stage serves all the stories, in source order, so a scene set in one still stands when the next
 * begins.
 */
using System.Text.Json;

namespace Encore.Content.Stories;

/// <summary>Compiles the files in <c>stories/</c> into the page, chat and call scripts that the client reads.</summary>
public sealed class StoryGenerator : IGenerator
{
    /// <summary>
    /// Written as the event type, in place of a script's kind, when there is more than one exit.
    /// </summary>
    private const int ChoiceEvent = 666;

    // The client looks for the player's token in the raw text, so nothing of it may be escaped.
    private static readonly JsonSerializerOptions Options = new() { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public IEnumerable<Asset> Assets(ContentFolder content)
    {
        var scripts = Script.ReadAll(content.Files("stories").SelectMany(file => file.Rows()));
        var stage = new Stage(content);
        foreach (var script in scripts)
        {
            var next = EventOf(script, scripts);
            var (folder, json) = script.Kind switch
            {
                ScriptKind.Chat => ("Sms", Chat(script, next)),
                ScriptKind.Call => ("Telphone", Call(script, next)),
                _ => ("Data", Pages(script, stage, next)),
            };
            yield return Asset.Ready(AssetKind.File, $"{folder}/{script.Id}.json", JsonSerializer.SerializeToUtf8Bytes(json, Options));
        }
    }

    private static object Pages(Script script, Stage stage, object? next)
    {
        // The event goes on the last page alone; a story without exits still gets the key, with
        // null.
        var pages = stage.Play(script.Body);
        (pages.LastOrDefault() ?? throw script.Heading.Fault("the script has no pages"))["Event"] = next;
        return pages;
    }

    private static object Chat(Script script, object? next) =>
        new
        {
            smsId = script.Id,
            Role = script.Contact,
            bgImageId = script.Backdrop,
            dialogList = script.Body.Select(Line.Parse).Select(line => new { IsLeft = !line.IsPlayer, ContextText = line.Wrapped() }),
            Event = next,
        };

    private static object Call(Script script, object? next) =>
        new
        {
            telphoneId = script.Id,
            Role = script.Contact,
            bgImageId = script.Backdrop,
            dialogList = from line in script.Body.Select(Line.Parse)
            select new
            {
                DialogFrameStyle = Cast.CallStyleOf(line.Speaker),
                IsHeroine = line.IsPlayer,
                Content = line.Text,
                AudioId = line.Voice,
            },
            Event = next,
        };

    private static object? EventOf(Script script, List<Script> scripts)
    {
        var exits = script.Exits;
        // An exit starts with '> ', which [2..] drops; if two scripts share an id, the first is
        // found.
        var targets = exits.ConvertAll(exit => scripts.Find(other => other.Id == exit[0][2..]) ?? throw exit.Fault("there is no such script"));
        // The selection lists run in step: two exits, to a chat and a story, give types 2 and 3,
        // with ids and answers in the same order. A lone exit needs no answer text.
        return targets switch
        {
            [] => null,
            [var only] => new { EventType = only.Kind, EventId = only.Id },
            { Count: <= 3 } => new
            {
                EventType = ChoiceEvent,
                SelectionTypes = targets.Select(target => target.Kind),
                SelectionIds = targets.Select(target => target.Id),
                SelectionContents = exits.Select(exit => exit[1]),
            },
            _ => throw exits[^1].Fault("a choice has at most three answers"),
        };
    }
}
