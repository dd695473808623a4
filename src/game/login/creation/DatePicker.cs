/*
 * Builds two columns of numbered items and keeps pulling each towards its centre marker. Awake
 * fills and places both strips; each Update then picks the nearest item afresh and closes part of
 * its gap, so moving the content by other means changes the item it settles on. GetDate reads the
 * nearest items too, even while they are still moving.
 */
using System.Globalization;

namespace Encore.Game.Login.Creation;

/// <summary>A month list and a day list, each of which settles on the item nearest to its centre marker.</summary>
public sealed class DatePicker : Component
{
    private const float ItemSpacing = 200;
    private const float SettleRate = 10;

    private Strip _months = null!;
    private Strip _days = null!;

    protected override void Awake()
    {
        _months = Build("Month", count: 12, startElement: 0);
        _days = Build("Day", count: 31, startElement: 1);
    }

    protected override void Update()
    {
        // A Delta of 0.016 closes 0.16 of the gap; from 0.1 on, the cap closes it whole and
        // prevents overshooting.
        var share = Math.Min(1, SettleRate * GameTime.Delta);
        _months.MoveToCentre(_months.Nearest, share);
        _days.MoveToCentre(_days.Nearest, share);
    }

    /// <summary>The month, then the day.</summary>
    public string[] GetDate() => [_months.Nearest.Find<Text>("Text").Value, _days.Nearest.Find<Text>("Text").Value];

    private Strip Build(string name, int count, int startElement)
    {
        var content = Find($"{name}Container/{name}ScrollView/Content");
        var template = ViewTemplates.Load("CreateUser/Prefabs/DatePickerItem");
        for (var i = 0; i < count; i++)
        {
            var item = template.Clone(content);
            item.LocalPosition = new Vector2(0, ItemSpacing * i);
            // Labels fall as the position grows: of 12 months, child 0 reads 12 and child 11 reads
            // 1. A startElement of 0 therefore opens on month 12, and 1 on day 30.
            item.Find<Text>("Text").Value = (count - i).ToString(CultureInfo.InvariantCulture);
        }

        var strip = new Strip(content, Find($"{name}Container/{name}Center"));
        strip.MoveToCentre(content.Children[startElement], share: 1);
        return strip;
    }

    private sealed record Strip(SceneObject Content, SceneObject Centre)
    {
        public SceneObject Nearest => Content.Children.MinBy(item => Math.Abs(Gap(item)))!;

        public void MoveToCentre(SceneObject item, float share) =>
            Content.WorldPosition += new Vector2(0, Gap(item) * share);

        private float Gap(SceneObject item) => Centre.WorldPosition.Y - item.WorldPosition.Y;
    }
}
