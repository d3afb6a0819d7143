/*
 * Picks a developer tool by the first argument, reads its flags and returns the exit code. The
 * cases are tried from top to bottom, so a request for help wins over any command, and a command
 * whose arguments do not fit falls through to the usage text and code 2. Flags are looked up by
 * name wherever they stand.
 */
using Rigsmith.Tools.Building;
using Rigsmith.Tools.Monkey;
using Rigsmith.Tools.Saving;
using Rigsmith.Tools.Touring;

namespace Rigsmith.Tools;

/// <summary>The developer tools' entry point; the files in scripts/ call it.</summary>
internal static class CommandLine
{
    /// <summary>
    /// Both the folder for the sheets and the value of --only that asks for them alongside the tour
    /// call.
    /// </summary>
    private const string ContactSheetsName = "pictures";

    private const string Usage = """
        usage:
          screens DIR [--language CODE] [--size WxH] [--only TOUR]
          career [--orders N] [--type TYPE] [--year YEAR] [--threads N] [--out-of-stock]
          monkey [--seed S] [--actions N] [--runs R] [--log]
          killed-saves [--kills N] [--seed S]
        """;

    private static int Main(string[] args)
    {
        // The argument right after the first mention of the name, or null if the name is absent or
        // comes last.
        string? Option(string name) => args.SkipWhile(arg => arg != name).ElementAtOrDefault(1);
        // Null for a missing flag and for text that is no number, so in both cases the caller's
        // default applies.
        int? Number(string name) => Numbers.TryParseInt(Option(name) ?? "", out var number) ? number : null;

        switch (args)
        {
            case var _ when args.Contains("--help") || args.Contains("-h"):
                Console.WriteLine(Usage);
                return 0;
            // Checked before the case that runs the tour, so that a wrong code gets its own
            // message. Without --language the pattern fails and the next case is tried.
            case ["screens", _, ..] when Option("--language") is { } code && Languages.All.All(known => known.Code != code):
                Console.Error.WriteLine($"unknown language \"{code}\"; the languages are {LanguageCodes}");
                return 2;
            // A folder that begins with a dash is a mistyped flag, not a place to fill with pictures.
            case ["screens", var folder, ..] when !folder.StartsWith('-') && ParseSize(Option("--size") ?? "1280x720") is { } size:
                ScreenTour.Run(new Camera(folder, Option("--language") ?? Languages.English, size), Option("--only"));
                if (Option("--only") is null or ContactSheetsName)
                    ContactSheets.Write(Path.Combine(folder, ContactSheetsName));

                return 0;
            case ["career", ..]:
                CareerCommand.Run(new Survey(Number("--orders") ?? 20)
                {
                    OnlyType = Option("--type"),
                    OnlyYear = Number("--year"),
                    Threads = Number("--threads") ?? Environment.ProcessorCount,
                    OutOfStock = args.Contains("--out-of-stock"),
                });
                return 0;
            case ["monkey", ..]:
                // The command's own result becomes the exit code.
                return MonkeyCommand.Run(Number("--seed") ?? 1, Number("--actions") ?? 10_000, Number("--runs") ?? 1, args.Contains("--log"));
            case ["killed-saves", ..]:
                return KilledSavesCommand.Run(Number("--kills") ?? 100, Number("--seed") ?? 1);
            // Matches only when the folder is the one further argument.
            case ["save-loop", var folder]:
                SaveLoop.Run(folder);
                return 0;
            default:
                Console.Error.WriteLine(Usage);
                return 2;
        }
    }

    private static string LanguageCodes =>
        string.Join(", ", Languages.All.Select(language => $"{language.Code} {language.EnglishName}"));

    /// <summary>
    /// Takes exactly two numbers around a small x: 1280x720 works, while 1280 or 1280x720x2 gives
    /// null and leads to the usage text.
    /// </summary>
    private static SKSizeI? ParseSize(string text) =>
        text.Split('x') is [var across, var down] && Numbers.TryParseInt(across, out var width) && Numbers.TryParseInt(down, out var height)
            ? new SKSizeI(width, height)
            : null;
}
