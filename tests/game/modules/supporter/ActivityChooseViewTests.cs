using Encore.Game.Modules.Supporter.Activity;
using Encore.Tests.Game.Login.Data;

namespace Encore.Tests.Game.Modules.Supporter;

public sealed class ActivityChooseViewTests : DataTest
{
    // The act guide asks for the first card's act while the list may not have dealt its cards yet.
    [Fact]
    public void The_guide_on_the_way_to_the_first_act_waits_while_no_card_holds_an_act()
    {
        var node = ViewTemplates.Load("SupporterActivity/Prefabs/ActivityChooseView").Clone(Stage);
        var view = node.AddComponent<ActivityChooseView>();

        view.GoToFansModule();

        Assert.Empty(Scene.FindAll<FlowText>());
    }
}
