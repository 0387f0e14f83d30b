using Microsoft.Extensions.Logging;

namespace StageFrenzy.App.Logging;

/// <summary>Writes log lines to one file in the data folder. The previous run's file is kept
/// beside it (one generation), so the log never grows without end. A file that stops taking
/// lines (a full disk) is closed with one line on the error stream; the game goes on.</summary>
public sealed class FileLoggerProvider : ILoggerProvider
{
    private readonly object _gate = new();
    private readonly string _path;
    private readonly TextWriter _problems;
    private readonly LogLevel _minimum;
    private StreamWriter? _writer;

    /// <summary>Opens the file; throws <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/>
    /// when it cannot be made.</summary>
    /// <param name="problems">Where to say that the file could no longer be written.</param>
    public FileLoggerProvider(string path, LogLevel minimum, TextWriter problems)
    {
        _path = path;
        _minimum = minimum;
        _problems = problems;
        if (File.Exists(path)) File.Move(path, Path.ChangeExtension(path, ".previous.log"), overwrite: true);
        _writer = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
    }

    public ILogger CreateLogger(string categoryName) => new FileLogger(this, categoryName);

    internal bool IsEnabled(LogLevel level) => level != LogLevel.None && level >= _minimum;

    internal void Write(string line)
    {
        lock (_gate)
        {
            if (_writer == null) return;
            try
            {
                _writer.WriteLine(line);
            }
            catch (IOException e)
            {
                _problems.WriteLine($"The log file '{_path}' cannot be written ({e.Message}); logging to the console only.");
                Close();
            }
        }
    }

    public void Dispose()
    {
        lock (_gate) Close();
    }

    private void Close()
    {
        try
        {
            _writer?.Dispose();
        }
        catch (IOException)
        {
            // The lines still buffered cannot reach the file; the console has them.
        }
        _writer = null;
    }
}
