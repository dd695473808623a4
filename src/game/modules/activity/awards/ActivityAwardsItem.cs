using System.Globalization;

namespace Encore.Game.Modules.Activity.Awards;

/// <summary>One award row of the activity windows: its picture, count and name.</summary>
public sealed class ActivityAwardsItem : Component
{
    internal const string Path = "Activity/Prefabs/ActivityAwardItem";

    private Text? _numTxt;
    private Text? _nameTxt;
    private Frame? _frame;

    protected override void Awake() => FindParts();

    public void SetData(RewardVo vo)
    {
        FindParts();
        _numTxt!.Value = "x" + vo.Num.ToString(CultureInfo.InvariantCulture);
        _nameTxt!.Value = vo.Name;
        _frame!.SetData(vo, "Activity", false);
    }

    /// <summary>A row made under a hidden parent is filled before it has woken.</summary>
    private void FindParts()
    {
        _numTxt ??= Find<Text>("Num");
        _nameTxt ??= Find<Text>("Name");
        _frame ??= Find<Frame>("BigFrame");
    }

    /// <summary>One row per award under <paramref name="parent"/>, in order; at scale 1 when <paramref name="atScaleOne"/>.</summary>
    internal static void Fill(View owner, SceneObject parent, IEnumerable<RewardVo> awards, bool atScaleOne = false)
    {
        var template = owner.GetPrefab(Path);
        foreach (var award in awards)
        {
            var row = template.Clone(parent);
            if (atScaleOne)
                row.LocalScale = Vector2.One;
            row.GetOrAddComponent<ActivityAwardsItem>().SetData(award);
        }
    }
}
