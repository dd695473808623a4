namespace Encore.Game.Common.Awards;

/// <summary>One award with its name and count. A tap on it tells what it is.</summary>
public class AwardItem : Component
{
    public void SetData(AwardPB? awardPb)
    {
        if (awardPb is null)
        {
            Log.Error("why awardPB is null?");
            SceneObject.Hide();
            return;
        }

        var vo = new RewardVo(awardPb);
        Find<Text>("PropNameText").Value = vo.Name;
        Find<Text>("PropNum").Value = $"{vo.Num}";
        GetComponent<Frame>().SetData(vo);
    }
}
