namespace Encore.Game.Modules.Mainline.Battle.Supporters;

/// <summary>A step that counts up the departments' strength. The battle does not use it at present.</summary>
public sealed class SupportStrengthPanel : ReturnablePanel
{
    public override void Init(IModule module)
    {
        base.Init(module);
        InstantiateView<SupportStrengthView>("Battle/Prefabs/Panels/SupportStrength").SetData();
    }
}
