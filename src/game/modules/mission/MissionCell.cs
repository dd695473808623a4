using System.Globalization;

namespace Encore.Game.Modules.Mission;

/// <summary>What every mission list shows of a mission: its button by its status, and its progress.</summary>
internal static class MissionCell
{
    /// <summary>What a cell offers: to go where the mission is done, to claim it, or that it is done.</summary>
    public enum Look
    {
        Go,
        Claim,
        Done,
    }

    /// <summary>The label's colour on each button: "Go" is outlined on the card, a claim is filled rose.</summary>
    public const string GoInk = "soft",
        ClaimInk = "white";

    /// <summary>Null for a status that leaves the cell as it was.</summary>
    public static Look? LookOf(MissionStatusPB status) =>
        status switch
        {
            MissionStatusPB.StatusUnfinished => Look.Go,
            MissionStatusPB.StatusUnclaimed => Look.Claim,
            MissionStatusPB.StatusBeRewardedWith => Look.Done,
            _ => null,
        };

    /// <summary>The nodes of a cell that show a mission's button, its claimed mark and its progress.</summary>
    public readonly record struct Nodes(
        Button TaskBtn,
        Text Label,
        Image Bg,
        SceneObject FinishTask,
        Text ProgressText,
        ProgressBar Bar
    );

    /// <param name="atlas">The atlas whose "_gotoBottom" and "_receiveBottom" sprites dress the button.</param>
    public static void Show(Nodes cell, UserMissionVo vo, Action claim, Action go, string atlas = "UIAtlas_Task")
    {
        cell.TaskBtn.ClearListeners();
        switch (LookOf(vo.Status))
        {
            case Look.Done:
                cell.TaskBtn.SceneObject.SetActive(false);
                cell.FinishTask.SetActive(true);
                break;
            case Look.Claim:
                Dress(cell, "Common_GetReward", atlas + "_receiveBottom", ClaimInk);
                cell.TaskBtn.Clicked += claim;
                break;
            case Look.Go:
                Dress(cell, "Common_Goto", atlas + "_gotoBottom", GoInk);
                cell.TaskBtn.Clicked += go;
                break;
        }
        ShowProgress(cell.ProgressText, cell.Bar, vo);
    }

    public static void ShowProgress(Text text, ProgressBar bar, UserMissionVo vo)
    {
        text.Value = string.Create(CultureInfo.InvariantCulture, $"{Math.Min(vo.Progress, vo.Finish)}/{vo.Finish}");
        bar.DeltaX = 0;
        bar.Progress = (int)((float)vo.Progress / vo.Finish * 100);
    }

    private static void Dress(Nodes cell, string label, string sprite, string ink)
    {
        cell.Label.Color = Theme.Color(ink);
        cell.TaskBtn.SceneObject.SetActive(true);
        cell.FinishTask.SetActive(false);
        cell.Label.Value = I18NManager.Get(label);
        cell.Bg.Sprite = AssetManager.Instance.GetSpriteAtlas(sprite);
    }
}
