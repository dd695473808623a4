using static Encore.Sdk.Service.Screens.Submit.ProblemSubmitView;

namespace Encore.Sdk.Service.Screens.Submit;

/// <summary>Where a mode of the submit form puts its rows and its submit button, in landscape and in portrait.</summary>
internal sealed record SubmitLayout(RowPlaces Landscape, RowPlaces Portrait)
{
    private const float LandscapeNameRow = 310;
    private const float PortraitNameRow = 801;
    private const float LandscapeTwoRow = 260;
    private const float PortraitTwoRow = 537;

    /// <summary>In landscape the submit button stands right of the centre; in portrait and under a reply, on it.</summary>
    private const float LandscapeSubmitX = 400;
    private const float CentreX = 0;

    /// <summary>The login ticket: the name, two choosers, one more chooser, the text and the pictures.</summary>
    public static SubmitLayout Login { get; } =
        new(
            new(LandscapeNameRow, LandscapeTwoRow, 190, 45, -150, (LandscapeSubmitX, -280)),
            new(PortraitNameRow, PortraitTwoRow, 273, 10, -365, (CentreX, -717))
        );

    /// <summary>A ticket with one chooser, the time: a payment and the other kinds.</summary>
    public static SubmitLayout OneChooser { get; } =
        new(
            new(LandscapeNameRow, null, 260, 110, -90, (LandscapeSubmitX, -240)),
            new(PortraitNameRow, null, 625, 362, -14, (CentreX, -400))
        );

    /// <summary>A ticket with two choosers, the time and the event or the match.</summary>
    public static SubmitLayout TwoChoosers { get; } =
        new(
            new(LandscapeNameRow, LandscapeTwoRow, null, 110, -90, (LandscapeSubmitX, -240)),
            new(PortraitNameRow, PortraitTwoRow, null, 186, -190, (CentreX, -600))
        );

    /// <summary>A reply to a ticket: the text and the pictures only.</summary>
    public static SubmitLayout Reply { get; } =
        new(new(null, null, null, 220, 10, (CentreX, -200)), new(null, null, null, 710, 333, (CentreX, -120)));

    /// <summary>A suggestion: the tip above the text and the pictures.</summary>
    public static SubmitLayout Suggest { get; } =
        new(
            new(null, null, null, 130, -90, (LandscapeSubmitX, -250), 270),
            new(null, null, null, 456, 79, (CentreX, -320), 758)
        );

    public static SubmitLayout Of(VeskSubmitType type) =>
        type switch
        {
            VeskSubmitType.login => Login,
            VeskSubmitType.active or VeskSubmitType.game => TwoChoosers,
            VeskSubmitType.reply => Reply,
            VeskSubmitType.suggest => Suggest,
            _ => OneChooser,
        };

    public RowPlaces In(bool landscape) => landscape ? Landscape : Portrait;
}
