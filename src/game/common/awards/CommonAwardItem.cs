namespace Encore.Game.Common.Awards;

/// <summary>One award in the <see cref="CommonAwardWindow"/>.</summary>
public class CommonAwardItem : Component
{
    private Text? _numTxt;
    private Text? _nameTxt;
    private Frame? _bigFrame;

    public void SetData(RewardVo vo, string? moduleName, bool unloadLater)
    {
        (_numTxt ??= Find<Text>("Num")).Value = $"x{vo.Num}";
        (_nameTxt ??= Find<Text>("Name")).Value = vo.Name;
        (_bigFrame ??= Find<Frame>("BigFrame")).SetData(vo, moduleName, unloadLater);
    }
}
