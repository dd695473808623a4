/*
 * Gives the base class a call's line, speaker and head. SetData stores the line, fills in the name
 * and head texture and applies the style at once, so DressLine is not overridden here. Show must
 * still be called afterwards to start the typing.
 */
using System.Diagnostics.CodeAnalysis;
using Encore.Game.Modules.Story.Scripts;

namespace Encore.Game.Modules.Story.Dialog;

/// <summary>The speech box of a call, which is dressed as soon as it gets its line.</summary>
public class DialogFrameTelephone : DialogFrameBase
{
    private TelephoneDialogVo _telephoneDialogVo = null!;

    protected override float MinPlayingTime => 0.3f;

    protected override string? Line => _telephoneDialogVo.Content;

    protected override bool HasHead => !string.IsNullOrEmpty(_telephoneDialogVo.HeadId);

    [MemberNotNull(nameof(_telephoneDialogVo))]
    public void SetData(TelephoneDialogVo vo, string roleName)
    {
        HideHead();
        // Must be stored before HasHead, Line and ChangeStyle read it.
        _telephoneDialogVo = vo;
        ShowSpeaker(vo.IsHeroine ? GlobalData.PlayerModel.PlayerVo.UserName : roleName);
        if (HasHead)
            SetHeadTexture(
                ResourceManager.Load<Texture>(AssetLoader.GetHeadImageById(vo.HeadId!), ModuleConfig.MODULE_STORY)
            );
        BeginWaitingForLine();
        // Also shows the head container again when the line has a head, undoing HideHead above.
        ChangeStyle();
    }

    // Call scripts number these two plates the other way round.
    public override void ChangeStyle()
    {
        BeginStyle();
        ApplyStyle(
            _telephoneDialogVo.DialogFrameStyle switch
            {
                EntityVo.DialogFrameStyle.Brisko => EntityVo.DialogFrameStyle.Vardel,
                EntityVo.DialogFrameStyle.Vardel => EntityVo.DialogFrameStyle.Brisko,
                var other => other,
            }
        );
    }
}
