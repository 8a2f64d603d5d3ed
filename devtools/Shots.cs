using System.Diagnostics;
using System.Text.RegularExpressions;
using Tolvane.Desktop;
using Tolvane.Desktop.Rendering;

namespace Tolvane.DevTools;

/// <summary>
/// Takes a picture of every view of every game through the real renderer, in a hidden window, and says what each cost.
/// Usage: shots DIR [FILTER], where the filter is part of a view's name or a pattern with *.
/// </summary>
internal static class Shots
{
    public static int Run(string[] arguments)
    {
        if (arguments is not [var folder, ..])
        {
            Console.Error.WriteLine("Usage: shots DIR [FILTER]");
            return 2;
        }
        var filter = arguments.Length > 1 ? arguments[1] : "";
        var views = Game.All.SelectMany(game => game.Catalog.Views.Select(view => (Game: game, View: view)))
            .Where(pair => Matches(pair.View.Name, filter)).ToList();
        if (views.Count == 0)
        {
            Console.Error.WriteLine($"No view matches \"{filter}\".");
            return 1;
        }

        Directory.CreateDirectory(folder);
        var largest = views.Aggregate(Vector2.One, (size, pair) => Vector2.Max(size, pair.View.Size));
        using var window = new Window(largest, hidden: true);
        using var renderer = new SceneRenderer();
        var failures = 0;
        foreach (var (game, view) in views)
        {
            try
            {
                var (counts, milliseconds) = Take(game, view, renderer, Path.Combine(folder, view.Name + ".png"));
                Console.WriteLine($"{view.Name,-32} {counts.Triangles,9:N0} triangles {counts.DrawCalls,6} draws {milliseconds,7:F1} ms");
            }
            catch (Exception exception)
            {
                failures++;
                Console.Error.WriteLine($"{view.Name}: {exception.Message}");
            }
        }
        return failures == 0 ? 0 : 1;
    }

    /// <summary>Draws the view twice, the second time to see what a picture costs once everything is on the GPU.</summary>
    private static (RenderCounts Counts, double Milliseconds) Take(Game game, View view, SceneRenderer renderer, string file)
    {
        using var host = new HeadlessHost(game.Catalog, view.Scene, view.Platform, view.Size);
        view.Arrange(host);
        renderer.Render(view.Size);
        var clock = Stopwatch.StartNew();
        renderer.Render(view.Size);
        Screenshot.Read(1, 1);
        var milliseconds = clock.Elapsed.TotalMilliseconds;
        Screenshot.Save(file, (int)view.Size.X, (int)view.Size.Y);
        return (renderer.Counts, milliseconds);
    }

    private static bool Matches(string name, string filter) => filter.Contains('*')
        ? Regex.IsMatch(name, "^" + Regex.Escape(filter).Replace(@"\*", ".*") + "$")
        : name.Contains(filter, StringComparison.Ordinal);
}
