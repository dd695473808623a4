namespace Encore.Game.Modules.Love.Favorability;

/// <summary>Writes a lead's progress into the heart of the affection screen, which fills upwards.</summary>
internal static class AffectionHeart
{
    private const int Full = 100;

    /// <summary>At the top level the heart shows where that level began, and stays empty.</summary>
    public static void ShowTop(SceneObject heart) => Show(heart, $"{GlobalData.FavorabilityMainModel.GetLastExp()}", 0);

    public static void Show(SceneObject heart, int total, int levelEnd, int inside, int need) =>
        Show(heart, $"{total}/{levelEnd}", (int)((float)inside / need * Full));

    private static void Show(SceneObject heart, string progress, int percent)
    {
        heart.Find<Text>("ProgressText").Value = progress;
        var bar = heart.Find<ProgressBar>("ProgressBar");
        bar.DeltaX = 0;
        bar.ProgressY = percent;
    }
}
