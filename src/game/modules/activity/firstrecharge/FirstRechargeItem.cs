using System.Globalization;

namespace Encore.Game.Modules.Activity.FirstRecharge;

/// <summary>One fixed award of the prize; a tap tells what it is.</summary>
public sealed class FirstRechargeItem : Component
{
    private const float IconSize = 200;

    public void SetData(FirstRechargeVO vo)
    {
        var icon = Find<RawImage>("Icon");
        icon.Texture = ResourceManager.Load<Texture>(vo.RewardVo.IconPath, ModuleConfig.MODULE_ACTIVITY);
        icon.SceneObject.Box.Size = new Vector2(IconSize);
        Find<Text>("NumBg/Num").Value = vo.RewardVo.Num.ToString(CultureInfo.InvariantCulture);
        if (vo.RewardVo.Resource != ResourcePB.Card)
            PointerClickListener.Get(SceneObject).onClick = _ =>
            {
                if (ClientData.GetItemDescById(vo.RewardVo.Id, vo.RewardVo.Resource) is { } desc)
                    FlowText.ShowMessage(desc.ItemDesc, 0.5f);
            };
    }
}
