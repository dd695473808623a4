/*
 * Opens a popup from each of two buttons, one for the leads and one for the keys. Awake wires both
 * once, and the page takes no costs or countdown from the view that holds it.
 */
namespace Encore.Game.Modules.Draw.Pages;

/// <summary>The limited pool's page, whose tab is still locked.</summary>
public sealed class DrawCardLimitUI : View
{
    private Button _btnChangeChara = null!;
    private Button _keyBtn = null!;

    protected override void Awake()
    {
        _btnChangeChara = Find<Button>("BtnChangeChara");
        _keyBtn = Find<Button>("Key/KeyBtn");
        _btnChangeChara.Clicked += () =>
            PopupManager.ShowWindow<DrawCardLimitCharaWindow>("DrawCard/Prefabs/DrawCardLimitCharaWindow");
        _keyBtn.Clicked += () =>
            PopupManager.ShowWindow<DrawCardLimitKeyWindow>("DrawCard/Prefabs/DrawCardLimitKeyWindow");
    }
}
