/*
 * Sends a month and a day, then takes the birthday from the server's reply, not from the input,
 * into the player's data; SetBirthday must run before the service does, since OnExecute sends the
 * bytes stored there.
 */
namespace Encore.Game.Login.Loading;

/// <summary>Stores the player's birthday on the server.</summary>
public sealed class UpdateBirthdayService : RemoteService<UpdateUserBirthdayRes>
{
    public UpdateBirthdayService SetBirthday(int month, int day)
    {
        requstBytes = NetWorkManager.GetByteData(new UpdateUserBirthdayReq { Month = month, Day = day });
        return this;
    }

    protected override void OnExecute() => InitData(CMD.UPDATE_USER_BIRTHDAY, requstBytes);

    protected override void ProcessData() => GlobalData.PlayerModel.PlayerVo.Birthday = _data.User.Birthday;
}
