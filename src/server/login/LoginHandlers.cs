/*
 * Takes a client from a token to a playable role in steps that build on each other. Login checks
 * the token, opens the session and lists the account's role, if any; CreateRole makes one where
 * none exists; LoginRole writes the chosen role's id into the session. Handlers that take a Role,
 * such as SetBirthday, get it through that id, so they depend on LoginRole having run.
 */
using Encore.Server.Account;
using Encore.Server.Guide;
using Encore.Server.Shop;

namespace Encore.Server.Login;

/// <summary>From an account's token to a role in play.</summary>
internal static class LoginHandlers
{
    /// <summary>
    /// A birthday is checked without its year, so a leap year lets 29 February through:
    /// DaysInMonth(2000, 2) is 29.
    /// </summary>
    private const int LeapYear = 2000;

    [Handles("loginC/login", Access.Anyone)]
    internal static LoginRes Login(Call call, LoginReq request)
    {
        var account = AccountRecord.Holding(call, request.Account, request.Pwd)
            ?? throw new Refusal(GameError.BadToken);
        // Comes after the token check because it displaces or removes the account's other
        // sessions; a refused token leaves them as they were.
        Session.Open(call, account.Id, request.Pwd);
        Guests.Seen(call, account);
        var reply = new LoginRes
        {
            AccountId = account.Id,
            TimeStamp = call.Now,
            Addication = account.Identity is null ? 0 : 1,
            IsAdult = account.Identity?.IsAdultAt(call.Now) == true ? 1 : 0,
        };
        // ReadyRole runs only when the account has no role, so a repeated login creates no second
        // one. With neither, Users stays empty and the client has to call createUser.
        if ((Roles.OfAccount(call, account.Id) ?? ReadyRole(call, account.Id)) is { } role)
            reply.Users.Add(role.UserRecord());
        return reply;
    }

    [Handles("userC/createUser", Access.Account)]
    internal static CreateUserRes CreateRole(Call call, Session session, CreateUserReq request)
    {
        Refusal.Unless(Roles.OfAccount(call, session.AccountId) is null, GameError.RoleExists);
        var role = Roles.Create(call, request.Name, session.AccountId, Roles.StartOf(call.Server.Options));
        return new CreateUserRes { User = role.UserRecord() };
    }

    [Handles("userC/userLogin", Access.Account)]
    internal static UserLoginRes LoginRole(Call call, Session session, UserLoginReq request)
    {
        var role = call.FindRole(request.UserId);
        // An unknown id makes the left side null, so a missing role and another account's role get
        // the same refusal.
        Refusal.Unless(role?.Profile.AccountId == session.AccountId, GameError.NotFound);
        // Session.Admit refuses paths that need a role while this is 0.
        session.RoleId = role.Id;
        role.Profile.LastLoginTime = call.Now;
        call.Data.Shared<LatestLogin>().RoleId = role.Id;
        return new UserLoginRes
        {
            User = role.UserRecord(),
            UserMoney = role.MoneyRecord(),
            UserPower = role.PowerRecord(),
            UserDepartments = { role.DepartmentRecords() },
            UserBuyGemInfo = GemExchange.Record(role),
            UserGuide = { GuideProgress.Records(role) },
            UserExtraInfo = role.ExtraInfo(),
            FirstRecharge = { role.Recharges.FirstRecharges },
            UserMonthCard = role.MonthCardRecord(),
            ServerTime = call.Now,
        };
    }

    [Handles("userC/updateUserBirthday")]
    internal static UpdateUserBirthdayRes SetBirthday(Role role, UpdateUserBirthdayReq request)
    {
        // Must precede the day check, since DaysInMonth throws for a month outside 1 to 12.
        Refusal.Unless(request.Month is >= 1 and <= 12, GameError.BadRequest);
        Refusal.Unless(
            request.Day >= 1 && request.Day <= DateTime.DaysInMonth(LeapYear, request.Month),
            GameError.BadRequest
        );
        (role.Profile.BirthMonth, role.Profile.BirthDay) = (request.Month, request.Day);
        return new UpdateUserBirthdayRes { User = role.UserRecord() };
    }

    [RuleTable("userC/UserRule")]
    internal static UserRuleRes UserRules() =>
        new()
        {
            BuyGemRules = { GemExchange.Rules },
            GuideRules =
            {
                new GuideRulePB
                {
                    GuideType = GuideTypePB.MainGuide,
                    GuideId = GuideProgress.FirstStoriesRead,
                    Awards = { GuideProgress.MainGuideAwards() },
                },
            },
        };

    /// <summary>
    /// FreeName picks the name first because Create refuses a taken one: a second "Ann" becomes
    /// "Ann2".
    /// </summary>
    private static Role? ReadyRole(Call call, string accountId) =>
        call.Server.Options is { ReadyRoleName: { } name } options
            ? Roles.Create(call, Roles.FreeName(call, name), accountId, Roles.StartOf(options))
            : null;
}
