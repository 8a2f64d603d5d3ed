using System.Diagnostics;
using Tolvane.Engine.Network;

namespace Tolvane.House.Tests;

internal static class Waiting
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(10);

    extension(HeadlessHost host)
    {
        /// <summary>
        /// Steps until the condition holds, and gives the game seconds that took. Before each frame it waits for every
        /// request on its way to be answered by the server on this machine, so that however busy the machine is, a reply
        /// comes on the frame after its request and the game's own waits alone make up the time. Ten real seconds
        /// without the condition are a failure.
        /// </summary>
        public float StepUntilServed(Func<bool> condition)
        {
            var clock = Stopwatch.StartNew();
            for (var frames = 0; ; frames++)
            {
                if (condition()) return frames * Time.FrameLength;
                while (WebRequest.InFlight > 0 && clock.Elapsed <= Limit) Thread.Sleep(1);
                if (clock.Elapsed > Limit) throw new TimeoutException("The server's answer did not arrive within 10 s.");
                host.Step();
            }
        }
    }
}
