/*
 * Tests whether a downloaded main script may run after an update, judged by its signature,
 * application version and hot-fix number; refusals and failures are logged as errors. Download
 * puts a script and its signature file where the loader looks, PassThroughUpdate sets up the
 * environment and loads main, and IsPatched tells whether the downloaded patch is in effect.
 */
using System.Security.Cryptography;
using System.Text;
using Encore.Game.Update.Scripts;
using Encore.Tests.Game.Framework;
using static Encore.Game.Update.Scripts.ScriptPatchManager;

namespace Encore.Tests.Game.Update.Scripts;

public sealed class ScriptLoadingTests : FrameworkTest
{
    private const string Patch = "hotfix.patch('ItemIds', 'WearerOf', function() return 9 end) ";

    private readonly ECDsa _key = ScriptSignature.NewKey();

    public ScriptLoadingTests() => AppConfig.Instance.scriptPublicKey = ScriptSignature.PublicKeyOf(_key);

    private static bool IsPatched => ItemIds.WearerOf(12201) == 9;

    [Fact]
    public void A_signed_main_script_runs_in_place_of_the_packaged_one_with_what_it_requires()
    {
        Download("main", "require 'fixes/wearer'");
        Download("fixes/wearer", Patch);

        PassThroughUpdate();

        Assert.True(IsPatched);
        // The packaged script defines this function, so its absence shows that the packaged one
        // did not run.
        Assert.Null(GetFunction("LuaHotfixDispose"));
    }

    [Theory]
    [InlineData("altered")]
    [InlineData("unsigned")]
    [InlineData("signed as another module")]
    [InlineData("signed by a stranger")]
    [InlineData("no key is set")]
    [InlineData("the key is malformed")]
    public void Without_a_valid_signature_the_packaged_script_runs(string flaw)
    {
        var path = Download("main", Patch, signedAs: flaw == "signed as another module" ? "other" : "main");
        // Spaces become line breaks, which mean the same to Lua, so the script would still patch
        // and only the signature can stop it.
        if (flaw == "altered")
            File.WriteAllText(path, Patch.Replace(") ", ")\n"));
        if (flaw == "unsigned")
            File.Delete(path + ScriptSignature.Extension);
        // The key is changed after signing, so in these cases the script and its signature stay
        // intact and only the check against the key fails.
        AppConfig.Instance.scriptPublicKey = flaw switch
        {
            "signed by a stranger" => ScriptSignature.PublicKeyOf(ScriptSignature.NewKey()),
            "no key is set" => null,
            "the key is malformed" => "12AB",
            _ => AppConfig.Instance.scriptPublicKey,
        };

        PassThroughUpdate();

        Assert.False(IsPatched);
        Assert.NotNull(GetFunction("LuaHotfixDispose"));
        Assert.Contains("not properly signed", Assert.Single(TakeErrors()).Message);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, true)]
    [InlineData(1, false)]
    public void A_script_of_a_hot_fix_older_than_one_that_ran_is_refused(int hotVersion, bool runs)
    {
        // Hot fix 2 runs first and sets the lowest number accepted afterwards: 2 again and 3 pass,
        // 1 is refused.
        Download("main", "function LuaHotfixDispose() end", hotVersion: 2);
        PassThroughUpdate();

        Download("main", Patch, hotVersion: hotVersion);
        PassThroughUpdate();

        Assert.Equal(runs, IsPatched);
        var errors = TakeErrors();
        if (runs)
            Assert.Empty(errors);
        else
            Assert.Contains("is of the hot fix 1, older than the hot fix 2", Assert.Single(errors).Message);
    }

    [Fact]
    public void A_script_signed_for_another_application_version_is_refused()
    {
        Download("main", Patch, appVersion: AppConfig.Instance.version - 1);

        PassThroughUpdate();

        Assert.False(IsPatched);
        Assert.Contains("signed for the application version", Assert.Single(TakeErrors()).Message);
    }

    [Theory]
    [InlineData("error('broken')")]
    [InlineData("hotfix.class('SafePath').Join('root', '..')")]
    [InlineData("require '../../outside'")]
    [InlineData("this is not Lua")]
    public void A_failing_main_script_is_logged_and_loses_its_patches(string failure)
    {
        // The failure follows the patch in the same script, so with an error at run time the patch
        // is already in place and has to be taken back. Text that is not Lua fails to compile, and
        // nothing of the script runs.
        Download("main", Patch + failure);

        PassThroughUpdate();

        Assert.False(IsPatched);
        Assert.Contains("require 'main'", Assert.Single(TakeErrors()).Message);
    }

    [Fact]
    public void The_second_pass_disposes_the_old_environment_and_starts_a_clean_one()
    {
        var disposals = 0;
        EventDispatcher.AddEventListener<bool>("Disposed", _ => disposals++);
        Download(
            "main",
            Patch
                + "function Old() end function LuaHotfixDispose() hotfix.class('ScriptPatchUtil').TriggerEvent1('Disposed', true) end"
        );
        PassThroughUpdate();

        Download("main", "function New() end");
        PassThroughUpdate();

        // The one disposal is the second pass calling the first script's function; the new script
        // defines none.
        Assert.Equal(1, disposals);
        Assert.False(IsPatched);
        Assert.Null(GetFunction("Old"));
        Assert.NotNull(GetFunction("New"));
    }

    private static void PassThroughUpdate()
    {
        // The environment must be set up before main can be loaded into it.
        InitScriptPatch();
        LoadMainSctipt();
    }

    /// <summary>
    /// Signs the script's bytes together with its module name, application version and hot-fix
    /// number, and writes the signature beside the script. signedAs lets the signed name differ
    /// from the file's, and a null appVersion means the running version. The path is returned so
    /// that a test can alter or delete the files.
    /// </summary>
    private string Download(
        string name,
        string code,
        string? signedAs = null,
        int hotVersion = 1,
        int? appVersion = null
    )
    {
        var path = $"{AssetLoader.ExternalHotfixPath}/LuaFiles/{name}.lua.txt";
        var script = Encoding.UTF8.GetBytes(code);
        var release = new ScriptSignature.Published(appVersion ?? AppConfig.Instance.version, hotVersion);
        AtomicFile.Write(path, script);
        AtomicFile.Write(
            path + ScriptSignature.Extension,
            ScriptSignature.Sign(_key, signedAs ?? name, release, script)
        );
        return path;
    }
}
