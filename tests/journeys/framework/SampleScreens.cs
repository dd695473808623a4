/*
 * Starts the game's scene without the game's own startup and opens small modules in it for the
 * module tests. Start passes Load as the scene; Load queues StandInForTheShell, which sets up the
 * services and containers and then opens Lobby. Every working module inherits the same page with
 * the same four buttons from SampleModule, while CellarModule exists only to fail while opening.
 */
namespace Encore.Tests.Journeys.Framework;

/// <summary>The game's scene with three bare modules in place of its own screens: Lobby (common), Hall and Attic.</summary>
internal static class SampleScreens
{
    /// <summary>
    /// The short wait lets the queued setup run, so that callers find Lobby already open.
    /// </summary>
    public static Player Start() => Player.Start(new() { Scene = Load }).Wait(0.1f);

    private static void Load()
    {
        SceneTemplate.Load("Main");
        MainThread.Post(StandInForTheShell);
    }

    private static void StandInForTheShell()
    {
        var shell = Scene.Find("Main")!;
        // Main is switched off so that it does not bring up the real screens; the lines below do
        // by hand the part of the setup that the sample modules need.
        shell.GetComponent<Main>().Enabled = false;
        Main.GuideCanvas = shell.Find<Canvas>("GuideCanvas");
        GlobalData.InitData();
        AssetManager.Initialize();
        AudioManager.Initialize();
        I18NManager.LoadLanguageConfig(I18NManager.LanguageType.English);
        SdkHelper.Initialize();
        // Makes the modules of this assembly known by name. It has to come before Lobby is opened
        // below, which is looked up by its name.
        ModuleRegistry.Include(typeof(SampleScreens).Assembly);
        ReturnablePanel.SetBackBtn(Scene.Find("BackBtn")!);
        ModuleManager.Instance.SetContainer(shell.Find("Canvas"));
        ModuleManager.Instance.OpenCommonModule("Lobby", shell.Find("CommonCanvas"));
    }

    private abstract class SampleModule : ModuleBase
    {
        private readonly ReturnablePanel _panel = new();

        public override void Init()
        {
            var page = new SceneObject($"{ModuleName}Page", Parent);
            page.Box.Stretch();
            page.AddComponent<Image>().Color = Theme.Color("line");
            AddButton(page, "HallBtn", () => ModuleManager.Instance.EnterModule("Hall"));
            AddButton(page, "AtticBtn", () => ModuleManager.Instance.EnterModule("Attic", false, true));
            AddButton(page, "NowhereBtn", () => ModuleManager.Instance.EnterModule("Nowhere"));
            AddButton(page, "AskBtn", Ask);
            // Lobby is the common module with nothing beneath it, so it gets no back button, here
            // or in OnShow.
            if (this is not LobbyModule)
                _panel.Init(this);
        }

        public override void OnShow(float delay)
        {
            base.OnShow(delay);
            if (this is not LobbyModule)
                _panel.ShowBackBtn();
        }

        private static void Ask() =>
            PopupManager.ShowConfirmWindow("Well?").WindowActionCallback = result =>
                FlowText.ShowMessage($"Said {result}");

        private static void AddButton(SceneObject page, string name, Action action)
        {
            var button = new SceneObject(name, page);
            button.Box.SizeDelta = new(400, 100);
            // The button is already a child of the page, so its index gives its place: HallBtn at
            // 600, AtticBtn at 450, NowhereBtn at 300 and AskBtn at 150. With a height of 100 that
            // leaves gaps of 50.
            button.Box.AnchoredPosition = new(0, 600 - 150 * button.SiblingIndex);
            var plate = button.AddComponent<Shape>();
            (plate.Fill, plate.Radius) = (Theme.Color("white"), 50);
            button.AddComponent<Button>().Clicked += action;
            var label = new SceneObject("Text", button).AddComponent<Text>();
            // The label fills the button and shows its name without the ending, "Hall" for
            // "HallBtn". It takes no raycasts, so a tap on the text reaches the button.
            label.Box.Stretch();
            (label.Value, label.FontSize, label.Bold) = (name[..^"Btn".Length], 40, true);
            (label.Color, label.Alignment, label.RaycastTarget) = (Theme.Color("ink"), Alignment.Center, false);
        }
    }

    private sealed class LobbyModule : SampleModule;

    private sealed class HallModule : SampleModule;

    private sealed class AtticModule : SampleModule;

    /// <summary>
    /// Throws in SetData when its only parameter is "early", and otherwise in Init. Neither
    /// override calls its base, so no page is ever built.
    /// </summary>
    private sealed class CellarModule : SampleModule
    {
        public override void SetData(params object[] paramsObjects) => FailIf(paramsObjects is ["early"]);

        public override void Init() => FailIf(true);

        private static void FailIf(bool fails)
        {
            if (fails)
                throw new InvalidOperationException("The cellar is flooded.");
        }
    }
}
