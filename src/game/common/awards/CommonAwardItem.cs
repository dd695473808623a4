/*
 * Writes a reward's count and name into two labels and hands the reward, module name and unload
 * flag on to the frame; Awake finds these parts, so it must run before SetData.
 */
namespace Encore.Game.Common.Awards;

/// <summary>One award in the <see cref="CommonAwardWindow"/>.</summary>
public class CommonAwardItem : Component
{
    private Text _numTxt = null!;
    private Text _nameTxt = null!;
    private Frame _bigFrame = null!;

    public void SetData(RewardVo vo, string? moduleName, bool unloadLater)
    {
        _numTxt.Value = $"x{vo.Num}";
        _nameTxt.Value = vo.Name;
        _bigFrame.SetData(vo, moduleName, unloadLater);
    }

    protected override void Awake()
    {
        _numTxt = Find<Text>("Num");
        _nameTxt = Find<Text>("Name");
        _bigFrame = Find<Frame>("BigFrame");
    }
}
