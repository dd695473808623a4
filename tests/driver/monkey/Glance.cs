using Encore.Engine.Net;
using Encore.Sdk.Account.UI;

namespace Encore.Tests.Driver.RandomPlay;

/// <summary>What the monkey takes in before each step.</summary>
/// <param name="IsHome">
/// The main screen is in front, with no window over it and no request under way; a guide may be showing a step over it.
/// </param>
/// <param name="GuideSpots">What a guide's step offers to tap: the way on while it shows.</param>
/// <param name="Cover">What covers the screen while nothing can be tapped and no request is under way, or null.</param>
/// <param name="Stage">Where the tutorial stands, once logged in.</param>
/// <param name="Loaded">
/// The modules that are loaded, shown or not, such as the payment's; and the guides' own, while one of their views is
/// up.
/// </param>
/// <param name="AsksToQuit">The main screen asks whether to quit the game.</param>
/// <param name="IsOpening">A module is on its way in, and the screen is the one it leaves.</param>
internal sealed record Glance(
    string Module,
    string[] Windows,
    Glance.Spot[] Spots,
    bool IsHome,
    Glance.Spot[] GuideSpots,
    string? Cover,
    GuideStage? Stage,
    string[]? Loaded = null,
    bool AsksToQuit = false,
    bool IsOpening = false
)
{
    /// <summary>Runs inside the client.</summary>
    public static Glance Take()
    {
        var modules = ModuleManager.Instance;
        if (!modules.IsAlive())
            return new("Splash", [], [], false, [], null, null);

        var isOnMain = modules.HasModule(ModuleConfig.MODULE_GAME_MAIN) && modules.ModuleCount == 0;
        // The help centre is a screen of its own over the game, outside its modules and windows.
        string[] windows =
        [
            .. Scene.FindAll<Window>().Select(window => window.GetType().Name),
            .. AccountPopup(),
            .. IsHelpCentreShowing() ? ["HelpCentre"] : Array.Empty<string>(),
        ];
        var isHome = isOnMain && windows is [] && Http.Pending == 0 && IsHomeMarkInSight();
        var spots = FindSpots().ToArray();
        var guideSpots = Array.FindAll(spots, spot => spot.IsGuides);
        return new(
            isOnMain ? ModuleConfig.MODULE_GAME_MAIN : modules.CurrentModule,
            windows,
            spots,
            isHome,
            guideSpots,
            spots is [] && Http.Pending == 0 ? HitTest.Top(Screen.Size / 2)?.ToString() : null,
            modules.HasModule(ModuleConfig.MODULE_GAME_MAIN) ? GuideManager.CurStage() : null,
            Array.FindAll(Monkey.AllModules(), module => modules.HasModule(module) || IsGuideUp(module)),
            Scene.FindAll<ConfirmWindow>().Any(window => window.Content == I18NManager.Get("Common_Quit")),
            modules.IsOpening
        );
    }

    /// <summary>The guides' module lies outside the module manager, on the guides' own canvas.</summary>
    private static bool IsGuideUp(string module) =>
        module == ModuleConfig.MODULE_GUIDE
        && Scene.FindAll<View>().Any(view => IsInGuide(view.SceneObject) && Sight.IsShown(view.SceneObject));

    /// <summary>The main screen's mark can be tapped, or only a guide lies over it.</summary>
    private static bool IsHomeMarkInSight()
    {
        if (Aim.At(Monkey.HomeMark).Obstacle == null)
            return true;
        return Target.Shown(Monkey.HomeMark) is [var mark, ..]
            && HitTest.Top(Sight.AreaOf(mark).Center) is { } cover
            && IsInGuide(cover);
    }

    private static bool IsInGuide(SceneObject node) =>
        Main.GuideCanvas.IsAlive() && node.IsWithin(Main.GuideCanvas.SceneObject);

    private static IEnumerable<Spot> FindSpots() =>
        from node in Scene.FindAll<Component>().Where(IsHandler).Select(handler => handler.SceneObject).Distinct()
        where Sight.IsShown(node)
        let aim = Aim.At(node)
        where aim.Obstacle == null
        select new Spot(
            $"{node}".Replace("(Clone)", "") + (IsFrontier(node) ? FrontierMark : ""),
            aim.Point,
            node.TryGetComponent<InputField>() != null,
            IsInGuide(node)
        );

    /// <summary>Marks the main line's level that the player has reached and not passed yet.</summary>
    public const string FrontierMark = "@frontier";

    /// <summary>The level's tile lies under the main line's tag, which stands on the level that is played next.</summary>
    private static bool IsFrontier(SceneObject node) =>
        node.Name.Replace("(Clone)", "") is "StoryItem" or "BattleItem"
        && node.Parent is { Name: "Calendar" } calendar
        && calendar.Children.Any(tag =>
            tag.Name.StartsWith("TagItem", StringComparison.Ordinal)
            && Sight.IsShown(tag)
            && Sight.AreaOf(node).Contains(Sight.AreaOf(tag).Center)
        );

    /// <summary>The account screen in front, which the account SDK shows apart from the game's windows.</summary>
    private static bool IsHelpCentreShowing() =>
        Encore.Sdk.Service.VeskCSCManager.Instance.popGavies is { } canvas && canvas.IsAlive() && canvas.ActiveSelf;

    private static IEnumerable<string> AccountPopup() =>
        VeskPopupManager.Instance.IsAlive() && VeskPopupManager.Instance.CurrentPopup is { } popup
            ? [popup.GetType().Name]
            : [];

    private static bool IsHandler(Component component) => component is IClickHandler or IPressHandler or IDragHandler;

    /// <summary>Something that answers the pointer, and a point that reaches it.</summary>
    public sealed record Spot(string Path, Vector2 Point, bool TakesTyping, bool IsGuides = false);
}
