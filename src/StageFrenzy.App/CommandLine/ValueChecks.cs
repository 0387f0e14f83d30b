using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Numerics;

namespace StageFrenzy.App.CommandLine;

/// <summary>Checks for values whose mistakes the parser reports poorly or not at all: a number out of
/// range (it would name a .NET type), an empty path, or the next option's name taken as a path.</summary>
internal static class ValueChecks
{
    /// <summary>The option reads a whole number and says its range when given anything else.</summary>
    public static Option<T?> WholeNumber<T>(this Option<T?> option) where T : struct, IBinaryInteger<T>, IMinMaxValue<T>
    {
        option.CustomParser = result =>
        {
            if (result.Tokens.Count == 0) return null;
            string text = result.Tokens[^1].Value;
            if (T.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)) return value;
            result.AddError(string.Create(CultureInfo.InvariantCulture, $"{option.Name} needs a whole number from {T.MinValue} to {T.MaxValue}, not '{text}'."));
            return null;
        };
        return option;
    }

    /// <summary>The option names a file or folder: an empty value, or one of the command's options
    /// (as in <c>--data-dir --frames 60</c>), is refused.</summary>
    public static TOption PathValue<TOption>(this TOption option) where TOption : Option
    {
        option.Validators.Add(result =>
        {
            foreach (var token in result.Tokens)
            {
                if (string.IsNullOrWhiteSpace(token.Value))
                    result.AddError($"{option.Name} needs a path; an empty one names nothing.");
                else if (result.Parent is CommandResult command && IsOption(command.Command, token.Value))
                    result.AddError($"{option.Name} needs a path, not the option '{token.Value}' (for a file or folder of that name, write ./{token.Value}).");
            }
        });
        return option;
    }

    /// <summary>The argument names a file or folder: an empty value is refused.</summary>
    public static Argument<string> PathValue(this Argument<string> argument)
    {
        argument.Validators.Add(result =>
        {
            foreach (var token in result.Tokens)
                if (string.IsNullOrWhiteSpace(token.Value)) result.AddError($"{argument.Name} needs a name; an empty one names nothing.");
        });
        return argument;
    }

    private static bool IsOption(Command command, string text) =>
        command.Options.Any(o => o.Name == text || o.Aliases.Contains(text));
}
