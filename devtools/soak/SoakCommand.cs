using System.Globalization;

namespace Tolvane.DevTools.Soak;

/// <summary>
/// Usage: soak school|house [--seed N] [--minutes M] [--trace]. Plays that many minutes of game frames with a seeded
/// player, prints each fault with its stack, then the error and stuck counts and the digest of the final state, and fails
/// unless both counts are 0. With --trace each of the player's actions goes to the error stream as it happens, and the
/// digest after every frame, so that two runs of a seed can be compared for the first frame where they part.
/// </summary>
public static class SoakCommand
{
    public const long DefaultSeed = 1;

    public const float DefaultMinutes = 2f;

    public static int Run(string[] arguments)
    {
        if (!TryParse(arguments, out var game, out var seed, out var minutes))
        {
            Console.Error.WriteLine("Usage: soak school|house [--seed N] [--minutes M] [--trace]");
            return 2;
        }
        var result = Play(game, seed, minutes, arguments.Contains("--trace") ? Console.Error : null);
        foreach (var fault in result.Faults) Console.WriteLine(fault);
        Console.WriteLine($"errors: {result.Errors}");
        Console.WriteLine($"stuck: {result.Stuck}");
        Console.WriteLine($"digest: {result.Digest}");
        return result.Passed ? 0 : 1;
    }

    /// <summary>Plays one game for that many minutes of frames.</summary>
    public static SoakResult Play(string game, long seed, float minutes, TextWriter? trace = null)
    {
        if (game == "school")
        {
            using var school = new SchoolSoak(seed);
            (school.Run.Trace, school.Run.StateDigest) = (trace, school.FinalDigest);
            school.Play(minutes);
            return Result(school.Run, school.FinalDigest());
        }
        using var house = new HouseSoak(seed);
        (house.Run.Trace, house.Run.StateDigest) = (trace, house.FinalDigest);
        house.Play(minutes);
        return Result(house.Run, house.FinalDigest());
    }

    private static SoakResult Result(SoakRun run, string digest) => new(run.Errors, run.Stuck, digest, [.. run.Faults]);

    private static bool TryParse(string[] arguments, out string game, out long seed, out float minutes)
    {
        (game, seed, minutes) = (arguments.Length > 0 ? arguments[0] : "", DefaultSeed, DefaultMinutes);
        if (game is not ("school" or "house")) return false;
        for (var i = 1; i < arguments.Length; i++)
        {
            if (arguments[i] == "--trace") continue;
            if (i + 1 >= arguments.Length) return false;
            var value = arguments[++i];
            var known = arguments[i - 1] switch
            {
                "--seed" => long.TryParse(value, CultureInfo.InvariantCulture, out seed),
                "--minutes" => float.TryParse(value, CultureInfo.InvariantCulture, out minutes) && minutes > 0f,
                _ => false,
            };
            if (!known) return false;
        }
        return true;
    }
}

/// <summary>What a soak ended with: the counts, the digest and the first report of each fault.</summary>
public sealed record SoakResult(int Errors, int Stuck, string Digest, IReadOnlyList<string> Faults)
{
    public bool Passed => Errors == 0 && Stuck == 0;
}
