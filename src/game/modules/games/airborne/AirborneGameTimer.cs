using System.Diagnostics.CodeAnalysis;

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

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private bool isPlaying;

    public void AddController(AirborneGameUpdateController client) => _controllers.Add(client);

    public void RemoveController(AirborneGameUpdateController client) => _controllers.Remove(client);

    public void InitTimer() => _controllers = [];

    public void Play()
    {
        isPlaying = true;
        foreach (var controller in _controllers.ToArray())
            controller.Play();
    }

    public void Pause()
    {
        isPlaying = false;
        foreach (var controller in _controllers.ToArray())
            controller.Pause();
    }

    protected override void Update()
    {
        if (!isPlaying)
            return;
        foreach (var controller in _controllers.ToArray())
            controller.Update(GameTime.Delta);
    }
}
