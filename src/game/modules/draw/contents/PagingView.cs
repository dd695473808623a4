/*
 * Resolves five buttons and a label from fixed paths below Container when the view awakes, and
 * keeps them in fields.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Draw.Contents;

/// <summary>A frame of draw buttons without actions.</summary>
[SuppressMessage(
    "Style",
    "IDE0052",
    Justification = "The buttons and their text are looked up; nothing uses them yet."
)]
public sealed class PagingView : View
{
    private Button _backBtn = null!;
    private Button _starBtn = null!;
    private Button _pagingBtn = null!;
    private Button _goldTenBtn = null!;
    private Button _goldOnceBtn = null!;
    private Text _qualifyCountTxt = null!;

    /// <summary>
    /// The fields hold null until this has run. Each path must match the prefab's hierarchy; the
    /// label, for instance, lies inside the star button.
    /// </summary>
    protected override void Awake()
    {
        _backBtn = Find<Button>("Container/BackBtn");
        _starBtn = Find<Button>("Container/StarBtn");
        _pagingBtn = Find<Button>("Container/PagingBtn");
        _goldTenBtn = Find<Button>("Container/GoldTenBtn");
        _goldOnceBtn = Find<Button>("Container/GoldOnceBtn");
        _qualifyCountTxt = Find<Text>("Container/StarBtn/QualifyCountTxt");
    }
}
