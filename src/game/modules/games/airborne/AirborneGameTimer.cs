namespace Encore.Game.Modules.Games.Airborne;

/// <summary>A controller that the game's clock ticks while the game runs.</summary>
public class AirborneGameUpdateController : Controller
{
    public virtual void Update(float delay) { }

    public virtual void Pause() { }

    public virtual void Play() { }
}

/// <summary>The clock of the falling-items game: it ticks its controllers, in the order registered, while it plays.</summary>
public sealed class AirborneGameTimer : Component
{
    private List<AirborneGameUpdateController> _controllers = [];

    public bool IsPlaying { get; private set; }

    public void AddController(AirborneGameUpdateController client) => _controllers.Add(client);

    public void RemoveController(AirborneGameUpdateController client) => _controllers.Remove(client);

    public void InitTimer() => _controllers = [];

    public void Play()
    {
        IsPlaying = true;
        foreach (var controller in _controllers.ToArray())
            controller.Play();
    }

    public void Pause()
    {
        IsPlaying = false;
        foreach (var controller in _controllers.ToArray())
            controller.Pause();
    }

    protected override void Update()
    {
        if (!IsPlaying)
            return;
        foreach (var controller in _controllers.ToArray())
            if (IsPlaying)
                controller.Update(GameTime.Delta);
    }
}
