namespace Encore.Game.Framework.Modules;

/// <summary>A panel that an <see cref="UpdatableModuleBase"/> drives frame by frame.</summary>
public interface IUpdatable
{
    void Start();
    void Pause();
    void Play();
    void Update(float delaytime);
    void Shutdown();
}
