/*
 * Joins the call view to its controller: Init creates the view from ViewTemplate and hands it over
 * before registering the controller, so LoadJson, which resets that view at once, must follow
 * Init.
 */
namespace Encore.Game.Modules.Story.Telephone;

/// <summary>The panel of a story's calls.</summary>
public class StoryTelephonePanel : ScriptPanel
{
    internal const string ViewTemplate = "Story/Prefabs/TelephoneView";

    private readonly StoryTelphoneController _control = new();

    protected override StoryViewBase View => _control.View;

    public override void Init(IModule module)
    {
        base.Init(module);
        _control.View = InstantiateView<StoryTelephoneView>(ViewTemplate);
        RegisterController(_control);
    }

    public void LoadJson(string id, bool switchover) => _control.LoadJson(id, switchover);
}
