using System.Text;
using System.Text.Json;
using Encore.Game.Modules.Story.Scripts;
using Encore.Game.Modules.Story.Telephone;

namespace Encore.Game.Modules.Story;

/// <summary>
/// Reads scripts and keeps the record of what has been said. A load calls back before it returns, with nothing when
/// the script is missing or cannot be played.
/// </summary>
public class StoryModel : Model
{
    private const string PlayerToken = "{$player}";
    private const string NarratorStyle = "0";

    private readonly StringBuilder _stringBuilder = new();

    public LevelVo? Level { get; set; }
    public VisitLevelVo? VisitLevel { get; set; }
    public StoryType StoryType { get; set; }

    /// <summary>The story script that was loaded last, which may be a branch.</summary>
    public string? StoryId { get; private set; }

    /// <summary>The script that the story began with.</summary>
    internal string OpeningId { get; set; } = "";

    /// <summary>
    /// Readies between frames and on another thread what the first story would spend most of its opening on: its view's
    /// template and the reading of its scripts.
    /// </summary>
    internal static void PrepareAhead()
    {
        ViewTemplates.LoadAhead(StoryPanel.ViewTemplate);
        JsonFile.ReadyAhead(typeof(List<DialogVo>), typeof(TelephoneVo), typeof(SmsVo));
    }

    public void Reset()
    {
        (Level, VisitLevel) = (null, null);
        _stringBuilder.Clear();
    }

    public void LoadStroyById(string id, Action<List<DialogVo>?> onComplete)
    {
        StoryId = id;
        var pages = Load<List<DialogVo>>(AssetLoader.GetStoryDataPath(id), pages =>
            pages.Count > 0 && IsSound(pages, pages[^1]?.Event) && !pages.Any(page => page.EntityList.Contains(null!))
        );
        onComplete(pages);
        if (pages?[^1].Event is { } next)
            ReadyCallAhead(next);
    }

    public void LoadTelphoneById(string id, Action<TelephoneVo?> onComplete) =>
        onComplete(
            Load<TelephoneVo>(AssetLoader.GetStoryTelphoneDataPath(id), call => IsSound(call.dialogList, call.Event))
        );

    /// <summary>
    /// Where the pages end in a call, or in a choice that may lead to one, builds the call's view between frames: its
    /// first frame would otherwise spend tens of milliseconds on it.
    /// </summary>
    private static void ReadyCallAhead(EventVo next)
    {
        if (next.EventType == EventType.Telephone || next.SelectionTypes?.Contains(EventType.Telephone) == true)
            ViewTemplates.LoadAhead(StoryTelephonePanel.ViewTemplate);
    }

    public void LoadSmsById(string id, Action<SmsVo?> onComplete) =>
        onComplete(
            Load<SmsVo>(AssetLoader.GetStorySmsDataPath(id), chat =>
                chat.dialogList.Count > 0 && IsSound(chat.dialogList, chat.Event)
            )
        );

    public string GetCurrentDialog() => _stringBuilder.ToString();

    public void AddDialog(object obj, string? heroName)
    {
        var entry = obj switch
        {
            EntityVo { id: NarratorStyle } narration => I18NManager.Get("Story_RecordNarration", narration.dialog),
            EntityVo speech => Line(heroName, speech.dialog),
            TelephoneDialogVo line => Line(heroName, line.Content),
            SmsDialogVo message => Line(heroName, message.ContextText),
            _ => null,
        };
        if (entry != null)
            _stringBuilder.Append(entry).Append("\n\n");
    }

    private static string Line(string? speaker, string? words) => I18NManager.Get("Story_RecordLine", speaker, words);

    private static T? Load<T>(string path, Func<T, bool> canPlay)
        where T : class
    {
        var name = JsonEncodedText.Encode(GlobalData.PlayerModel.PlayerVo.UserName).Value;
        if (JsonFile.Read<T>(path, text => text.Replace(PlayerToken, name)) is { } script && canPlay(script))
            return script;
        Log.Error($"The script {path} cannot be played");
        return null;
    }

    private static bool IsSound(IEnumerable<object?> steps, EventVo? next) =>
        !steps.Contains(null) && next is not { IsBrokenChoice: true };
}
