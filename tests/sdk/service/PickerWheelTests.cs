/*
 * Tests that a picker wheel places its entries one row apart, so that the neighbours of the chosen
 * one can be seen. It clones the packaged pop-up, loads three entries into one of its columns and
 * measures where they lie.
 */
using Encore.Sdk.Service;
using Encore.Sdk.Service.Screens.Popups;

namespace Encore.Tests.Sdk.Service;

public sealed class PickerWheelTests : EngineTest
{
    // The wider wheels once spaced their entries a whole wheel apart, so only the chosen entry could be seen.
    [Theory]
    [InlineData("timeChooseView/yearChooseView")]
    [InlineData("timeChooseView/monthChooseView")]
    [InlineData("errorChooseView")]
    public void A_wheel_shows_the_entries_next_to_the_chosen_one_a_row_apart(string path)
    {
        var pop = PackagedResources
            .Load<SceneObject>($"{VeskCSCDataManager.VeskCscPath_Portrait}/ChoosePopView")!
            .Clone(Stage);
        var column = pop.Find($"ChoosePopContent/{path}")!;
        column.SetActive(true);
        column.Parent!.SetActive(true);

        var wheel = column.AddComponent<VeskScrollViewControl>();
        wheel.LoadData(["First", "Second", "Third"], null, 1, 0);

        var rows = wheel.Items.Select(item => item.Box.AnchoredPosition.Y).ToList();
        Assert.Equal(rows[0] - rows[1], rows[1] - rows[2]);
        // A step of at least 1 rules out entries on top of each other, and at most a third of the
        // height lets three rows fit.
        Assert.InRange(rows[0] - rows[1], 1, column.Box.Height / 3);
        // An entry scaled to zero would be invisible even in the right place.
        Assert.All(wheel.Items, item => Assert.NotEqual(Vector2.Zero, item.SceneObject.LocalScale));
    }
}
