/*
 * Runs the command line and returns its exit code.
 */
using StageFrenzy.App.CommandLine;
using StageFrenzy.App.Hosting;

// Must precede Console.Out, which keeps the handle it first finds.
if (OperatingSystem.IsWindows()) WindowsShell.Prepare();
return AppCommandLine.Run(args, Console.Out, Console.Error);
