namespace Encore.Game.Framework.Modules;

/// <summary>Passes the taps of the shared back button to the panel that owns it now.</summary>
public class BackBtnComponent : Component
{
    public delegate void BackClickDelegate();

    public BackClickDelegate? OnBackClick;

    protected override void Start()
    {
        SceneObject.GetOrAddComponent<ButtonSound>().SoundName = AudioManager.DefaultBackButtonEffectName;
        GetComponent<Button>().Clicked += () => OnBackClick?.Invoke();
    }
}
