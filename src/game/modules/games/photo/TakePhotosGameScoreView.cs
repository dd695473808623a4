/*
 * Plays back one photo stage's result in two steps, accuracy first and then score, and reports
 * when it is over. SetData fills both groups at once and queues DoNext twice: the first call turns
 * step 0 into step 1, the second sends the closing message and hides the view. _step is what tells
 * the two calls apart, so it has to be 0 before they run.
 */
using System.Globalization;

namespace Encore.Game.Modules.Games.Photo;

/// <summary>A stage's accuracy, then its score, each for a second and a half.</summary>
public sealed class TakePhotosGameScoreView : View
{
    private SceneObject _score = null!;
    private SceneObject _accuracy = null!;
    private bool _isFinished;
    private int _step;

    protected override void Awake()
    {
        _score = Find("Score");
        _accuracy = Find("Accuracy");
        // Taps on it are caught, and change nothing.
        SceneObject.GetOrAddComponent<Button>();
    }

    public void SetData(TakePhotoGameStateVo vo, TakePhotosGameShowState state, bool isFinished)
    {
        SetStep(0);
        _isFinished = isFinished;
        SetAccuracy(vo.accuracy, state);
        SetScore(vo.score);
        // Both delays count from this moment, so the score stands from 1.5 to 3 seconds.
        ClientTimer.Instance.DelayCall(this, DoNext, 1.5f);
        ClientTimer.Instance.DelayCall(this, DoNext, 3);
    }

    public void SetStep(int s)
    {
        _step = s;
        _accuracy.SetActive(s == 0);
        _score.SetActive(s != 0);
        AudioManager.Instance.PlayEffect("levelup");
    }

    public void DoNext()
    {
        if (_step == 0)
        {
            SetStep(1);
            return;
        }
        // After the last stage the result panel opens; after an earlier one the controller is told
        // that the score has been seen.
        SendMessage(
            _isFinished
                ? new Message(MessageConst.MODULE_TAKEPHOTOSGAME_GOTO_RESULT_PANEL)
                : new Message(MessageConst.CMD_TAKEPHOTOSGAME_SCORE_VIEW_ONCLICK, MessageReciverType.CONTROLLER)
        );
        Hide();
    }

    public void SetAccuracy(float acc, TakePhotosGameShowState state)
    {
        var stage = Find<Image>("Accuracy/Image");
        stage.SceneObject.SetActive(true);
        stage.Sprite = AssetManager.Instance.GetSpriteAtlas("UIAtlas_TakePhotosGame_Score" + state);
        // The cast drops the fraction, so 87.9 shows as 87.
        var digits = GetEveryNumString((int)acc);
        var k = 0;
        for (var i = 0; i < 4; i++)
        {
            var image = Find<Image>("Accuracy/Num/Image" + i);
            // With 87, k of 0 and 1 shows the digits, k of 2 equals the count and shows the
            // percent sign, and the fourth image is hidden. 100 fills all four.
            if (k > digits.Count)
            {
                image.SceneObject.SetActive(false);
                continue;
            }
            Show(
                image,
                k < digits.Count ? "UIAtlas_TakePhotosGame_Score" + digits[k] : "UIAtlas_TakePhotosGame_Percent"
            );
            k++;
        }
    }

    public void SetScore(int score)
    {
        var digits = GetEveryNumString(score);
        for (var i = 0; i < 5; i++)
        {
            var image = Find<Image>("Score/Num/Image" + i);
            // Digits fill from the left: 120 uses images 0 to 2 and hides 3 and 4.
            if (i < digits.Count)
                Show(image, "UIAtlas_TakePhotosGame_Score" + digits[i]);
            else
                image.SceneObject.SetActive(false);
        }
    }

    /// <summary>The decimal digits, most significant first; one 0 for nothing or less.</summary>
    public static List<int> GetEveryNumString(int n) =>
        n <= 0 ? [0] : [.. n.ToString(CultureInfo.InvariantCulture).Select(digit => digit - '0')];

    public void StartGame() { }

    /// <summary>Shows a digit or the percent sign, sized to its sprite.</summary>
    private static void Show(Image image, string sprite)
    {
        image.SceneObject.SetActive(true);
        image.Sprite = AssetManager.Instance.GetSpriteAtlas(sprite);
        // Has to follow the new sprite, whose size it takes.
        image.SetNativeSize();
    }
}
