namespace Encore.Game.Login.Creation;

/// <summary>Asks for a name alone and submits it unchecked.</summary>
public sealed class CreateRoleWindow : Window
{
    protected override void Awake() => Find<Button>("OkBtn").Clicked += Submit;

    private void Submit()
    {
        EventDispatcher.TriggerEvent(EventConst.CreateRoleSubmit, Find<InputField>("InputField").Value);
        Close();
    }
}
