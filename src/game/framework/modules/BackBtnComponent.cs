namespace Encore.Game.Framework.Modules;

/// <summary>Passes the taps of the shared back button to the panel that owns it now.</summary>
public class BackBtnComponent : Component
{
    public delegate void BackClickDelegate();

    /// <summary>
    /// What a tap does now. Handed to another panel, the button is another button to the player: the second click of a
    /// double click that went back through the panel before lands on nothing.
    /// </summary>
    public BackClickDelegate? OnBackClick
    {
        get;
        set
        {
            if (value?.Target != field?.Target)
                Pointers.Renew(SceneObject);
            field = value;
        }
    }

    protected override void Start()
    {
        SceneObject.AddComponent<ButtonSound>().SoundName = AudioManager.DefaultBackButtonEffectName;
        GetComponent<Button>().Clicked += () =>
        {
            OnBackClick?.Invoke();
            // What it went back to has just been shown, also where the same panel keeps the button and only closed a
            // page of its own: the second click of a double click goes no further back.
            Pointers.Renew(SceneObject);
        };
    }
}
