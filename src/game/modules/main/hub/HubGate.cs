/*
 * Ties a way to play to the player level it needs, looked up by module and function. Level and
 * IsLocked are worked out anew on each read, so the shared static gates never hold an outdated
 * answer. Callers either read those two to draw a lock, or hand an action to Pass; Enter is Pass
 * with the opening of a module as its action.
 */
namespace Encore.Game.Modules.MainScreen.Hub;

/// <summary>The player level that one way to play asks for.</summary>
internal sealed record HubGate(ModulePB Module, FunctionIDPB Function)
{
    public static readonly HubGate MainLine = new(ModulePB.Career, FunctionIDPB.LevelEntry);
    public static readonly HubGate SupporterActivity = new(ModulePB.EncourageAct, FunctionIDPB.EncourageActEntry);
    public static readonly HubGate Recollection = new(ModulePB.CardMemories, FunctionIDPB.CardMemoriesEntry);
    public static readonly HubGate Visit = new(ModulePB.Visiting, FunctionIDPB.VisitingEntry);
    public static readonly HubGate Shopping = new(ModulePB.Shopping, FunctionIDPB.FunctionShopping);
    public static readonly HubGate PhotoGame = new(ModulePB.Shopping, FunctionIDPB.TakePhoto);
    public static readonly HubGate AirborneGame = new(ModulePB.Start, FunctionIDPB.DepartmentGame);

    public int Level => GuideManager.GetOpenUserLevel(Module, Function);

    /// <summary>
    /// Reaching the level is enough: with 10 needed, level 9 is locked and level 10 is not.
    /// </summary>
    public bool IsLocked => GlobalData.PlayerModel.PlayerVo.Level < Level;

    /// <summary>Goes on, or tells the player which level is needed.</summary>
    public void Pass(Action goOn)
    {
        if (IsLocked)
            FlowText.ShowMessage(I18NManager.Get("GamePlay_Hint1", Level));
        else
            goOn();
    }

    public void Enter(string module, bool hideHub) =>
        Pass(() => ModuleManager.Instance.EnterModule(module, false, hideHub));
}
