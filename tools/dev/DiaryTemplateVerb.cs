using System.CommandLine;
using Encore.Content;
using Encore.Game.Modules.Love.Diary;
using Encore.Server;
using Encore.Server.Love;

namespace Encore.Dev;

/// <summary>
/// <c>./dev diary-template</c>: turns a diary page composed in the game into a template file, as the page editor
/// writes one, for the template screen to offer once it is copied into content/love/data/DiaryTemplate.
/// </summary>
public sealed class DiaryTemplateVerb : IVerb
{
    private readonly Option<string> _data = new("--data")
    {
        Description = "The data folder, as given to ./play.",
        DefaultValueFactory = _ => Folders.DefaultData,
    };
    private readonly Option<DateOnly> _date = new("--date")
    {
        Description = "The day of the page, as yyyy-mm-dd.",
        Required = true,
    };
    private readonly Option<int?> _role = new("--role")
    {
        Description = "The role whose diary it is; the one that logged in last by default.",
    };

    public Command Describe()
    {
        var command = new Command("diary-template", "Write a saved diary page as a diary template.")
        {
            _data,
            _date,
            _role,
        };
        command.SetAction(Write);
        return command;
    }

    /// <returns>The path of the template file written into <paramref name="folder"/>; none when the day has no page.</returns>
    public static string? Write(LocalServer server, DateOnly day, int? roleId, string folder)
    {
        var elements = server.Read(
            role => role.State<DiaryBook>().Pages.GetValueOrDefault(DiaryBook.Key(day))?.Elements.ToList(),
            roleId
        );
        return elements is null
            ? null
            : DiaryTemplateFile.Write(new CalendarDetailVo(day.Year, day.Month, day.Day, elements), folder);
    }

    private int Write(ParseResult arguments)
    {
        var day = arguments.GetRequiredValue(_date);
        try
        {
            using var server = LocalServer.Start(ServerOptions.Beside(arguments.GetRequiredValue(_data)));
            if (Write(server, day, arguments.GetValue(_role), Environment.CurrentDirectory) is not { } path)
                return Faults.Report([$"The diary has no page on {day:yyyy-MM-dd}."]);
            Console.WriteLine(path);
            return 0;
        }
        catch (Exception error) when (error is IOException or InvalidOperationException)
        {
            return Faults.Report([error.Message]);
        }
    }
}
