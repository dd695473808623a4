/*
 * Fills the children of BtnGroup from the mission model, one per lead, and sends the tapped lead's
 * number as a message that AchievementModule answers by opening the list.
 */
using System.Globalization;

namespace Encore.Game.Modules.Mission.Achievement;

/// <summary>A button for each lead, with his mileage and a dot when something waits on his road.</summary>
public sealed class AchievementChooseView : View
{
    private SceneObject _btnGroup = null!;

    public void SetData(MissionModel model)
    {
        for (var i = 0; i < _btnGroup.ChildCount; i++)
        {
            // The child's position is the lead's enum value, so the order of buttons under
            // BtnGroup must follow PlayerPB. The variable is declared inside the loop, so each
            // listener keeps its own lead.
            var lead = (PlayerPB)i;
            var child = _btnGroup.GetChild(i);
            // A lead with no schedule entry shows a mileage of 0.
            var mileage = model.StarCourseSchedule.GetValueOrDefault(lead)?.Progress ?? 0;
            child.Find<Text>("NumBottom/Text").Value = I18NManager.Get(
                "Achievement_LongKM",
                mileage.ToString(CultureInfo.InvariantCulture)
            );
            child.Find("RedPoint").SetActive(model.HasReceiveChievement(lead));
            child
                .GetOrAddComponent<Button>()
                .SetListener(() => SendMessage(new Message(MessageConst.CMD_CHOOSEROLE, (int)lead)));
        }
    }

    protected override void Awake() => _btnGroup = Find("BtnGroup");
}
