namespace Encore.Server.Service;

/// <summary>
/// Why the customer service refuses. Besides these, the generic codes of <see cref="GameError"/> from 1 to 4 reach
/// its callers. Every code has a text under "VESK_CSC_SERVICE_" and the code in the client's language files.
/// </summary>
public enum ServiceError
{
    NoAccount = 2001,
    TitleLength = 2002,
    UnknownKind = 2003,
    QuestionLength = 2004,
    AccountKind = 2005,
    AccountText = 2006,
    NoErrorChosen = 2007,
    NoServerChosen = 2008,
    NoTime = 2009,
    FutureTime = 2010,
    TooManyPictures = 2011,
    UnknownPicture = 2012,
    SuggestionLength = 2013,
    UnknownArticle = 2014,
    UnknownGrade = 2015,
    UnknownTicket = 2016,
    TicketClosed = 2017,
    ReplyLength = 2018,
    TicketOpen = 2019,
    AlreadyRated = 2020,
    UnknownStars = 2021,
    UnknownRatingLabel = 2022,
    CommentLength = 2023,
    OtherAccount = 2024,
    TooOften = 2025,
    PicturesNeedLogin = 2026,
    TooManyPicturesLately = 2027,
    VotesNeedLogin = 2028,
    TicketFull = 2029,
    TooManyRepliesToday = 2030,
}
