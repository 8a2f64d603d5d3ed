/*
 * Plays what the command line asks for and turns failures into a message and an exit code; only
 * unexpected faults write a crash report.
 */
using Tolvane.Desktop;

try
{
    return CommandLine.Parse(args) is { } options ? DesktopHost.Play(options) : 0;
}
catch (StartupException problem)
{
    Console.Error.WriteLine($"tolvane: {problem.Message}");
    return CommandLine.Mistake;
}
catch (Exception fault)
{
    Console.Error.WriteLine($"tolvane: stopped by a fault of its own: {fault.GetType().Name}: {fault.Message.Split('\n')[0]}");
    CrashReport.Write(fault);
    return 1;
}
