namespace Encore.Game.Modules.Draw.Pages;

/// <summary>The limited pool's page, whose tab is still locked.</summary>
public sealed class DrawCardLimitUI : View
{
    protected override void Awake()
    {
        Find<Button>("BtnChangeChara").Clicked += () =>
            ShowWindow<DrawCardLimitCharaWindow>("DrawCard/Prefabs/DrawCardLimitCharaWindow");
        Find<Button>("Key/KeyBtn").Clicked += () =>
            ShowWindow<DrawCardLimitKeyWindow>("DrawCard/Prefabs/DrawCardLimitKeyWindow");
    }
}
