namespace Encore.Game.Common.Awards;

/// <summary>One award with its name and count. A tap on it tells what it is.</summary>
public class AwardItem : Component
{
    private Text _propname = null!;
    private Text _propNum = null!;
    private Frame _frame = null!;

    public void SetData(AwardPB? awardPb)
    {
        FindParts();
        if (awardPb is null)
        {
            Log.Error("why awardPB is null?");
            SceneObject.Hide();
            return;
        }

        var vo = new RewardVo(awardPb);
        _propname.Value = vo.Name;
        _propNum.Value = $"{vo.Num}";
        _frame.SetData(vo);
    }

    protected override void Awake() => FindParts();

    /// <summary>A cell may be filled while its list is hidden, before it has woken.</summary>
    private void FindParts()
    {
        if (_propname != null)
            return;
        _propname = Find<Text>("PropNameText");
        _propNum = Find<Text>("PropNum");
        _frame = GetComponent<Frame>();
    }
}
