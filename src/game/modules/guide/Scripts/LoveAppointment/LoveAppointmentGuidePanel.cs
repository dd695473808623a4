namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>Leads a newcomer through the first date, from the lead choice back out to the main screen.</summary>
public sealed class LoveAppointmentGuidePanel : Panel
{
    private const string Path = "Guide/Prefabs/ModuleView/LoveAppointment/LoveAppointmentGuideView";

    public override void Init(IModule module)
    {
        SetComplexPanel();
        base.Init(module);
        var controller = new LoveAppointmentGuideController { View = InstantiateView<LoveAppointmentGuideView>(Path) };
        controller.Start();
        RegisterController(controller);
    }
}
