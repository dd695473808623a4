namespace Encore.Game.Login.Creation;

/// <summary>Opens the window in which a new player gives a name and a birthday.</summary>
public sealed class CreateUserPanel : Panel
{
    public override void Init(IModule module)
    {
        base.Init(module);
        InstantiateWindow<CreateUserWindow>("CreateUser/Prefabs/CreateUserWindow");
    }
}
