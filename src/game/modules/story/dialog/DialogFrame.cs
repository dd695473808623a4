/*
 * Feeds a page's line, speaker and style to the base class, which types and times the line.
 * SetData must come before Show, since the base reads the line from the entity. Styling waits
 * until the line starts, when the base calls DressLine.
 */
using System.Diagnostics.CodeAnalysis;
using Encore.Game.Modules.Story.Scripts;

namespace Encore.Game.Modules.Story.Dialog;

/// <summary>The speech box of a story's page, which can shake.</summary>
public class DialogFrame : DialogFrameBase
{
    private EntityVo _entity = null!;

    protected override float MinPlayingTime => 0.8f;

    protected override string? Line => _entity.dialog;

    protected override bool HasHead => !string.IsNullOrEmpty(_entity.headId);

    /// <summary>Takes the page's line.</summary>
    [MemberNotNull(nameof(_entity))]
    public void SetData(EntityVo vo)
    {
        _entity = vo;
        BeginWaitingForLine();
    }

    public override void ChangeStyle()
    {
        BeginStyle();
        // A failed parse leaves the zero value, while a number parses even if no member has it,
        // hence the check below.
        _ = Enum.TryParse(_entity.id, out EntityVo.DialogFrameStyle frameStyleId);
        if (!Enum.IsDefined(frameStyleId))
            throw new ArgumentOutOfRangeException(nameof(frameStyleId));
        ApplyStyle(frameStyleId);
    }

    protected override bool ShakesOnStart => _entity.shakeDialog;

    protected override void DressLine()
    {
        ChangeStyle();
        ShowSpeaker(_entity.roleName);
    }
}
