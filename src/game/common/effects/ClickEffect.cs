/*
 * Clones a particle burst under its object in Awake, finds it again in Start and plays it whenever
 * the button there is clicked. Start throws if the object has no Button. FullScreenEffect makes
 * its own burst through CreateBurst.
 */
namespace Encore.Game.Common.Effects;

/// <summary>Plays a burst of particles on its button at every click.</summary>
public class ClickEffect : Component
{
    private Particles _ps = null!;

    public void PlayParticleSystem() => _ps.Play();

    internal static Particles CreateBurst(SceneObject parent)
    {
        var burst = ViewTemplates.Load("UIEffect/ClickEffect/ClickEffect").Clone(parent);
        // Start looks the burst up by this name, so the two must match.
        burst.Name = "ParticleSystem";
        return burst.GetComponent<Particles>();
    }

    protected override void Awake() => CreateBurst(SceneObject);

    protected override void Start()
    {
        _ps = Find<Particles>("ParticleSystem");
        var button = TryGetComponent<Button>() ?? throw new InvalidOperationException("Button Component not found!");
        button.Clicked += PlayParticleSystem;
    }
}
