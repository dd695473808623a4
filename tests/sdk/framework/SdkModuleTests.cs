/*
 * Tests which receivers a module's message reaches and what happens when controllers are added or
 * removed while it is delivered. Screen stands for the module and Listener for a controller, and
 * both note what they hear in _heard, so its order is the order of delivery. xUnit makes a new
 * instance for each test, so the list starts empty.
 */
using Encore.Sdk.Framework.Modules;
using static Encore.Sdk.Framework.Modules.VeskSDKMessage.MessageReciverType;

namespace Encore.Tests.Sdk.Framework;

public sealed class SdkModuleTests
{
    private readonly List<string> _heard = [];
    private readonly Screen _module;

    public SdkModuleTests() => _module = new Screen(_heard);

    [Theory]
    // No screen registers a model, so a message for the models reaches nobody.
    [InlineData(DEFAULT, "module first second")]
    [InlineData(CONTROLLER, "first second")]
    [InlineData(MODEL, "")]
    [InlineData(VIEW, "")]
    public void A_message_goes_where_its_type_says(VeskSDKMessage.MessageReciverType type, string receivers)
    {
        var first = Register(() => _heard.Add("first"));
        Register(() => _heard.Add("second"));
        // Registering the same controller twice must not make it hear twice: the expected texts
        // hold "first" once.
        _module.RegisterController(first);

        // Sent by a controller, not by the module, and the sender hears its own message too.
        first.SendMessage(new VeskSDKMessage("any", type));

        Assert.Equal(receivers, string.Join(' ', _heard));
    }

    [Fact]
    public void Controllers_that_come_or_go_during_a_delivery_do_not_hear_it()
    {
        // Declared ahead because the first listener's action captures it; it is assigned before
        // the message is sent, so the action finds it set.
        Listener? leaver = null;
        Register(() =>
        {
            _module.UnregisterController(leaver!);
            Register(() => _heard.Add("newcomer"));
        });
        leaver = Register(() => _heard.Add("leaver"));

        // DEFAULT would also reach the module, whose "module" entry would spoil the check for an
        // empty list.
        _module.SendMessage(new VeskSDKMessage("any", VeskSDKMessage.MessageReciverType.CONTROLLER));

        Assert.Empty(_heard);
    }

    private Listener Register(Action onMessage)
    {
        var listener = new Listener(onMessage);
        _module.RegisterController(listener);
        return listener;
    }

    private sealed class Listener(Action onMessage) : VeskSDKController
    {
        public override void OnMessage(VeskSDKMessage message) => onMessage();
    }

    private sealed class Screen(List<string> heard) : VeskSDKModuleBase
    {
        public override void OnMessage(VeskSDKMessage message) => heard.Add("module");
    }
}
