/*
 * Copies a run's figures into the result screen and turns a press on the restart button into a
 * restart message. SetData and Awake may come in either order: both call FindParts, which looks
 * the parts up the first time and returns at once after that. The run itself is not kept, so later
 * changes to it show only after another SetData.
 */
using System.Globalization;

namespace Encore.Game.Modules.Games.Rhythm;

/// <summary>The result: the song and difficulty, score, highest combo, the four counts, the grade and a restart.</summary>
public sealed class MusicRhythmResultView : View
{
    private Text _name = null!;
    private Text _level = null!;
    private Text _score = null!;
    private Text _combo = null!;
    private Text _perfect = null!;
    private Text _good = null!;
    private Text _bad = null!;
    private Text _miss = null!;
    private Button _restart = null!;

    public void SetData(MusicRhythmRunningInfo info)
    {
        FindParts();
        _name.Value = info.musicName;
        _level.Value = info.diffName;
        _score.Value = info.Socre.ToString(CultureInfo.InvariantCulture);
        _combo.Value = info.MaxCombo.ToString(CultureInfo.InvariantCulture);
        _perfect.Value = I18NManager.Get("MusicRhythm_Perfect", info.Perfect);
        _good.Value = I18NManager.Get("MusicRhythm_Good", info.Good);
        _bad.Value = I18NManager.Get("MusicRhythm_Bad", info.Bad);
        _miss.Value = I18NManager.Get("MusicRhythm_Miss", info.Miss);
        var grade = Find<Image>("BottomBg/ScoreBg/Image");
        // The grade's enum name completes the sprite name, so D asks for
        // "UIAtlas_MusicRhythm_LevelD". The native size is taken afterwards because it depends on
        // the sprite just set.
        grade.Sprite = AssetManager.Instance.GetSpriteAtlas("UIAtlas_MusicRhythm_Level" + info.gameScoreLevel);
        grade.SetNativeSize();
    }

    protected override void Awake() => FindParts();

    /// <summary>A song ended while other modules lie over the game is given its result before this view has woken.</summary>
    private void FindParts()
    {
        // _name stands for all the parts, as they are found together. Without this check a second
        // call would add another Clicked handler, and one press would send the restart message
        // twice.
        if (_name != null)
            return;
        _name = Find<Text>("MusicImage/Name");
        _level = Find<Text>("MusicImage/LevelBg/Level");
        _score = Find<Text>("Score/Num");
        _combo = Find<Text>("MaxCombo/Num");
        _perfect = Find<Text>("Total/1");
        _good = Find<Text>("Total/2");
        _bad = Find<Text>("Total/3");
        _miss = Find<Text>("Total/4");
        _restart = Find<Button>("Restart");
        _restart.Clicked += () =>
        {
            Log.Info("Restart");
            SendMessage(new Message(MessageConst.MODULE_MUSICRHYRHM_RESTARTGAME));
        };
    }
}
