/*
 * Turns the raw arguments into a PlayOptions, or into a StartupException whose message is the one
 * line to show. Parse lets System.CommandLine split the arguments, deals with its errors and with
 * help, and then passes the raw strings to the Read methods, which check them and turn null,
 * meaning not given, into null or a default. The game is read before the scene, because CheckScene
 * needs to know which game to search.
 */
using System.CommandLine;
using System.Globalization;

namespace Tolvane.Desktop;

/// <summary>Reads the command line of <c>./play</c>. A mistake is told in one line, never as a stack trace.</summary>
internal static class CommandLine
{
    public const int Mistake = 2;

    /// <summary>
    /// Keys match by exact case, so "JA" is refused. The same codes are written out in the option's
    /// description, its HelpName and the message in ReadLanguage, so a new language must be added
    /// there too.
    /// </summary>
    private static readonly Dictionary<string, Language> Languages = new()
    {
        ["ja"] = Language.Japanese,
        ["zh"] = Language.Chinese,
        ["es"] = Language.Spanish,
    };

    /// <summary>
    /// The argument and option objects are shared fields because Parse looks each value up by the
    /// same object that CreateCommand registered.
    /// </summary>
    private static readonly Argument<string?> GameArgument = new("game")
    {
        Description = "school or house; with none, a start screen offers both",
        Arity = ArgumentArity.ZeroOrOne,
    };

    private static readonly Option<string?> LanguageOption = new("--lang")
    {
        Description = "ja, zh or es; otherwise the system language",
        HelpName = "ja|zh|es",
    };

    private static readonly Option<string?> DataFolderOption = new("--data-dir")
    {
        Description = "where saves and preferences are kept; otherwise the usual per-user folder",
        HelpName = "DIR",
    };

    private static readonly Option<string?> SizeOption = new("--size")
    {
        Description = "the window's size in pixels, such as 1600x900",
        HelpName = "WxH",
    };

    private static readonly Option<bool> FullScreenOption = new("--fullscreen") { Description = "fill the screen" };

    private static readonly Option<bool> MuteOption = new("--mute") { Description = "play without sound" };

    private static readonly Option<string?> SceneOption = new("--scene")
    {
        Description = "open this scene of the game; --help lists them",
        HelpName = "NAME",
    };

    /// <summary>Parses the arguments. Null means that help was shown and the program should end well.</summary>
    /// <exception cref="StartupException">The arguments make no sense.</exception>
    public static PlayOptions? Parse(string[] args)
    {
        var command = CreateCommand();
        var result = command.Parse(args);
        // Tested before help, so an error from the parser wins over a request for help; just the
        // first error is told.
        if (result.Errors.Count > 0) throw new StartupException($"{result.Errors[0].Message} See ./play --help.");
        if (args.Contains("--help") || args.Contains("-h") || args.Contains("-?"))
        {
            // The command has no action of its own, so invoking the result is needed only here, to
            // print the library's help. The scene list is added afterwards because the library
            // knows nothing of it.
            result.Invoke();
            PrintScenes();
            return null;
        }

        var game = ReadGame(result.GetValue(GameArgument));
        var scene = result.GetValue(SceneOption);
        if (scene is not null) CheckScene(game, scene);
        // The values are checked in this order, so with both a bad language and a bad size the
        // language is reported. The data folder goes through as typed; DataFolder.Choose resolves
        // it later.
        return new PlayOptions(
            game,
            ReadLanguage(result.GetValue(LanguageOption)),
            result.GetValue(DataFolderOption),
            ReadSize(result.GetValue(SizeOption)),
            result.GetValue(FullScreenOption),
            result.GetValue(MuteOption),
            scene);
    }

    /// <summary>
    /// An option must be listed here as well as declared above, or the parser will not recognise
    /// it.
    /// </summary>
    private static RootCommand CreateCommand() => new("Opens Tolvane: a school-life sandbox and a doll house.")
    {
        GameArgument, LanguageOption, DataFolderOption, SizeOption, FullScreenOption, MuteOption, SceneOption,
    };

    private static Game? ReadGame(string? name)
    {
        // Null stays null so that DesktopHost can pick the game from the scene, or open the start
        // screen when there is no scene either.
        if (name is null) return null;
        // An unknown option can land in the free game argument, so a leading dash gets a message
        // about options instead of one about games.
        if (name.StartsWith('-')) throw new StartupException($"There is no option {name}. See ./play --help.");
        return Game.Playable.FirstOrDefault(game => game.Name == name)
            ?? throw new StartupException($"There is no game \"{name}\"; choose school or house.");
    }

    private static Language? ReadLanguage(string? code)
    {
        if (code is null) return null;
        return Languages.TryGetValue(code, out var language)
            ? language
            : throw new StartupException($"The language \"{code}\" is not one of ja, zh and es.");
    }

    private static Vector2 ReadSize(string? text)
    {
        if (text is null) return PlayOptions.DefaultWindowSize;
        var parts = text.Split('x');
        // NumberStyles.None takes digits alone, so signs and spaces fail, as does a number too
        // large for an int. "1600x900" gives two parts and passes; "1600X900" gives one and
        // "1600x900x2" three, and both are refused. Both ends of each range are allowed.
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var height)
            && width is >= Window.SmallestWidth and <= 16384 && height is >= Window.SmallestHeight and <= 16384)
        {
            return new Vector2(width, height);
        }
        throw new StartupException(
            $"The size \"{text}\" should be WIDTHxHEIGHT, at least {Window.SmallestWidth}x{Window.SmallestHeight}.");
    }

    /// <summary>Scenes are looked for in the game asked for, or in all of them when the start screen opens.</summary>
    private static void CheckScene(Game? game, string scene)
    {
        // Without a game, a scene found in any one of the games is enough.
        IEnumerable<Game> games = game is null ? Game.All : [game];
        if (!games.Any(candidate => candidate.Catalog.SceneNames.Contains(scene)))
        {
            throw new StartupException($"There is no scene \"{scene}\"; ./play --help lists them.");
        }
    }

    private static void PrintScenes()
    {
        Console.WriteLine("Scenes:");
        foreach (var game in Game.All)
        {
            // A game without scenes would otherwise print its name with nothing after it.
            if (game.Catalog.SceneNames.Count == 0) continue;
            Console.WriteLine($"  {game.Name}: {string.Join(", ", game.Catalog.SceneNames)}");
        }
    }
}
