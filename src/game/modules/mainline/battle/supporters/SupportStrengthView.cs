/*
 * Sums the power of the player's departments, shows each known department's experience, and runs
 * the total up from "+0". The sum stays in _power, which both messages carry: one when the
 * count-up ends, the other on a tap.
 */
namespace Encore.Game.Modules.Mainline.Battle.Supporters;

/// <summary>Counts the departments' strength into the bar. A tap anywhere goes on.</summary>
public sealed class SupportStrengthView : View, IClickHandler
{
    private static readonly Dictionary<DepartmentTypePB, string> Nodes = new()
    {
        [DepartmentTypePB.Active] = "Active",
        [DepartmentTypePB.Financial] = "FinancialStrength",
        [DepartmentTypePB.Resource] = "Resource",
        [DepartmentTypePB.Transmission] = "Propagation",
    };

    private int _power;

    public void SetData()
    {
        // A type missing from Nodes shows no text, yet its power still counts. Powers of 120 and
        // 80 give 200, whatever the texts show, since those hold Exp. The sum is added to and not
        // reset, so a view is filled once.
        foreach (var department in GlobalData.DepartmentData.MyDepartments)
        {
            _power += department.RulePb!.Power;
            if (Nodes.TryGetValue(department.UserDepartmentPb.DepartmentType, out var node))
                Find<Text>($"Container/{node}/Text").Value = $"{department.RulePb!.Exp}";
        }

        var total = Find<Text>("ScoreBg/StrengthTxt");
        total.Value = "+0";
        Util.TweenTextNum(total, 0.6f, _power, "+", onComplete: () => SendPower(MessageConst.CMD_BATTLE_CHANGE_POWER));
    }

    public void OnClick(PointerEvent pointer) => SendPower(MessageConst.CMD_BATTLE_NEXT);

    private void SendPower(string name) => SendMessage(new Message(name, MessageReciverType.DEFAULT, _power));
}
