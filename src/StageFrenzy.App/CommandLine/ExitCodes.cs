namespace StageFrenzy.App.CommandLine;

public static class ExitCodes
{
    public const int Success = 0;
    /// <summary>The game could not run (no display, a picture that could not be written…).</summary>
    public const int Failure = 1;
    /// <summary>The command line, or a file it names, is wrong.</summary>
    public const int Usage = 2;
    /// <summary>Another game or tool is using the data folder.</summary>
    public const int InUse = 3;
}
