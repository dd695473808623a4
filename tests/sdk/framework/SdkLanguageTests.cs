/*
 * Tests how the SDK's language service finds texts by key and how it merges text files. One test
 * switches languages on the service's own texts, the other feeds it small JSON files through
 * ReadTextAsset. Both read Strings, the merged table, and the second also reads StringsByFile,
 * which keeps one table for each file.
 */
using System.Text;
using Encore.Sdk.Framework.Language;
using static Encore.Sdk.Framework.Language.VeskSDKLanguageService;

namespace Encore.Tests.Sdk.Framework;

public sealed class SdkLanguageTests : EngineTest
{
    private const string Key = "Common/LoginWithAccount/LoginBtn";

    private readonly VeskSDKLanguageService _texts = new();

    [Fact]
    public void A_language_without_files_falls_back_to_Chinese_which_has_every_English_key()
    {
        _texts.SetLanguageType(LanguageType.EN);
        Assert.Equal("Log in", _texts.GetStringByKey(Key));
        // ToList fixes the keys before the language changes; a lazy query could read the table
        // after the switch and compare it with itself.
        var englishKeys = _texts.Strings.Keys.Order().ToList();

        _texts.SetLanguageType(LanguageType.TH);
        // A lookup that brings its own default gets that default back here, while the one below
        // without a default gets the Chinese text.
        Assert.Equal("fallback", _texts.GetStringByKey(Key, "fallback"));

        Assert.Equal(1, _texts.GetLanguageIndex());
        Assert.Equal("登录", _texts.GetStringByKey(Key));
        Assert.Equal(englishKeys, _texts.Strings.Keys.Order());
    }

    [Fact]
    public void A_malformed_file_is_skipped_any_value_is_read_as_text_and_the_first_text_of_a_key_stays()
    {
        // The position of a file becomes its name, so the second "k" comes from file "4".
        string[] files = ["""{"k":"first"}""", "[1]", "{", "null", """{"k":"second","n":5,"b":true}"""];
        foreach (var (index, json) in files.Index())
            _texts.ReadTextAsset(new TextAsset($"{index}", Encoding.UTF8.GetBytes(json)));

        // File "4" loses the merged entry to file "0" but keeps "second" in its own table.
        Assert.Equal(("first", "second"), (_texts.Strings["k"], _texts.StringsByFile["4"]["k"]));
        Assert.Equal(("5", "true"), (_texts.Strings["n"], _texts.Strings["b"]));
        // A file read as JSON has its table, empty when it holds no object; one that is no JSON has none.
        Assert.Equal(["0", "1", "3", "4"], _texts.StringsByFile.Keys.Order());
        Assert.Empty(_texts.StringsByFile["1"]);
        // Three of the five files hold no JSON object, and the errors are as many.
        Assert.Equal(3, TakeErrors().Count);
    }
}
