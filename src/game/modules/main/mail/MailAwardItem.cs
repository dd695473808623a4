/*
 * Puts an award's icon frame, count and name into a cell; SetData writes to parts that Awake
 * finds, so the cell must have woken before it is filled.
 */
namespace Encore.Game.Modules.MainScreen.Mail;

/// <summary>One award of a mail.</summary>
public sealed class MailAwardItem : Component
{
    internal const string Path = "Mail/Prefabs/MailAwardItem";

    private Frame _frame = null!;
    private Text _numText = null!;
    private Text _nameText = null!;

    public void SetData(MailAwardVO vo)
    {
        _frame.SetData(vo.Reward, ModuleConfig.MODULE_MAIL);
        _numText.Value = $"{vo.Reward.Num}";
        _nameText.Value = vo.Reward.Name;
    }

    protected override void Awake()
    {
        _frame = Find<Frame>("SmallFrame");
        _numText = Find<Text>("PropImage/PropNumText");
        _nameText = Find<Text>("PropImage/PropNameText");
    }
}
