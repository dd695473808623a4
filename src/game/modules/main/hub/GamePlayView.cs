namespace Encore.Game.Modules.MainScreen.Hub;

/// <summary>One banner for each way to play, and the shopping page with its two games.</summary>
public sealed class GamePlayView : View
{
    private static readonly (string Name, string Message, HubGate? Overlay)[] Banners =
    [
        ("StoryBanner", MessageConst.MODULE_GAMEPLAY_GOTO_MAIN_LINE, null),
        ("VisitBanner", MessageConst.MODULE_GAMEPLAY_GOTO_VISIT, HubGate.Visit),
        ("RecollectionBanner", MessageConst.MODULE_GAMEPLAY_GOTO_RECOLLECTION, HubGate.Recollection),
        ("SupporterActivityBanner", MessageConst.MODULE_GAMEPLAY_GOTO_SUPPORTERACTIVITY, HubGate.SupporterActivity),
        ("GoWindowShoppingBanner", MessageConst.MODULE_GAMEPLAY_GOTO_SHOPPING, HubGate.Shopping),
        ("TrainingRoomBanner", MessageConst.MODULE_GAMEPLAY_GOTO_TRAININGROOM, HubGate.PracticeRoom),
    ];

    private SceneObject _gameChooser;
    private SceneObject _goWindwoShopping;
    private SceneObject _arrowContent;

    public bool IsShopping => _goWindwoShopping.ActiveSelf;

    public void IsShowArrow(bool isShow) => _arrowContent.SetActive(isShow);

    public void ShowGoWindowShopping() => ShowPage(shopping: true);

    public void GoBack() => ShowPage(shopping: false);

    public void GotoExerciseRoom() => SendMessage(new Message(MessageConst.MODULE_GAMEPLAY_GOTO_EXERCISE_ROOM));

    /// <summary>Updates the supporter activity's red point and the locks.</summary>
    public void SetRedPoint()
    {
        Banner("SupporterActivityBanner").Find("RedPoint").SetActive(GlobalData.DepartmentData.CanGetSupporterActAward);
        foreach (var (name, _, gate) in Banners)
        {
            if (gate == null)
                continue;
            var overlay = Banner(name).Find("Bg");
            overlay.Find<Text>("Unlock").Value = I18NManager.Get("Visit_LockLevel", gate.Level);
            overlay.SetActive(gate.IsLocked);
        }
    }

    protected override void Awake()
    {
        _gameChooser = Find("GameChooser");
        _goWindwoShopping = Find("GoWindwoShopping");
        _arrowContent = Find("GameChooser/Viewport/ArrowContent");
        GuideArrow.DoAnimation(_arrowContent.Find("StoryBanner/ArrowParent"));

        foreach (var (name, message, _) in Banners)
            Banner(name).GetComponent<Button>().Clicked += () => SendMessage(new Message(message));
        _goWindwoShopping.Find<Button>("Bg/TakePhotoGameBtn").Clicked += () =>
            HubGate.PhotoGame.Enter(ModuleConfig.MODULE_TAKEPHOTOSGAME, hideHub: false);
        _goWindwoShopping.Find<Button>("Bg/AirborneGameBtn").Clicked += () =>
            HubGate.AirborneGame.Enter(ModuleConfig.MODULE_AIRBORNEGAME, hideHub: false);
    }

    protected override void Update()
    {
        if (Pointers.WentDown)
            _arrowContent.Hide();
    }

    private SceneObject Banner(string name) => _gameChooser.Find("Viewport/Content/" + name);

    private void ShowPage(bool shopping)
    {
        _gameChooser.SetActive(!shopping);
        _goWindwoShopping.SetActive(shopping);
    }
}
