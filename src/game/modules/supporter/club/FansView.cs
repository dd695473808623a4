/*
 * SetData clears the list's content and builds it anew, one FansItem for each pair of groups.
 */
namespace Encore.Game.Modules.Supporter.Club;

/// <summary>The fan groups, two to a row.</summary>
public sealed class FansView : View
{
    private SceneObject _content = null!;

    public void SetData(List<FansVo> list)
    {
        _content = Find("FansBg/List/Content");
        // The copy is needed because destroying a row changes the children being walked.
        foreach (var row in _content.Children.ToList())
            row.DestroyNow();
        // Five groups give three rows: 0 and 1, 2 and 3, then 4 with null.
        for (var first = 0; first < list.Count; first += 2)
            InstantiatePrefab("Supporter/Prefabs/FansItem", _content)
                .GetOrAddComponent<FansItem>()
                .SetData(list[first], first + 1 < list.Count ? list[first + 1] : null);
    }
}
