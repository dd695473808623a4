namespace Encore.Game.Framework.Modules;

/// <summary>The display role of a module.</summary>
public interface IView
{
    IModule? Container { set; }
    void SendMessage(Message message);
    void Show(float delay = 0);
    void Hide();
}
