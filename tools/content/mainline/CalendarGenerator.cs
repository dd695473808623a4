/*
 * Builds the calendar page as SVG text, once for each entry of Themes, and hands it to
 * Pictures.FromSvg. Page lays the sheet and its coloured head first, then the weekdays with their
 * rings, then the 31 day cells, all on one grid of constants.
 */
using System.Text;

namespace Encore.Content.Mainline;

/// <summary>Paints the main line's calendar page in its four colours. The cells are those of "LevelData.csv".</summary>
public sealed class CalendarGenerator : IGenerator
{
    private const int Days = 31;
    private const int CellWidth = 126;
    private const int CellHeight = 176;
    /// <summary>
    /// Seven columns of 126 take 882 of the page's 984, which leaves 51 on either side.
    /// </summary>
    private const int GridLeft = 51;
    private const int GridTop = 260;

    private static readonly string[] Weekdays = ["SUN", "MON", "TUE", "WED", "THU", "FRI", "SAT"];

    // The day numbers take a deeper shade of the page's colour, so that they read on the pale cells.
    private static readonly (string Light, string Strong, string Cell, string Day)[] Themes =
    [
        ("#ffc98f", "#f08f6a", "#fdeee2", "#b35f3c"),
        ("#9db6ff", "#6f7fe0", "#e9edfd", "#4a58b0"),
        ("#ff9db8", "#e0649c", "#fde8ef", "#ad3f74"),
        ("#c9aefa", "#9570dc", "#f0e9fc", "#6c48ad"),
    ];

    /// <summary>
    /// The place of a theme in the table gives the picture its number, so reordering Themes swaps
    /// the colours of the published pages.
    /// </summary>
    public IEnumerable<Asset> Assets(ContentFolder content) =>
        Themes.Select((theme, index) => Asset.Picture($"MainLine/calendar{index + 1}", "", () => Pictures.FromSvg(Page(theme))));

    private static string Page((string Light, string Strong, string Cell, string Day) theme)
    {
        var (light, strong, cell, dayColor) = theme;
        var svg = new StringBuilder($"""
            <svg xmlns="http://www.w3.org/2000/svg" width="984" height="1200" font-family="Noto Sans CJK SC" font-weight="bold" font-size="27">
            <linearGradient id="head" x2="1" y2="1"><stop stop-color="{light}"/><stop offset="1" stop-color="{strong}"/></linearGradient>
            <rect x="28" y="100" width="928" height="1100" rx="44" fill="#d9cbe6"/>
            <rect x="14" y="100" width="956" height="1088" rx="44" fill="#efe6f5"/>
            <rect y="24" width="984" height="1150" rx="48" fill="#fffafc"/>
            <path d="M0,196V72a48,48 0 0 1 48,-48H936a48,48 0 0 1 48,48V196Z" fill="url(#head)"/>
            """);
        foreach (var (column, name) in Weekdays.Index())
        {
            var middle = GridLeft + column * CellWidth + CellWidth / 2;
            svg.Append($"""
                <circle cx="{middle}" cy="48" r="12" fill="#3a2b4d" opacity=".45"/><rect x="{middle - 7}" width="14" height="52" rx="7" fill="#fff"/>
                <text x="{middle}" y="242" text-anchor="middle" fill="{(column is 0 or 6 ? strong : "#7c6a92")}">{name}</text>
                """);
        }

        for (var day = 1; day <= Days; day++)
        {
            // The day itself, not the day less one, picks the cell, so the month starts on a
            // Monday and the first Sunday cell stays empty. Day 7 opens the second row, and day 31
            // stands in column 3 of row 4, at y 260 + 4 * 176 = 964. The whole division has to
            // come before the multiplication, or the rows would drift apart.
            var (x, y) = (GridLeft + day % 7 * CellWidth, GridTop + day / 7 * CellHeight);
            svg.Append($"""
                <rect x="{x + 5}" y="{y + 5}" width="{CellWidth - 10}" height="{CellHeight - 10}" rx="20" fill="{cell}"/>
                <text x="{x + 16}" y="{y + 46}" font-size="36" fill="{dayColor}" opacity=".8">{day}</text>
                """);
        }

        return svg.Append("</svg>").ToString();
    }
}
