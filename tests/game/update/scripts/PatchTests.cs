/*
 * Tests how Lua scripts replace C# methods while the program runs. The constructor sets up the
 * script environment, which CallLua needs; a test then passes it Lua text, where hotfix.patch puts
 * a function in a method's slot, and calls the method from C# to see the effect. Further tests
 * cover errors in scripts, and the events and generic method lookups that ScriptPatchUtil offers
 * them.
 */
using Encore.Game.Framework.Listeners;
using Encore.Game.Update.Scripts;
using Encore.Tests.Game.Framework;
using Google.Protobuf;
using NLua.Exceptions;
using static Encore.Game.Update.Scripts.ScriptPatchManager;

namespace Encore.Tests.Game.Update.Scripts;

public sealed class PatchTests : FrameworkTest
{
    public PatchTests() => InitScriptPatch();

    [Fact]
    public void A_patch_stands_in_for_its_method_until_it_is_removed()
    {
        // The class is named in short here and in full in the unpatch below; both reach the same
        // slot. The patch gives 12201 + 1 = 12202, the method's own body 2.
        CallLua("hotfix.patch('ItemIds', 'WearerOf', function(id) return id + 1 end)");
        Assert.Equal(12202, ItemIds.WearerOf(12201));

        CallLua("hotfix.unpatch('Encore.Game.Login.Data.ItemIds', 'WearerOf')");
        Assert.Equal(2, ItemIds.WearerOf(12201));
    }

    [Fact]
    public void Results_are_converted_to_what_the_method_declares()
    {
        // Lua numbers become what the method returns: 3 an enum value, 1.5 a float or a string.
        // For Gem the function ends without a result, which arrives as null.
        CallLua(
            """
            hotfix.patch('ItemIds', 'LeadOfEvolutionItem', function() return 3 end)
            hotfix.patch('ItemIds', 'OfCurrency', function(kind) if kind == hotfix.class('ResourcePB').Gold then return 7 end end)
            hotfix.patch('AppConfig', 'get_versionName', function(self) return '版本 ' .. self.gameType end)
            hotfix.patch('ModuleBase', 'GetData', function() return 1.5 end)
            """
        );

        Assert.Equal(PlayerPB.Calvex, ItemIds.LeadOfEvolutionItem(0));
        Assert.Equal((7, null), (ItemIds.OfCurrency(ResourcePB.Gold), ItemIds.OfCurrency(ResourcePB.Gem)));
        Assert.Equal("版本 3", new AppConfig().versionName);
        Assert.Equal((1.5f, "1.5"), (new ModuleBase().GetData<float>(), new ModuleBase().GetData<string>()));
    }

    [Fact]
    public void A_constructor_runs_its_own_body_and_then_the_patch_of_its_overload()
    {
        // The last argument picks the overload by its parameter types. The constructor's own body
        // has filled Body before the patch appends the name to it, and the overload with a
        // receiver type stays untouched.
        CallLua(
            "hotfix.patch('Message', '.ctor', function(self, name) self.Body = self.Body .. name end, 'String,Object')"
        );

        Assert.Equal("body of name", new Message("name", "body of ").Body);
        Assert.Equal("body", new Message("name", "body", MessageReciverType.VIEW).Body);
    }

    [Fact]
    public void The_protocol_files_without_a_package_take_patches_and_the_rest_of_the_protocol_does_not()
    {
        CallLua(
            """
            hotfix.patch('UserQuestionnaireInfoPB', 'ToString', function(self) return 'patched ' .. self.Answer end)
            hotfix.patch('UserQuestionnaireInfoPB', 'CalculateSize', function(self) return self.Status * 10 end)
            hotfix.patch('UserQuestionnaireInfoPB', '.ctor', function(self) self.Status = 7 end, '')
            hotfix.patch('BeanUserQuestionaireInfoReflection', 'get_Descriptor', function() return nil end)
            """
        );

        // The constructor patch leaves Status at 7 and the size patch multiplies it by 10, hence
        // 70.
        var record = new UserQuestionnaireInfoPB { Answer = "own" };
        Assert.Equal(("patched own", 70), (record.ToString(), record.CalculateSize()));
        Assert.Null(BeanUserQuestionaireInfoReflection.Descriptor);
        Assert.Contains(
            "has no patch slot",
            Assert
                .ThrowsAny<LuaException>(() => CallLua("hotfix.patch('ItemPB', 'get_Name', print)"))
                .GetBaseException()
                .Message
        );
    }

