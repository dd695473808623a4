namespace Encore.Sdk.Service.Screens.Records;

/// <summary>The ticket list, the records tab's first panel.</summary>
public sealed class VeskServiceRecordMainPanel()
    : ServicePanel<VeskServiceRecordMainView, VeskServiceRecordMainController>("ServiceRecordMain")
{
    public override void Init(VeskSDKIModule module)
    {
        VeskServiceRecordModule._isNeedRefresh = true;
        base.Init(module);
    }
}
