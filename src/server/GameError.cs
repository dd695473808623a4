namespace Encore.Server;

/// <summary>Why the game server refuses. Every code has its text in an "errors.txt" of the client's content.</summary>
public enum GameError
{
    NotLoggedIn = -101,
    NoRoleLoggedIn = -102,
    LoggedInElsewhere = -103,

    // The account service answers with these four too.
    BadRequest = 1,
    UnknownPath = 2,
    ServerFault = 3,
    Unavailable = 4,

    NotFound = 10,
    Locked = 11,
    AlreadyDone = 12,
    DailyLimit = 13,
    AtMaximum = 14,
    NotReady = 15,
    Ended = 16,
    TooOften = 17,

    NotEnoughGold = 20,
    NotEnoughGems = 21,
    NotEnoughEnergy = 22,
    NotEnoughItems = 23,
    NotEnoughCards = 24,
    NotEnoughFragments = 25,
    NotEnoughFans = 26,

    BadToken = 100,
    RoleExists = 101,
    NameLength = 102,
    NameInvalid = 103,
    NameTaken = 104,

    UnknownCode = 1200,
    CodeUsed = 1201,
    MailHoldsAwards = 1202,
    AlreadyFriends = 1203,
    NotFriends = 1204,
    FriendListFull = 1205,
    OtherListFull = 1206,

    NoGamesLeft = 1530,

    NoVisitsLeft = 1300,
    NoPlaysLeft = 1301,
    AffectionTooLow = 1302,
    CardMissing = 1303,

    MonthCardNeeded = 1400,
    TooManyOrders = 1401,

    NoStartsLeft = 1500,
    NotEnoughIntegral = 1520,
    CardsTooWeak = 1521,
}
