namespace Encore.Game.Modules.Mainline.Battle.Supporters;

/// <summary>One group of fans: how many come, of how many the level admits.</summary>
public class BattleFansItem : Component
{
    /// <summary>The tint of fans and goods that the player has none of.</summary>
    internal static readonly Color Absent = new(0.5f, 0.5f, 0.5f);

    protected virtual BattleKind Kind => BattleKind.MainLine;

    public void SetData(int num, int max, FansVo fansVo)
    {
        Find<Text>("FansItemNum/NumText").Value = $"{num}/{max}";
        Find<Text>("FansItemName/NameText").Value = fansVo.Name;
        Find<Image>("FansItemName").Sprite = AssetManager.Instance.GetSpriteAtlas(
            $"UIAtlas_Common_fansNameTag{fansVo.FansId}"
        );
        Find("TipText").SetActive(num == 0);

        var picture = Find<RawImage>("Mask/fansImage");
        picture.Texture = ResourceManager.Load<Texture>(fansVo.FansBigTexturePath, Kind.ModuleName);
        if (num == 0)
            picture.Color = Absent;
    }
}

/// <summary>A group of fans at an activity's level.</summary>
public sealed class CapsuleBattleFansItem : BattleFansItem
{
    protected override BattleKind Kind => BattleKind.Capsule;
}
