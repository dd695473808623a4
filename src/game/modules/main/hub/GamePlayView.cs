/*
 * Switches the play hub between two scene objects, the chooser with its banners and the shopping
 * page with two games, and shows which of them are locked. Awake finds the parts and wires the
 * clicks, so SetRedPoint and the page methods need it to have run. A banner click leaves as a
 * message for a listener elsewhere to act on, while the two games on the shopping page enter their
 * modules directly through HubGate. Which page is up is not stored in a field: IsShopping reads it
 * back from the scene.
 */
namespace Encore.Game.Modules.MainScreen.Hub;

/// <summary>One banner for each way to play, and the shopping page with its two games.</summary>
public sealed class GamePlayView : View
{
    private SceneObject _gameChooser = null!;
    private SceneObject _goWindwoShopping = null!;
    private SceneObject _arrowContent = null!;
    private SceneObject _arrowParent = null!;
    private SceneObject _storyBanner = null!;
    private SceneObject _supporterActBanner = null!;
    private SceneObject _recollectionBanner = null!;
    private SceneObject _exploringBanner = null!;
    private SceneObject _trainingRoomBanner = null!;
    private SceneObject _goWindowShoppingBanner = null!;
    private SceneObject _visitunlock = null!;
    private SceneObject _recollectionunlock = null!;
    private SceneObject _encorageactunlock = null!;
    private SceneObject _goWindowShoppingBannerUnlock = null!;

    internal bool IsShopping => _goWindwoShopping.ActiveSelf;

    public void IsShowArrow(bool isShow) => _arrowContent.SetActive(isShow);

    public void ShowGoWindowShopping() => ShowPage(shopping: true);

    public void GoBack() => ShowPage(shopping: false);

    public void GotoExerciseRoom() => SendMessage(new Message(MessageConst.MODULE_GAMEPLAY_GOTO_EXERCISE_ROOM));

    /// <summary>Updates the supporter activity's red point and the locks.</summary>
    public void SetRedPoint()
    {
        // The red point and locks are copied from the current data at this moment, so this has to
        // be called again after an award or the player's level changes.
        _supporterActBanner.Find("RedPoint").SetActive(GlobalData.DepartmentData.CanGetSupporterActAward);
        (SceneObject Overlay, HubGate Gate)[] locks =
        [
            (_visitunlock, HubGate.Visit),
            (_recollectionunlock, HubGate.Recollection),
            (_encorageactunlock, HubGate.SupporterActivity),
            (_goWindowShoppingBannerUnlock, HubGate.Shopping),
        ];
        foreach (var (overlay, gate) in locks)
        {
            // The level is written even on an overlay about to be hidden. With a gate at level 8,
            // a level 5 player sees the overlay with 8 in it; at level 8 the overlay is switched
            // off.
            overlay.Find<Text>("Unlock").Value = I18NManager.Get("Visit_LockLevel", gate.Level);
            overlay.SetActive(gate.IsLocked);
        }
    }

    protected override void Awake()
    {
        _gameChooser = Find("GameChooser");
        _goWindwoShopping = Find("GoWindwoShopping");
        _arrowContent = Find("GameChooser/Viewport/ArrowContent");
        // This arrow sits in a StoryBanner under ArrowContent, not in the banner of the same name
        // under Content that takes the clicks.
        _arrowParent = _arrowContent.Find("StoryBanner/ArrowParent");
        GuideArrow.DoAnimation(_arrowParent);
        _storyBanner = Banner("StoryBanner");
        _supporterActBanner = Banner("SupporterActivityBanner");
        _recollectionBanner = Banner("RecollectionBanner");
        _exploringBanner = Banner("VisitBanner");
        _trainingRoomBanner = Banner("TrainingRoomBanner");
        _goWindowShoppingBanner = Banner("GoWindowShoppingBanner");
        // The lock overlays are children of the banners, so the banner lookups above must come
        // first.
        _visitunlock = _exploringBanner.Find("Bg");
        _recollectionunlock = _recollectionBanner.Find("Bg");
        _encorageactunlock = _supporterActBanner.Find("Bg");
        _goWindowShoppingBannerUnlock = _goWindowShoppingBanner.Find("Bg");

        (SceneObject Banner, string Message)[] banners =
        [
            (_storyBanner, MessageConst.MODULE_GAMEPLAY_GOTO_MAIN_LINE),
            (_exploringBanner, MessageConst.MODULE_GAMEPLAY_GOTO_VISIT),
            (_recollectionBanner, MessageConst.MODULE_GAMEPLAY_GOTO_RECOLLECTION),
            (_supporterActBanner, MessageConst.MODULE_GAMEPLAY_GOTO_SUPPORTERACTIVITY),
            (_goWindowShoppingBanner, MessageConst.MODULE_GAMEPLAY_GOTO_SHOPPING),
        ];
        // Both loop variables are new on each pass, so a handler keeps the message of its own
        // banner.
        foreach (var (banner, message) in banners)
            banner.GetComponent<Button>().Clicked += () => SendMessage(new Message(message));
        // Unlike the banners in the table, this one sends no message and just shows a text.
        _trainingRoomBanner.GetComponent<Button>().Clicked += () =>
            FlowText.ShowMessage(I18NManager.Get("Common_Expect"));
        // The gate is checked when the button is clicked, not here, so a level gained meanwhile
        // counts.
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
        // Both objects are set from one flag, which keeps exactly one page switched on after a
        // call.
        _gameChooser.SetActive(!shopping);
        _goWindwoShopping.SetActive(shopping);
    }
}
