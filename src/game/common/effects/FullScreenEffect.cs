/*
 * Keeps one particle burst under its canvas and, on a frame in which a pointer goes down, replays
 * it at that point. If the selected object is a button, its click sound is played too. Start
 * creates the burst that Update moves.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Common.Effects;

/// <summary>Answers every touch with a small burst, and every pressed button with its click sound.</summary>
public class FullScreenEffect : Component
{
    private Particles _particleSystem = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Canvas canvas = null!;
    private LayoutBox _rect = null!;

    protected override void Start()
    {
        canvas = GetComponent<Canvas>();
        _particleSystem = ClickEffect.CreateBurst(canvas.SceneObject);
        _particleSystem.Speed = 1.5f;
        _rect = _particleSystem.SceneObject.Box;
    }

    protected override void Update()
    {
        if (!Pointers.WentDown)
            return;

        var local = canvas.SceneObject.ToLocal(Pointers.Position);
        _particleSystem.Play();
        _rect.SceneObject.LocalPosition = local;
        if (Selection.Current?.TryGetComponent<Button>() is { } button)
            PlayClick(button);
    }

    private static void PlayClick(Button button)
    {
        var sound = button.TryGetComponent<ButtonSound>();
        // A button without a ButtonSound plays with a null name, one whose ButtonSound has a name
        // plays that, and one whose ButtonSound has none stays silent.
        if (sound is not { SoundName: null })
            button.PlayButtonEffect(sound?.SoundName);
    }
}
