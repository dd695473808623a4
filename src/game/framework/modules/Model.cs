namespace Encore.Game.Framework.Modules;

/// <summary>Keeps the data of a module, or a share of the global data.</summary>
public class Model : IModel
{
    public virtual void OnMessage(Message message) { }

    public virtual void Destroy() { }
}
