/*
 * Pins the text rules of the account screens: registration checks, phone masking, accepted login
 * names, elapsed time and the MD5 digest. The methods under test are static and are called
 * directly, with no screen opened and no server started. Most cases are tables in which
 * neighbouring rows differ in little, so a failing row points at the rule that moved.
 */
using Encore.Sdk.Account.Net;
using Encore.Sdk.Account.Screens.Register;
using Encore.Sdk.Account.Screens.UserCenter;
using Encore.Sdk.Account.Utils;
using Encore.Sdk.Framework.Language;

namespace Encore.Tests.Sdk.Account;

public sealed class AccountTextTests : EngineTest
{
    [Theory]
    [InlineData("robin1", "secret", "", true, "Common/AccountPwdNotBeNull")]
    [InlineData("robin", "short", "other", false, "Common/AccountInputLengthMinTips")]
    [InlineData("13812345678", "short", "other", false, "Common/Register/InputAccountError")]
    [InlineData("12812345678", "short", "other", false, "Common/PwdInputLengthMinTips")]
    [InlineData("robin1", "secret", "Secret", false, "Common/PwdNotSame")]
    [InlineData("robin1", "secret", "secret", false, "Common/AgreeXieyi")]
    [InlineData("robin1", "secret", "secret", true, null)]
    public void A_registration_is_told_its_first_fault(
        string name,
        string password,
        string again,
        bool agreed,
        string? fault
    ) => Assert.Equal(fault, VeskRegisterView.FaultIn(name, password, again, agreed));

    [Theory]
    [InlineData("13812345678", "138****5678")]
    [InlineData("12812345678", "12812345678")]
    [InlineData("1381234567", "1381234567")]
    public void Only_a_mobile_number_is_masked_and_still_passes_as_an_account(string text, string shown)
    {
        // The masked form must still pass the account check, because the login form can hold it in
        // place of the number.
        Assert.Equal(shown, VeskStringUtil.ReplaceStringStar(text));
        Assert.True(VeskStringUtil.CheckIsAccount(shown));
    }

    [Theory]
    [InlineData("13812345678", "138****5678")]
    [InlineData("12345", "123****2345")]
    [InlineData("1234", "123****1234")]
    [InlineData("123", "123")]
    public void A_bound_phone_shows_its_first_three_and_last_four_characters(string phone, string shown) =>
        Assert.Equal(shown, VeskUserCenterView.Masked(phone));

    [Theory]
    [InlineData("robin2026", true)]
    [InlineData("Guest500001", true)]
    [InlineData("138****5678", true)]
    [InlineData("robin@mail.cn", false)]
    [InlineData("robin_2026", false)]
    [InlineData("Guest_500001", false)]
    [InlineData("robin 2026", false)]
    public void The_login_form_takes_names_guests_and_masked_phones(string typed, bool taken) =>
        Assert.Equal(taken, VeskStringUtil.CheckIsAccount(typed));

    [Theory]
    [InlineData(30, "30s ago")]
    [InlineData(25 * 3600, "1d 1h ago")]
    [InlineData(400 * 86_400, "1y 1mo 5d ago")]
    [InlineData(-60, "Just now")]
    public void The_time_since_a_login_names_only_the_units_it_has(long seconds, string text)
    {
        // The expected texts are English, so the language is set here.
        VeskSDKLanguageService.Instance.SetLanguageType(VeskSDKLanguageService.LanguageType.EN);

        // Units of zero are left out. A year counts as 365 days and a month as 30, so 400 days
        // leave 35, which is 1mo 5d. A negative row puts the login in the future.
        Assert.Equal(text, TimeUtil.getDuration(GameTime.UtcNow.AddSeconds(-seconds).ToUnixTimeMilliseconds()));
    }

    [Fact]
    public void The_digest_is_upper_case_and_takes_other_letters_as_question_marks()
    {
        Assert.Equal("D41D8CD98F00B204E9800998ECF8427E", MD5AccountCenter.Md5Str(""));
        // Letters outside ASCII turn into question marks before hashing, so names that differ only
        // in such letters share a digest.
        Assert.Equal(MD5AccountCenter.Md5Str("caf?"), MD5AccountCenter.Md5Str("café"));
    }
}
