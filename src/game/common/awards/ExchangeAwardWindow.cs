/*
 * Clones the template once for each award into the row and fills the clone from a RewardVo. Awake
 * finds the row and the button, so it must run before ShowAwards. The button closes the window,
 * while a tap outside does nothing.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Common.Awards;

/// <summary>Shows what a redeemed code has brought.</summary>
public class ExchangeAwardWindow : Window
{
    internal const string Path = "GameMain/Prefabs/ExchangeAwardWindow";

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Button okBtn = null!;

    // The row of awards.
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private SceneObject parent = null!;

    public void ShowAwards(IEnumerable<AwardPB> awards)
    {
        var template = GetPrefab("GameMain/Prefabs/ExchangeAwardItem");
        foreach (var award in awards)
        {
            var vo = new RewardVo(award);
            var item = template.Clone(parent);
            // Resets the clone's scale, so that its size in the row does not depend on the
            // template's.
            item.LocalScale = Vector2.One;
            item.GetComponent<ExchangeAwardItem>().SetData(vo);
        }
    }

    protected override void Awake()
    {
        (okBtn, parent) = (Find<Button>("okBtn"), Find("Awards/Content"));
        okBtn.Clicked += OkBtn;
    }

    private void OkBtn() => Close();

    protected override void OnClickOutside(SceneObject go) { }
}
