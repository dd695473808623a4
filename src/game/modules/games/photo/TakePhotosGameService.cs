namespace Encore.Game.Modules.Games.Photo;

/// <summary>Loads the photo targets with the plays used today, both at once.</summary>
public sealed class TakePhotosGameService : ComboService<TakePhotosGameModel, TakePhotoRules, GetUserTakePhotoInfoRes>
{
    protected override void OnExecute()
    {
        httpTimeoutU = 100;
        AddServiceData(CMD.TAKEPHOTOC_RULES, cache: true);
        AddServiceData(CMD.TAKEPHOTOC_GETINFO);
    }

    protected override void ProcessData(TakePhotoRules resU, GetUserTakePhotoInfoRes resV)
    {
        _data = GetModel<TakePhotosGameModel>();
        _data.InitRule(resU);
        _data.InitCount(resV);
    }
}
