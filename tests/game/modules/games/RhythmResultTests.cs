/*
 * Fills a rhythm result view from a finished run while its parent is inactive, then activates the
 * parent and reads the texts by their paths in the template. The run is built through AddOperate,
 * so the combo and the totals come from its own counting.
 */
using Encore.Game.Modules.Games.Rhythm;
using Encore.Tests.Game.Login.Data;

namespace Encore.Tests.Game.Modules.Games;

public sealed class RhythmResultTests : DataTest
{
    // A song ended from its pause window while other modules lay over the game builds its result hidden, unwoken.
    [Fact]
    public void A_result_filled_in_while_the_game_is_hidden_shows_the_run_once_shown()
    {
        var hidden = new SceneObject("Hidden");
        hidden.SetParent(Stage, keepWorld: false);
        hidden.SetActive(false);
        var result = ViewTemplates.Load(MusicRhythmResultPanel.ViewPath).Clone(hidden);
        var run = new MusicRhythmRunningInfo { musicName = "Paper Lanterns", diff = MusicGameDiffTypePB.Basis };
        run.AddOperate(MusicRhythmClickCallbackType.Perfect);
        run.AddOperate(MusicRhythmClickCallbackType.Perfect);
        run.AddOperate(MusicRhythmClickCallbackType.Miss);

        // SetData comes before activation on purpose: the data has to survive until the view
        // wakes.
        result.AddComponent<MusicRhythmResultView>().SetData(run);
        hidden.SetActive(true);

        Assert.Equal("Paper Lanterns", result.Find<Text>("MusicImage/Name").Value);
        Assert.Equal(run.diffName, result.Find<Text>("MusicImage/LevelBg/Level").Value);
        // Two Perfects in a row make the combo 2, and the Miss ends it.
        Assert.Equal("2", result.Find<Text>("MaxCombo/Num").Value);
        // The lines are compared in child order, and kinds that never occurred still show 0.
        Assert.Equal(
            ["Perfect  2", "Good  0", "Bad  0", "Miss  1"],
            result.Find("Total").Children.Select(Texts).ToArray()
        );
    }

    private static string Texts(SceneObject line) => line.GetComponent<Text>().Value;
}
