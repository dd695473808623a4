namespace Encore.Game.Login.Announcements;

/// <summary>Builds a notice from its view and its controller.</summary>
public abstract class NoticePanel<TView, TController> : Panel
    where TView : NoticeView, new()
    where TController : NoticeController, new()
{
    public override void Init(IModule module)
    {
        base.Init(module);
        Open(NoticeView.Template, (TView view) => new TController { View = view });
    }
}