    [Fact]
    public void A_patch_of_the_questionnaire_record_reads_and_writes_it_inside_its_replies()
    {
        var reply = new GetUserQuestionnaireRes
        {
            UserQuestionnaireInfoPB = new UserQuestionnaireInfoPB
            {
                Answer = "sent",
                Status = 2,
                ResultMap = { [1] = "a" },
            },
        }.ToByteArray();
        // Tag 18 is field 2 with a length (2 * 8 + 2), and 24 is field 3 as a varint (3 * 8). A
        // tag of 0 ends the input; other fields must be skipped, or the reader loses its place.
        // CalculateSize must match WriteTo, one byte of tag and one of value, because the
        // enclosing message writes that length before the record.
        CallLua(
            """
            hotfix.patch('UserQuestionnaireInfoPB', 'MergeFrom', function(self, input)
              local tag = input:ReadTag()
              while tag ~= 0 do
                if tag == 18 then self.Answer = 'read ' .. input:ReadString() else input:SkipLastField() end
                tag = input:ReadTag()
              end
            end, 'CodedInputStream')
            hotfix.patch('UserQuestionnaireInfoPB', 'WriteTo', function(self, output)
              output:WriteRawTag(24)
              output:WriteSInt32(self.Status + 1)
            end, 'CodedOutputStream')
            hotfix.patch('UserQuestionnaireInfoPB', 'CalculateSize', function() return 2 end)
            """
        );

        var read = GetUserQuestionnaireRes.Parser.ParseFrom(reply).UserQuestionnaireInfoPB;
        var written = new AnswerQuestionnaireRes { UserQuestionnaireInfoPB = read.Clone() }.ToByteArray();
        // The patches are removed before the check, so that the record's own reader parses the
        // written bytes and finds Status 0 + 1 = 1.
        CallLua("hotfix.unpatchAll()");

        Assert.Equal(("read sent", 0, 0), (read.Answer, read.Status, read.ResultMap.Count));
        Assert.Equal(
            new UserQuestionnaireInfoPB { Status = 1 },
            AnswerQuestionnaireRes.Parser.ParseFrom(written).UserQuestionnaireInfoPB
        );
    }

    [Fact]
    public void A_generic_class_has_one_patch_for_all_its_type_arguments()
    {
        // The 3 in the class name is its number of type parameters. The dictionaries are empty, so
        // true for 4 and 4 can come only from the patch.
        CallLua("hotfix.patch('MultiKeyDictionary`3', 'ContainsKey', function(_, a, b) return a == b end)");

        Assert.True(new MultiKeyDictionary<int, int, string>().ContainsKey(4, 4));
        Assert.False(new MultiKeyDictionary<string, string, int>().ContainsKey("a", "b"));
    }

    [Fact]
    public void Each_pointer_listener_takes_patches_of_its_own()
    {
        // The empty function swallows the call, so IsRepeat stays true on the patched class, while
        // the other listener's own SetRepeat still turns it off.
        CallLua("hotfix.patch('EventListener', 'SetRepeat', function(self, allowed) end)");
        var node = new SceneObject("Listened");

        EventListener.Get(node).SetRepeat(false);
        EventDragListener.Get(node).SetRepeat(false);

        Assert.True(EventListener.Get(node).IsRepeat);
        Assert.False(EventDragListener.Get(node).IsRepeat);
    }

    [Fact]
    public void Further_results_go_to_the_parameters_passed_by_reference()
    {
        // The first Lua result is the return value, and the second is written back to the ref
        // parameter.
        CallLua("hotfix.patch('ScriptPatchManager', 'ResourcesLoader', function(name) return nil, name .. '!' end)");
        var name = "main";

        Assert.Null(ResourcesLoader(ref name));
        Assert.Equal("main!", name);
    }

