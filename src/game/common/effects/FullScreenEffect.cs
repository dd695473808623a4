namespace Encore.Game.Common.Effects;

/// <summary>Answers every touch with a small burst, and every pressed button with its click sound.</summary>
public class FullScreenEffect : Component
{
    private Particles _particleSystem = null!;

    protected override void Start()
    {
        _particleSystem = ClickEffect.CreateBurst(SceneObject);
        _particleSystem.Speed = 1.5f;
    }

    protected override void Update()
    {
        if (!Pointers.WentDown)
            return;

        _particleSystem.SceneObject.WorldPosition = Pointers.Position;
        _particleSystem.Play();
        if (Selection.Current?.TryGetComponent<Button>() is { } button)
            PlayClick(button);
    }

    private static void PlayClick(Button button)
    {
        var sound = button.TryGetComponent<ButtonSound>();
        if (sound is not { SoundName: null })
            button.PlayButtonEffect(sound?.SoundName);
    }
}
