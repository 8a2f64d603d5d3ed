using System.Diagnostics;

namespace Tolvane.House.Tests;

internal static class Waiting
{
    extension(HeadlessHost host)
    {
        /// <summary>
        /// Steps, pausing a moment each frame so that a server on this machine can answer, until the condition holds;
        /// gives the game seconds that took. Ten real seconds without it are a failure.
        /// </summary>
        public float StepUntilServed(Func<bool> condition)
        {
            var clock = Stopwatch.StartNew();
            for (var frames = 0; ; frames++)
            {
                if (condition()) return frames * Time.FrameLength;
                if (clock.Elapsed > TimeSpan.FromSeconds(10)) throw new TimeoutException("The server's answer did not arrive within 10 s.");
                Thread.Sleep(1);
                host.Step();
            }
        }
    }
}
