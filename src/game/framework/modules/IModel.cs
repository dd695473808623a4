namespace Encore.Game.Framework.Modules;

/// <summary>The data role of a module.</summary>
public interface IModel
{
    void OnMessage(Message message);
    void Destroy();
}
