/*
 * Runs the command line; its result becomes the process exit code.
 */
using StageFrenzy.App.CommandLine;

return AppCommandLine.Run(args, Console.Out, Console.Error);
