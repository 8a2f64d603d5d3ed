using System.Diagnostics;
using Tolvane.DevTools.Soak;

namespace Tolvane.DevTools.Tests;

/// <summary>Short soaks of both games, and the counting that lets a soak carry on past a fault.</summary>
public sealed class SoakTests
{
    [Theory]
    [InlineData("school", 0.1f)]
    [InlineData("house", 0.25f)]
    public void AShortSoakEndsWithNoErrorsAndNothingStuck(string game, float minutes)
    {
        var result = SoakCommand.Play(game, seed: 7, minutes);
        Assert.True(result.Passed, $"errors: {result.Errors}, stuck: {result.Stuck}\n{string.Join('\n', result.Faults)}");
        Assert.Matches("^[0-9a-f]{16}$", result.Digest);
    }

    [Fact]
    public void TheSameSeedGivesTheSameDigestAndAnotherSeedAnother()
    {
        var (first, again, other) = (Digest(3), Digest(3), Digest(4));
        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
    }

    /// <summary>
    /// A school soak of one seed run by two separate programs ends with one digest: they hash differently, their threads
    /// keep other times, and one may make what the other finds already in the cache.
    /// </summary>
    [Fact]
    public void TwoProgramsPlayingTheSchoolWithOneSeedEndWithTheSameDigest()
    {
        var (first, second) = (StartSoak("school", seed: 5, minutes: 0.1f), StartSoak("school", seed: 5, minutes: 0.1f));
        var (firstDigest, secondDigest) = (DigestOf(first), DigestOf(second));

        Assert.Matches("^[0-9a-f]{16}$", firstDigest);
        Assert.Equal(firstDigest, secondDigest);
    }

    [Fact]
    public void ATraceGivesTheDigestAfterEveryFrameEndingWithTheFinalOne()
    {
        var trace = new StringWriter();
        var result = SoakCommand.Play("house", seed: 3, minutes: 0.05f, trace);
        var digests = trace.ToString().Split('\n').Where(line => line.Contains(": digest ")).ToList();

        Assert.True(digests.Count >= Time.FramesIn(3f), $"{digests.Count} frames traced");
        Assert.Equal(Enumerable.Range(1, digests.Count).Select(frame => $"{frame}:"), digests.Select(line => line.Split(' ')[0]));
        Assert.Equal($"{digests.Count}: digest {result.Digest}", digests[^1].TrimEnd());
    }

    /// <summary>A game that seeds its draws from the clock, as the school does, draws alike for one seed and otherwise for another.</summary>
    [Fact]
    public void AGameSeedingItsDrawsFromTheClockDrawsBySeed()
    {
        var (first, again, other) = (ClockSeededDraws(11), ClockSeededDraws(11), ClockSeededDraws(12));
        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
    }

    /// <summary>
    /// The save round goes back to the title and loads; with the split screen on, which hides the game bar's way to the
    /// title, it saves and hands the game back at once, where it waited a minute for a title that never came and left the
    /// player no time to play before the next round.
    /// </summary>
    [Theory]
    [InlineData(false, "load game 1")]
    [InlineData(true, "save game 1")]
    public void TheSaveRoundGoesThroughTheTitleOnlyWhenItsWayIsShown(bool splitScreen, string lastStep)
    {
        using var school = new SchoolSoak(seed: 2);
        school.Begin();
        if (splitScreen)
        {
            Main.vr = 1;
            SchoolSoak.School!.setVRmode();
        }
        var start = school.Run.Frames;
        try
        {
            school.SaveRestartAndLoad();
        }
        finally
        {
            Main.vr = 0;
        }

        Assert.StartsWith(lastStep, school.Run.Doing);
        Assert.False(Main.isTopMenu);
        if (splitScreen) Assert.InRange(school.Run.Frames - start, 1, Time.FramesIn(5f));
        Assert.True(school.Run.Errors == 0, string.Join('\n', school.Run.Faults));
    }

    [Fact]
    public void ErrorsAndThrowingFramesAreCountedWithTheirStacksAndThePlayGoesOn()
    {
        var catalog = new Catalog();
        catalog.AddScene("Faulty", stage => stage.AddChild(new Node("Faulty").With(new Faulty())));
        using var run = new SoakRun(catalog, "Faulty", seed: 1);
        run.Step(3);
        run.Guard(() => throw new InvalidOperationException("thrown by the player"));

        Assert.Equal(5, run.Errors);
        Assert.Equal(3, run.Frames);
        Assert.Equal(3, run.Faults.Count);
        Assert.Contains(run.Faults, fault => fault.Contains("logged by the game") && fault.StartsWith("error at frame 0"));
        Assert.Contains(run.Faults, fault => fault.Contains("thrown in a frame") && fault.Contains(nameof(Faulty.Explode)));
        Assert.Contains(run.Faults, fault => fault.StartsWith("exception at frame 3") && fault.Contains("thrown by the player"));
    }

    /// <summary>This build's soak in a program of its own.</summary>
    private static Process StartSoak(string game, long seed, float minutes)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in (string[])[typeof(SoakCommand).Assembly.Location, "soak", game, "--seed", $"{seed}", "--minutes",
            minutes.ToString(System.Globalization.CultureInfo.InvariantCulture)]) start.ArgumentList.Add(argument);
        return Process.Start(start) ?? throw new InvalidOperationException("The soak did not start.");
    }

    /// <summary>The digest the soak printed, once it has ended without faults.</summary>
    private static string DigestOf(Process soak)
    {
        using var _ = soak;
        var errors = soak.StandardError.ReadToEndAsync();
        var output = soak.StandardOutput.ReadToEnd();
        soak.WaitForExit();
        Assert.True(soak.ExitCode == 0, $"the soak failed:\n{output}\n{errors.Result}");
        return output.Split('\n').Single(line => line.StartsWith("digest: ", StringComparison.Ordinal))["digest: ".Length..].Trim();
    }

    private static string Digest(long seed) => SoakCommand.Play("house", seed, minutes: 0.1f).Digest;

    private static List<int> ClockSeededDraws(long seed)
    {
        var catalog = new Catalog();
        catalog.AddScene("Dice", stage => stage.AddChild(new Node("Dice").With(new Dice())));
        using var run = new SoakRun(catalog, "Dice", seed);
        run.Step(10);
        return Scene.Require("Dice").Require<Dice>().Draws;
    }

    /// <summary>Seeds the game's draws from the clock a few frames in, as a game does once it has loaded, and draws.</summary>
    private sealed class Dice : Component
    {
        public List<int> Draws { get; } = [];

        protected override void OnFrame()
        {
            if (Time.Frame == 3) Rng.Game.Reseed(Platform.Current.Clock.Now.Millisecond);
            if (Time.Frame >= 3) Draws.Add(Rng.Game.Int(0, 1000));
        }
    }

    /// <summary>Logs an error on its first frame and throws on every frame.</summary>
    private sealed class Faulty : Component
    {
        private bool logged;

        protected override void OnFrame()
        {
            if (!logged) Log.Error("logged by the game");
            logged = true;
            Explode();
        }

        public static void Explode() => throw new InvalidOperationException("thrown in a frame");
    }
}
