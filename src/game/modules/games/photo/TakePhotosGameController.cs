/*
 * Runs the scoring of the photo screen between its two views and the game held by the model. A
 * confirmed stage arrives as a message, is measured from the view's zoom, place or blur, is stored
 * on the current photo and is shown in the score view. A click there refreshes the total and, once
 * the blur stage has finished the photo, moves the game on and asks for the next count-down. A
 * game must have been started before SetData or any measuring.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Games.Photo;

/// <summary>Measures each stage when it is confirmed, records it and shows its accuracy and score.</summary>
public sealed class TakePhotosGameController : Controller
{
    public TakePhotosGameView View = null!;

    public TakePhotosGameScoreView scoreView = null!;

    [SuppressMessage(
        "Style",
        "IDE0052",
        Justification = "The screen's model, kept as the game's other controllers keep theirs; nothing reads it yet."
    )]
    private TakePhotosGameModel _model = null!;

    /// <summary>
    /// Looked up afresh at each use, so a newly started game is picked up; it is null until
    /// InitRunningInfo has accepted a start.
    /// </summary>
    private TakePhotosGameRunningInfo Game => GetData<TakePhotosGameModel>().GetRunningInfo()!;

    public void SetData()
    {
        scoreView.Hide();
        View.SetData(Game);
        View.UpdateScore(Game.GetCurScore());
    }

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.CMD_TAKEPHOTOS_SHOW_SCORE:
                _model = GetData<TakePhotosGameModel>();
                var state = (TakePhotosGameShowState)message.Params![0]!;
                // A null record means an unmeasured state or no current photo, so no score window
                // opens.
                if (AddPhotoResult(state) is not { } record)
                    return;
                scoreView.SetData(record, state, Game.CheckFinished());
                scoreView.Show();
                break;
            case MessageConst.CMD_TAKEPHOTOSGAME_SCORE_VIEW_ONCLICK:
                View.UpdateScore(Game.GetCurScore());
                View.ShowCurShowState();
                if (Game.GetCurPhotoVo()?.isFinished == true)
                {
                    // The game moves on before the message goes out, because the count-down reads
                    // the next photo's target and number from it.
                    Game.DoNext();
                    SendMessage(new Message(MessageConst.MODULE_TAKEPHOTOSGAME_GOTO_COUNTDOWN_PANEL));
                }
                break;
        }
    }

    public void GoBack()
    {
        var window = PopupManager.ShowConfirmWindow(I18NManager.Get("TakePhotosGame_PauseTips"));
        window.WindowActionCallback = result =>
        {
            // Leaving early still leads to the result, which sends the stages scored so far;
            // photos not yet played go with empty results.
            if (result == WindowEvent.Ok)
                SendMessage(new Message(MessageConst.MODULE_TAKEPHOTOSGAME_GOTO_RESULT_PANEL));
        };
    }

    public TakePhotoGameStateVo? AddPhotoResult(TakePhotosGameShowState state)
    {
        switch (state)
        {
            case TakePhotosGameShowState.Scale:
                return Game.AddCurPhotoResult(state, CalculationsAccForScale());
            case TakePhotosGameShowState.Move:
                return Game.AddCurPhotoResult(state, CalculationsAccForMove());
            case TakePhotosGameShowState.Blur:
                // The picture is taken from the view's present place and zoom, before the record
                // marks the photo as finished.
                DoGenerateT();
                return Game.AddCurPhotoResult(state, CalculationsAccForBlur());
            default:
                return null;
        }
    }

    public int CalculationsAccForScale() =>
        AccuracyForScale(View.GetScale(), Game.GetCurPhotoVo()?.scale ?? 1, View.ScaleRange);

    public int CalculationsAccForMove()
    {
        if (Game.GetCurPhotoVo() is not { } photo)
            return 0;
        return AccuracyForMove(View.GetPos(), View.GetScale(), View.GetSize(), photo.targetPos, photo.scale);
    }

    /// <summary>
    /// Sharpness as a whole percentage, with fractions cut off: a blur of 0.25 gives 75.
    /// </summary>
    public int CalculationsAccForBlur() => (int)((1 - View.GetBlur()) * 100);

    /// <summary>Keeps what the camera frame shows, blur and all.</summary>
    public void DoGenerateT()
    {
        var picture = TakePhotosGameRunningInfo.Texture2Texture2D(
            View.GetTexture()!,
            TakePhotosGameRunningInfo.PictureWidth,
            TakePhotosGameRunningInfo.PictureHeight
        );
        // The place is negated just as HandleTexture negates the target's, so both pictures are
        // cut by the same rule and can be compared.
        var photo = TakePhotosGameRunningInfo.GenerateTexture(picture, -View.GetPos(), 500, 500, View.GetScale());
        Game.playerTexture = photo;
        Game.GetCurPhotoVo()?.playerTexture = photo;
    }

    /// <summary>Falls from 100 at the target's zoom to 0 at the far end of the range.</summary>
    internal static int AccuracyForScale(float s, float g, Vector2 range)
    {
        var (min, max) = (range.X, range.Y);
        // The longer way to an end of the range sets the zero point. With a range of 1 to 3 and a
        // target of 1.5, far is 1.5, so a zoom of 2 is 0.5 off and gives 66.
        var far = MathF.Abs(g - min) > MathF.Abs(max - g) ? g - min : max - g;
        return (int)((far - MathF.Abs(g - s)) / far * 100);
    }

    /// <summary>Falls from 100 at the target's place to 0 at 0.7 of half the picture's diagonal.</summary>
    internal static int AccuracyForMove(Vector2 pos, float s, Vector2 size, Vector2 targetPos, float g)
    {
        // Each place is divided by its own zoom, so a wrong zoom alone does not count as a wrong
        // place; the distance is then measured at the target's zoom. For a size of 500 by 500
        // reach is about 247, so 100 off gives 59.
        var placed = pos / s;
        var target = targetPos / g;
        var reach = 0.7f * size.Length() * 0.5f;
        var off = (target - placed).Length();
        return off * g > reach ? 0 : (int)((reach - off * g) / reach * 100);
    }
}
