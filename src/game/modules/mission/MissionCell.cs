using System.Globalization;

namespace Encore.Game.Modules.Mission;

/// <summary>What every mission list shows of a mission: its button by its status, and its progress.</summary>
public static class MissionCell
{
    /// <summary>What a cell offers: to go where the mission is done, to claim it, or that it is done.</summary>
    public enum Look
    {
        Go,
        Claim,
        Done,
    }

    /// <summary>Null for a status that leaves the cell as it was.</summary>
    public static Look? LookOf(MissionStatusPB status) =>
        status switch
        {
            MissionStatusPB.StatusUnfinished => Look.Go,
            MissionStatusPB.StatusUnclaimed => Look.Claim,
            MissionStatusPB.StatusBeRewardedWith => Look.Done,
            _ => null,
        };

    /// <param name="atlas">The atlas whose "_gotoBottom" and "_receiveBottom" sprites dress the button.</param>
    public static void Show(SceneObject cell, UserMissionVo vo, Action claim, Action go, string atlas = "UIAtlas_Task")
    {
        var button = cell.Find<Button>("TaskBtn");
        button.ClearListeners();
        switch (LookOf(vo.Status))
        {
            case Look.Done:
                button.SceneObject.SetActive(false);
                cell.Find("FinishTask").SetActive(true);
                break;
            case Look.Claim:
                Dress(cell, button, "Common_GetReward", atlas + "_receiveBottom");
                button.Clicked += claim;
                break;
            case Look.Go:
                Dress(cell, button, "Common_Goto", atlas + "_gotoBottom");
                button.Clicked += go;
                break;
        }
        ShowProgress(cell, vo);
    }

    public static void ShowProgress(SceneObject cell, UserMissionVo vo)
    {
        cell.Find<Text>("ProgressText").Value = string.Create(
            CultureInfo.InvariantCulture,
            $"{Math.Min(vo.Progress, vo.Finish)}/{vo.Finish}"
        );
        var bar = cell.Find<ProgressBar>("ExpSlider/ProgressBar");
        bar.DeltaX = 0;
        bar.Progress = (int)((float)vo.Progress / vo.Finish * 100);
    }

    private static void Dress(SceneObject cell, Button button, string label, string sprite)
    {
        button.SceneObject.SetActive(true);
        cell.Find("FinishTask").SetActive(false);
        button.GetLabel().Value = I18NManager.Get(label);
        button.Find<Image>("BG").Sprite = AssetManager.Instance.GetSpriteAtlas(sprite);
    }
}
