/*
 * Turns the command line into an Options record and hands it to the game. Each option is a static
 * field; those with a limited form pass their text through Parse, whose converter returns null for
 * a wrong value and so adds an error. Run puts the options in a root command, then either lets the
 * library act, which plays or shows help, or prints the errors and returns BadOptionExitCode.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Brindle.Desktop;

public static class CommandLine
{
    public const int BadOptionExitCode = 2;

    const int SmallestSide = 32;
    const int LargestSide = 8192;

    static readonly Option<string?> DataFolder = new("--data-dir")
    {
        HelpName = "folder",
        Description = $"Where saved data and logs are kept. [default: {SavedData.DefaultFolder}]",
        CustomParser = given =>
            Parse(given, "a folder", text => string.IsNullOrWhiteSpace(text) ? null : text),
    };

    static readonly Option<(int, int)?> Size = new("--size")
    {
        HelpName = "540x960",
        Description = "The window's width and height. [default: as fits the desktop]",
        CustomParser = given =>
            Parse(
                given,
                $"a width and a height from {SmallestSide} to {LargestSide}, as in 540x960",
                ToSize
            ),
    };

    /// <summary>
    /// The nullable type keeps an omitted option, which reads as null, apart from a given 0.
    /// </summary>
    static readonly Option<int?> QualityLevel = new("--quality")
    {
        HelpName = "0|1|2",
        Description = "From the fastest picture to the finest. [default: by a short benchmark]",
        CustomParser = given =>
            Parse(given, "0, 1 or 2", text => ToNumber(text, Quality.Lowest, Quality.Highest)),
    };

    static readonly Option<int?> Seed = new("--seed")
    {
        HelpName = "number",
        Description = "Repeats the game's random choices. [default: new each time]",
        CustomParser = given =>
            Parse(given, "a whole number", text => ToNumber(text, int.MinValue, int.MaxValue)),
    };

    static readonly Option<string> Channel = new("--channel")
    {
        HelpName = "name",
        Description = "The store channel that this copy plays as.",
        DefaultValueFactory = _ => "desktop",
    };

    static readonly Option<string> Cohort = new("--cohort")
    {
        HelpName = "name",
        Description = "The A/B test cohort that the player is in. [default: none]",
    };

    static readonly Option<bool> TestBuild = new("--test-build")
    {
        Description = "Turns on the debug panel, the console and the log window.",
    };

    static readonly Option<Uri?> TimeUrl = new("--time-url")
    {
        HelpName = "url",
        Description = "A web address whose Date header gives the network time.",
        CustomParser = given => Parse(given, "an http:// or https:// address", ToWebAddress),
    };

    /// <summary>Plays with the options, unless they ask for help or are wrong. Returns the exit code.</summary>
    public static int Run(string[] args, Func<Options, int> play)
    {
        var command = new RootCommand("Inkwheel: draw your wheels, and race on them.")
        {
            DataFolder,
            Size,
            QualityLevel,
            Seed,
            Channel,
            Cohort,
            TestBuild,
            TimeUrl,
        };
        command.SetAction(given => play(Read(given)));

        var parsed = command.Parse(args);
        // Only a parse that ends in errors skips Invoke. The library's own exception handler is
        // off, so that an exception from the game travels up to the caller of Run instead of
        // ending here.
        if (parsed.Action is not System.CommandLine.Invocation.ParseErrorAction)
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });

        foreach (var error in parsed.Errors)
            Console.Error.WriteLine(error.Message);
        Console.Error.WriteLine("Run with --help to see the options.");
        return BadOptionExitCode;
    }

    static Options Read(ParseResult given) =>
        new(
            given.GetValue(DataFolder),
            given.GetValue(Size),
            given.GetValue(QualityLevel),
            given.GetValue(Seed),
            given.GetRequiredValue(Channel),
            given.GetValue(Cohort) ?? "",
            given.GetValue(TestBuild),
            given.GetValue(TimeUrl)
        );

    /// <summary>
    /// Needs at least one token. T is nullable in every use, so null can mean a failed conversion;
    /// the added error then makes Run refuse the whole command line.
    /// </summary>
    static T Parse<T>(ArgumentResult given, string expected, Func<string, T> convert)
    {
        string text = given.Tokens[0].Value;
        var value = convert(text);
        if (value == null)
            given.AddError($"{given.Argument.Name} takes {expected}, not '{text}'.");
        return value;
    }

    /// <summary>
    /// Both bounds are allowed. Text that is no number, or too large for an int, makes TryParse
    /// fail and gives null, like a number out of range.
    /// </summary>
    static int? ToNumber(string text, int least, int most) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int number)
        && number >= least
        && number <= most
            ? number
            : null;

    /// <summary>
    /// The pattern wants exactly two sides, neither of them null. So 540x960 gives (540, 960),
    /// while 540, 540x960x2 and 10x960 give null, the last because 10 is below SmallestSide.
    /// </summary>
    static (int, int)? ToSize(string text) =>
        Array.ConvertAll(text.Split('x'), side => ToNumber(side, SmallestSide, LargestSide))
            is [int width, int height]
            ? (width, height)
            : null;

    /// <summary>
    /// Uri gives the scheme in lower case, so capitals in the given text do not matter.
    /// </summary>
    static Uri? ToWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var url) && url.Scheme is "http" or "https"
            ? url
            : null;
}
