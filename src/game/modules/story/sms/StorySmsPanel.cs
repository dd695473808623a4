/*
 * Joins the text-message view to its controller: Init sets the controller's View before
 * registering it, and LoadJson, which uses that view, must come after Init.
 */
namespace Encore.Game.Modules.Story.Sms;

/// <summary>The panel of a story's text messages.</summary>
public class StorySmsPanel : ScriptPanel
{
    private readonly StorySmsController _control = new();

    protected override StoryViewBase View => _control.View;

    public override void Init(IModule module)
    {
        base.Init(module);
        _control.View = InstantiateView<StorySmsView>("Story/Prefabs/SmsView");
        RegisterController(_control);
    }

    public void LoadJson(string id, bool switchover) => _control.LoadJson(id, switchover);
}
