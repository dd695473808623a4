namespace Encore.Game.Common.Awards;

/// <summary>One award in the <see cref="CommonAwardWindow"/>.</summary>
public class CommonAwardItem : Component
{
    public void SetData(RewardVo vo, string? moduleName, bool unloadLater)
    {
        Find<Text>("Num").Value = $"x{vo.Num}";
        Find<Text>("Name").Value = vo.Name;
        Find<Frame>("BigFrame").SetData(vo, moduleName, unloadLater);
    }
}
