using Encore.Game.Modules.Story;
using Encore.Game.Modules.Story.Dialog;

namespace Encore.Tests.Journeys.Story;

/// <summary>The steps that story journeys share.</summary>
internal static class StorySteps
{
    public const string Challenge = "careerC/challenge";
    public const string Pages = "StoryView";
    public const string Choice = "DialogSelection";
    public const string SpeechBox = "DialogFrame";

    /// <summary>A spot on every script view that no button or answer covers.</summary>
    public static readonly Vector2 Anywhere = new(540, 1400);

    extension(Player player)
    {
        public bool IsInStory => player.Read(() => ModuleManager.Instance.HasModule(ModuleConfig.MODULE_STORY));

        public int Challenges => player.Server.Requests.Count(Challenge);

        /// <summary>As much of the line as has been typed.</summary>
        public string Line =>
            Plain(player.Read(SpeechBox, (DialogFrameBase frame) => frame.Find<Text>("ContextMask/ContentTxt").Value));

        public bool IsLinePlaying => player.Read(SpeechBox, (DialogFrameBase frame) => frame.IsPlaying);

        /// <summary>Everything that has been said, also while the pages are hidden.</summary>
        public string Record => player.Read("SkipBtn", (Button skip) => ModelBehind(skip).GetCurrentDialog());

        public Player OpenStory(string mark) =>
            player.Do(() =>
                ModuleManager.Instance.EnterModule(
                    ModuleConfig.MODULE_STORY,
                    false,
                    false,
                    (object?)GlobalData.LevelModel.FindLevel(mark) ?? mark
                )
            );

        public Player Step() => player.TapAt(Anywhere);

        public Player StepUntil(string target) => player.TapUntil(target, Anywhere);

        /// <summary>Hurries through the lines until one has ended that contains these words.</summary>
        public Player StepToLine(string words)
        {
            for (var taps = 0; taps < 600; taps++)
            {
                if (player.Sees(SpeechBox) && player.Line.Contains(words))
                    return (player.IsLinePlaying ? player.Step() : player).WaitForLineEnd();
                player.Step().Wait(0.1f);
            }
            throw player.Failure($"Nobody said \"{words}\".");
        }

        public Player WaitForLineEnd()
        {
            while (player.IsLinePlaying)
                player.Frames(1);
            return player;
        }

        public Player WaitForStoryEnd(float seconds = Player.DefaultWait) =>
            player.WaitUntil(() => !ModuleManager.Instance.HasModule(ModuleConfig.MODULE_STORY), seconds).Settle();

        /// <summary>Lays a script where a hot fix would, so that it takes the place of a shipped one.</summary>
        /// <param name="json">With single quotes in place of double ones.</param>
        public Player WithScript(string name, string json)
        {
            var path = Path.Combine(player.Read(() => AssetLoader.ExternalHotfixPath), $"{name}.json");
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, json.Replace('\'', '"'));
            return player;
        }
    }

    /// <param name="fields">Further fields of the page, each followed by a comma.</param>
    public static string Page(string line, string fields = "") =>
        $"{{ {fields} 'BgImageId': 'cafe', 'EntityList': [{{ 'type': 1, 'id': '0', 'dialog': '{line}', 'width': 984, 'height': 330 }}] }}";

    public static string Then(string type, string id = "") =>
        $"'Event': {{ 'EventType': '{type}', 'EventId': '{id}' }},";

    public static string Plain(string text) => text.Replace('\u00A0', ' ');

    private static StoryModel ModelBehind(Button button) =>
        button.SceneObject.Parent!.GetComponent<StoryViewBase>().Container!.GetData<StoryModel>();
}
