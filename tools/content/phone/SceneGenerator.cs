using System.Text.Json;
using Encore.Content.Music;

namespace Encore.Content.Phone;

/// <summary>
/// Compiles the phone's scenes in <c>scenes/*.txt</c> into the scripts "PhoneData/&lt;id&gt;.json", and hums the
/// voice lines that they name.
/// </summary>
internal sealed class SceneGenerator : IGenerator
{
    // The client looks for the player's token in the raw text, so nothing of it may be escaped.
    private static readonly JsonSerializerOptions Options = new()
    {
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public IEnumerable<string> Uses => ["content/music/voices.txt", "tools/content/music"];

    public IEnumerable<Asset> Assets(ContentFolder content)
    {
        var cast = SceneCast.Read(content);
        var scenes = Scene.ReadAll(content.Files("scenes").Where(file => file.Extension == ".txt"), cast);
        foreach (var scene in scenes)
            yield return Asset.Ready(AssetKind.File, $"PhoneData/{scene.Id}.json", JsonSerializer.SerializeToUtf8Bytes(scene.Json(), Options));

        var voices = content.Rows("voices.txt").ToDictionary(row => row[0]);
        foreach (var clip in scenes.SelectMany(scene => scene.Talks).Select(talk => talk.Voice).OfType<VoiceClip>().Distinct())
        {
            var speaker = voices.GetValueOrDefault(clip.Lead) ?? throw new ContentException("content/music/voices.txt", $"{clip.Lead} has no voice");
            yield return Asset.Audio($"music/phonedialogs/{clip.Id}", $"{speaker.Text}|{clip.Id}", () => Wave.Encode(new Voice(speaker).Say(clip.Mood, clip.Seconds), Tune.Rate));
        }
    }
}