    [Fact]
    public void A_routine_can_be_replaced_by_one_that_waits_in_the_script()
    {
        // DelayCall goes through After, so the replacement stretches 1 second to 2: no call has
        // come at 1.5 seconds, and one has by 2.5.
        CallLua(
            """
            hotfix.patch('ClientTimer', 'After', function(seconds, call)
              return hotfix.routine(function()
                coroutine.yield(hotfix.class('Wait').Seconds(seconds * 2))
                call:Invoke()
              end)
            end)
            """
        );
        var calls = 0;
        ClientTimer.Instance.DelayCall(() => calls++, 1);

        Seconds(1.5f);
        Assert.Equal(0, calls);
        Seconds(1);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_patch_reaches_the_base_version_and_private_members()
    {
        // The flag is set before the base version runs, and the container is read after it.
        // hotfix.base runs the method's own body, where a plain call would enter the patch again.
        CallLua(
            """
            hotfix.patch('ReturnablePanel', 'Init', function(self, module)
              hotfix.set(self, '_isSimplePanel', false)
              hotfix.base('ReturnablePanel', 'Init', self, module)
              hotfix.get(self, '_container').Name = 'Patched' .. hotfix.call('AppConfig', 'Number', '12')
            end)
            """
        );
        var (panel, module) = (new ReturnablePanel(), new ModuleBase { Parent = Stage });

        panel.Init(module);

        Assert.Same(module, panel.Module);
        Assert.NotNull(module.Parent.TryFind("Patched12"));
    }

    [Fact]
    public void A_worker_thread_gets_the_methods_own_body()
    {
        CallLua("hotfix.patch('ItemIds', 'WearerOf', function() return -1 end)");
        var wearer = 0;

        MainThread.RunInBackground(() => ItemIds.WearerOf(12201), result => wearer = result);
        // The patched -1 would end this wait as well, so the check that follows decides which body
        // ran.
        FramesUntil(() => wearer != 0);

        Assert.Equal(2, wearer);
    }

    /// <summary>
    /// In the last case the error passes from Lua through the C# method back into the calling
    /// script, and still arrives with its own text.
    /// </summary>
    [Theory]
    [InlineData("hotfix.patch('MD5Util', 'Get', print)", "has no patch slot")]
    [InlineData("hotfix.patch('Nobody', 'Get', print)", "no class Nobody")]
    [InlineData("require 'nowhere'", "no script named 'nowhere'")]
    [InlineData(
        "hotfix.patch('ItemIds', 'WearerOf', function() error('oh') end) hotfix.call('ItemIds', 'WearerOf', 1)",
        "oh"
    )]
    public void A_scripts_mistake_reaches_the_caller(string code, string message) =>
        Assert.Contains(message, Assert.ThrowsAny<LuaException>(() => CallLua(code)).GetBaseException().Message);

    [Fact]
    public void Scripts_raise_events_and_make_generic_methods()
    {
        (string, long)? heard = null;
        // The listener takes a long because a Lua integer has 64 bits.
        EventDispatcher.AddEventListener<string, long>("Greeting", (name, times) => heard = (name, times));

        CallLua("hotfix.class('ScriptPatchUtil').TriggerEvent2('Greeting', 'Robin', 2)");

        Assert.Equal(("Robin", 2L), heard);
        // The return type shows that the type argument was put in place of T. An unknown class
        // gives null, not an exception.
        Assert.Equal(
            typeof(int),
            ScriptPatchUtil.FindGenericMethod("ModuleBase", "GetData", "[T]", [typeof(int)])?.ReturnType
        );
        Assert.Equal(
            typeof(IEnumerable<int>),
            ScriptPatchUtil.FindGenericMethod("Enumerable", "Empty", "", [typeof(int)])?.ReturnType
        );
        Assert.Equal(
            typeof(List<string>),
            ScriptPatchUtil
                .FindGenericMethod(typeof(ModuleBase).FullName!, "GetData", "[T]", [typeof(List<string>)])
                ?.ReturnType
        );
        Assert.Null(ScriptPatchUtil.FindGenericMethod("Nobody", "GetData", "", [typeof(int)]));
    }
}
