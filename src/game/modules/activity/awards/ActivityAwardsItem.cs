using System.Globalization;

namespace Encore.Game.Modules.Activity.Awards;

/// <summary>One award row of the activity windows: its picture, count and name.</summary>
public sealed class ActivityAwardsItem : Component
{
    internal const string Path = "Activity/Prefabs/ActivityAwardItem";

    public void SetData(RewardVo vo)
    {
        Find<Text>("Num").Value = "x" + vo.Num.ToString(CultureInfo.InvariantCulture);
        Find<Text>("Name").Value = vo.Name;
        Find<Frame>("BigFrame").SetData(vo, "Activity", false);
    }

    /// <summary>One row per award under <paramref name="parent"/>, in order.</summary>
    internal static void Fill(View owner, SceneObject parent, IEnumerable<RewardVo> awards)
    {
        var template = owner.GetPrefab(Path);
        foreach (var award in awards)
        {
            var row = template.Clone(parent);
            row.LocalScale = Vector2.One;
            row.GetOrAddComponent<ActivityAwardsItem>().SetData(award);
        }
    }
}
