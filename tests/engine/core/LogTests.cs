/*
 * Checks that a debug message costs nothing unless the platform shows debug output, and that its
 * text does not follow the current culture. One test collects the log lines through the platform's
 * delegate and counts how often an interpolated argument is formatted; the other measures the
 * bytes allocated on the test's own thread.
 */
using System.Globalization;

namespace Tolvane.Engine.Tests.Core;

public sealed class LogTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Debug_text_is_made_only_when_shown_and_ignores_the_locale(bool shown)
    {
        List<string> logged = [];
        using var host = new HeadlessHost(adjust: platform => platform with
        {
            ShowsDebug = shown,
            Log = (level, message) => logged.Add($"{level} {message}"),
        });
        var culture = CultureInfo.CurrentCulture;
        // German writes a decimal comma, so text that followed the current culture would read 1,5
        // instead of 1.5.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        var costly = new Costly();
        try
        {
            Log.Debug($"speed {1.5f} from {costly}");
            Log.Debug("plain");
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        Assert.Equal(shown ? ["Debug speed 1.5 from costly", "Debug plain"] : [], logged);
        Assert.Equal(shown ? 1 : 0, costly.Formatted);
    }

    [Fact]
    public void Idle_debug_calls_allocate_nothing()
    {
        using var host = new HeadlessHost();
        var (frame, speed) = (12L, 3.5f);

        // This call comes before the first reading so that one-time costs, such as JIT compilation
        // and static setup, are not measured.
        Log.Debug($"frame {frame} speed {speed}");
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) Log.Debug($"frame {frame} speed {speed}");

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private sealed class Costly
    {
        public int Formatted { get; private set; }

        public override string ToString()
        {
            Formatted++;
            return "costly";
        }
    }
}
