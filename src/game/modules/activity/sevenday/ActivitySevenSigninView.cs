/*
 * Builds the slots of the seven-day sign-in and marks one as claimed. CreateSevenSigninData clones
 * an award item into each slot and names it after its day; Refresh later finds the item by that
 * name, so the two must format the number alike.
 */
using System.Globalization;

namespace Encore.Game.Modules.Activity.SevenDay;

/// <summary>The seven slots of a sign-in, and how many days it still runs.</summary>
public sealed class ActivitySevenSigninView : View
{
    internal const string ItemPath = "Activity/Prefabs/SevenDaysLoginAwardItem";

    private SceneObject _sevenDaysAward = null!;
    private Text _hint1 = null!;

    protected override void Awake()
    {
        _sevenDaysAward = Find("Bg/SevenDaysAward");
        _hint1 = Find<Text>("Bg/Hint1");
    }

    public void CreateSevenSigninData(List<SevenDaysLoginAwardVO> list)
    {
        var template = GetPrefab(ItemPath);
        // Pairs slots with days in order and stops at the shorter side, so surplus slots get no
        // item.
        foreach (var (slot, day) in _sevenDaysAward.Children.Zip(list))
        {
            var item = template.Clone(slot);
            item.LocalScale = Vector2.One;
            item.Name = day.DayId.ToString(CultureInfo.InvariantCulture);
            item.GetOrAddComponent<SevenDaysLoginAwardItem>().SetData(day);
        }
    }

    public void SetHintData(string residueDay) =>
        _hint1.Value = I18NManager.Get("Activity_SevenActivityResidueDays", residueDay);

    public void Refresh(int day)
    {
        var name = day.ToString(CultureInfo.InvariantCulture);
        foreach (
            var item in _sevenDaysAward.Children.SelectMany(slot => slot.Children).Where(item => item.Name == name)
        )
        {
            // Changes only the nodes, not the day's data; a day with no matching item changes
            // nothing.
            item.Find("GetBtn").Hide();
            item.Find("Mask").Show();
        }
    }
}
