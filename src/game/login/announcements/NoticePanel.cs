namespace Encore.Game.Login.Announcements;

/// <summary>Builds a notice from its view and its controller.</summary>
public abstract class NoticePanel<TView, TController> : Panel
    where TView : NoticeView, new()
    where TController : NoticeController, new()
{
    public override void Init(IModule module)
    {
        base.Init(module);
        StartController(new TController { View = InstantiateView<TView>(NoticeView.Template) });
    }
}
