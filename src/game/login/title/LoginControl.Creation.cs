/*
 * Takes a new player from the submitted name to the game. GotoCreateUserModule listens for the
 * name and for the end of creation; the name creates the role, which UserLogin then logs in. Until
 * creation ends, isCreateUser turns a repeated submit into a login alone and makes
 * OnFinishLoginOperate announce the role instead of opening the game.
 */
namespace Encore.Game.Login.Title;

// The login's side of role creation; the screens belong to the module "CreateUser".
public sealed partial class LoginControl
{
    public void GotoCreateUserModule(int guideStep)
    {
        // Listeners left from an earlier entry go first, so that one submit is not handled twice.
        StopHearingRoleCreation();
        EventDispatcher.AddEventListener<string>(EventConst.CreateRoleSubmit, DoCreateRole);
        EventDispatcher.AddEventListener(EventConst.CreateUserEnd, OnCreateUserEnd);
        ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_CREATE_USER, false, true, guideStep);
    }

    public void DoCreateRole(string name)
    {
        // The role exists and only its login failed: the server would refuse a second one.
        if (isCreateUser)
        {
            LogInNewRole();
            return;
        }

        Requests.Send<CreateUserRes>(
            CMD.CREATE_USER,
            new CreateUserReq { Name = name },
            OnCreateUser,
            OnCreateUserFail
        );
        LoadingOverlay.Instance.Show();
    }

    public void OnCreateUser(CreateUserRes res)
    {
        LoadingOverlay.Instance.Hide();
        GlobalData.PlayerModel.SetUser(res.User);
        isCreateUser = true;
        LogInNewRole();
        SdkHelper.StatisticsAgent.OnRegister();
    }

    public void OnCreateUserFail(HttpErrorVo error)
    {
        LoadingOverlay.Instance.Hide();
        EventDispatcher.TriggerEvent(EventConst.OnCreateUser, false);
    }

    public void OnCreateUserEnd()
    {
        // Cleared before OnFinishLoginOperate, which would otherwise announce the role again and
        // return without opening the game.
        isCreateUser = false;
        ModuleManager.Instance.Remove(ModuleConfig.MODULE_LOGIN);
        OnFinishLoginOperate();
    }

    private void LogInNewRole()
    {
        LoadingProgress.Instance.Show(0);
        UserLogin(Player.UserId);
    }

    private void StopHearingRoleCreation()
    {
        EventDispatcher.RemoveEventListener<string>(EventConst.CreateRoleSubmit, DoCreateRole);
        EventDispatcher.RemoveEventListener(EventConst.CreateUserEnd, OnCreateUserEnd);
    }
}
