using Encore.Sdk.Service;
using Encore.Sdk.Service.Screens.Knowledge;

namespace Encore.Tests.Sdk.Service;

public sealed class ProblemChooserTests : EngineTest
{
    // The kinds of problem may come back while the help centre is hidden, before the chooser's items have woken.
    [Fact]
    public void A_kind_filled_in_while_the_help_centre_is_hidden_shows_its_name_once_shown()
    {
        var hidden = new SceneObject("Hidden");
        hidden.SetParent(Stage, keepWorld: false);
        hidden.SetActive(false);
        var item = PackagedResources
            .Load<SceneObject>($"{VeskCSCDataManager.VeskCscPath_Portrait}/ListItem/ProblemClassListItem")!
            .Clone(hidden);

        item.AddComponent<ProblemClassItemView>().LoadData("Payment", "", () => { }, () => { });
        hidden.SetActive(true);

        Assert.Equal("Payment", item.Find<Text>("ClassContent/ClassNameText").Value);
    }
}
