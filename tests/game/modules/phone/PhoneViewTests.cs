using Encore.Game.Modules.Phone.Shell;
using Encore.Tests.Game.Framework;

namespace Encore.Tests.Game.Modules.Phone;

public sealed class PhoneViewTests : FrameworkTest
{
    [Fact]
    public void The_plain_tab_bar_shows_the_chosen_tab_and_asks_for_no_red_point()
    {
        Add<ModuleManager>(new SceneObject("Modules"));
        var heard = new List<string>();
        var module = new Listening(heard) { ModuleName = ModuleConfig.MODULE_PHONE, Parent = Stage! };
        var panel = new Panel();
        panel.Init(module);
        var view = panel.InstantiateView<PhoneView>("Phone/Prefabs/PhoneBgView");

        view.Find<Toggle>("FunctionBar/Telephone").IsOn = true;
        view.ShowBottom(false);

        Assert.Equal([MessageConst.CMD_PHONE_SHOW_TELE], heard);
        Assert.Equal(Color.Parse("#da7ded"), view.Find<Text>("FunctionBar/Telephone/Label").Color);
        Assert.Equal(Color.Parse("#808080"), view.Find<Text>("FunctionBar/Sms/Label").Color);
        Assert.False(view.Find("FunctionBar").ActiveSelf);
    }

    private sealed class Listening(List<string> heard) : ModuleBase
    {
        public override void OnMessage(Message message) => heard.Add(message.Name);
    }
}
