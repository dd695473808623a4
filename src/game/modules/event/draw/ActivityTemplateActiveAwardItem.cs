/*
 * Fills one reward cell from a RewardVo: the count with an "x" before it, the name and the frame.
 * Awake finds the three children that SetData writes to, so it must have run first.
 */
using System.Globalization;

namespace Encore.Game.Modules.Event.Draw;

/// <summary>One reward of the active-award window, with its name and count.</summary>
public sealed class ActivityTemplateActiveAwardItem : Component
{
    private Text _numTxt = null!;
    private Text _nameTxt = null!;
    private Frame _frame = null!;

    public void SetData(RewardVo vo)
    {
        _numTxt.Value = "x" + vo.Num.ToString(CultureInfo.InvariantCulture);
        _nameTxt.Value = vo.Name;
        _frame.SetData(vo, ModuleConfig.MODULE_ACTIVITYTEMPLATE);
    }

    protected override void Awake()
    {
        _numTxt = Find<Text>("Num");
        _nameTxt = Find<Text>("Name");
        _frame = Find<Frame>("BigFrame");
    }
}
