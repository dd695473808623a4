namespace Encore.Game.Modules.Games.Training;

/// <summary>A row of the three difficulties, of which only the first open ones can be chosen.</summary>
internal static class DifficultyLocks
{
    /// <summary>Locks each difficulty from the first that is not open yet.</summary>
    public static void Show(SceneObject row)
    {
        var open = GlobalData.TrainingRoomModel.GetMusicDiffProgress();
        foreach (var (index, toggle) in row.Children.Index())
            toggle.Find("Lock").SetActive(index >= open);
        if (row.Children.FirstOrDefault()?.TryGetComponent<Toggle>() is { } first && Chosen(row) >= open)
            first.IsOn = true;
    }

    public static void Listen(SceneObject row)
    {
        foreach (var toggle in row.Children)
            toggle.Find<Button>("Lock").Clicked += () =>
                FlowText.ShowMessage(I18NManager.Get("TrainingRoom_FinishEasierFirst"), 0.5f);
    }

    /// <summary>The difficulty switched on, as the music game numbers them.</summary>
    public static int Chosen(SceneObject row) =>
        Math.Max(0, row.Children.ToList().FindIndex(toggle => toggle.TryGetComponent<Toggle>() is { IsOn: true }));
}
