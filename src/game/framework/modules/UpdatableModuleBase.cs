namespace Encore.Game.Framework.Modules;

/// <summary>A module that drives some of its panels frame by frame, and can pause them.</summary>
public class UpdatableModuleBase : ModuleBase
{
    protected readonly List<IUpdatable> updatables = [];

    private UpdatableTimer? _handler;

    public override void Init()
    {
        Log.Info("Init UpdatableModuleBase");
        base.Init();
        _handler = new SceneObject(nameof(UpdatableTimer)).AddComponent<UpdatableTimer>();
        _handler.Init(Update);
    }

    public void RegisterUpdatablePanel(IUpdatable updatable)
    {
        if (!updatables.Contains(updatable))
            updatables.Add(updatable);
    }

    public void UnRegisterUpdatablePanel(IUpdatable updatable) => updatables.Remove(updatable);

    public void OnStart() => Switch(updatable => updatable.Start(), playing: true);

    public void OnPlay() => Switch(updatable => updatable.Play(), playing: true);

    public void OnPause() => Switch(updatable => updatable.Pause(), playing: false);

    public void OnShutdown() => Switch(updatable => updatable.Shutdown(), playing: false);

    public void Update(float delta)
    {
        // By index, because a panel may end the game, and so empty the list, from its update.
        for (var i = 0; i < updatables.Count; i++)
            updatables[i].Update(delta);
    }

    public override void Remove(float delay)
    {
        _handler?.IsPlaying = false;
        updatables.Clear();
        _handler?.SceneObject.Destroy();
        _handler = null;
        base.Remove(delay);
    }

    private void Switch(Action<IUpdatable> tell, bool playing)
    {
        foreach (var updatable in updatables.ToArray())
            tell(updatable);
        _handler?.IsPlaying = playing;
    }
}
