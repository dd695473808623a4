using System.Globalization;

namespace Encore.Game.Modules.Games.Photo;

/// <summary>One photo of a game: its target, and the stages scored so far.</summary>
public sealed class TakePhotoGamePhotoVo
{
    private readonly List<TakePhotoGameStateVo> _takePhotoGameStateVos = [];

    public int Id;
    public TakePhotoRulePB _takePhotoRulePB;
    public float scale;
    public Vector2 targetPos;
    public string resoucePath = "";
    public bool isFinished;
    public Texture? targetTexture;
    public Texture? playerTexture;

    /// <summary>Reads a target; its place must be two whole numbers, "x,y".</summary>
    public TakePhotoGamePhotoVo(TakePhotoRulePB rule)
    {
        _takePhotoRulePB = rule;
        scale = (float)rule.Gain;
        var strs = rule.Coordinate.Split(',');
        if (strs.Length < 2)
            Log.Error("  TakePhotoGamePhotoVo  Strs length is error   ");
        else if (
            int.TryParse(strs[0], CultureInfo.InvariantCulture, out var x)
            && int.TryParse(strs[1], CultureInfo.InvariantCulture, out var y)
        )
        {
            targetPos = new Vector2(scale * -x, scale * -y);
            HasTarget = true;
        }
        resoucePath = GetPhotoResoucePath(rule);
        isFinished = false;
    }

    /// <summary>Whether the rule's place was two whole numbers; a photo without it cannot be played.</summary>
    internal bool HasTarget { get; }

    public static string GetPhotoResoucePath(TakePhotoRulePB rule) =>
        rule.IsEvo != 0 ? "Card/Image/EvolutionCard/" + rule.PictureId : "Card/Image/" + rule.PictureId;

    public TakePhotoGameStateVo SetStateVo(TakePhotosGameShowState state, int accuracy)
    {
        var record = _takePhotoGameStateVos.Find(stage => stage.showState == state);
        if (record is null)
        {
            record = new TakePhotoGameStateVo(state, accuracy, GetScore(accuracy));
            _takePhotoGameStateVos.Add(record);
        }
        if (state == TakePhotosGameShowState.Blur)
            isFinished = true;
        return record;
    }

    /// <summary>From 33 at no accuracy to 1000 at full.</summary>
    public static int GetScore(int acc) => 72500 / (150 - acc) - 450;

    public int GetCurScore() => _takePhotoGameStateVos.Sum(stage => stage.score);

    public List<TakePhotoGameStateVo> GetStateVo() => _takePhotoGameStateVos;
}
