using System.CommandLine;
using System.CommandLine.Invocation;
using System.CommandLine.Parsing;

namespace Runnel.Desktop;

/// <summary>The command-line options that the game and its tools share.</summary>
public static class GameOptions
{
    private const int SMALLEST_SIDE = 90;
    private const int LARGEST_SIDE = 8192;

    /// <summary>A window size, written as WxH.</summary>
    public static Option<Int2?> Size(string description) => new("--size")
    {
        Description = description,
        HelpName = "WxH",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = result =>
        {
            string text = result.Tokens[0].Value;
            if (text.Split('x') is [var width, var height] && Side(width) is { } x && Side(height) is { } y)
            {
                return new Int2(x, y);
            }

            result.AddError($"--size takes WxH with sides from {SMALLEST_SIDE} to {LARGEST_SIDE}, not '{text}'.");
            return null;
        },
    };

    /// <summary>Any number of name=value texts, each of which <see cref="SwitchSetting.Parse"/> accepts.</summary>
    public static Option<string[]> Switches()
    {
        var option = new Option<string[]>("--set")
        {
            Description = "Set a field of Game, GameKOV or PlayerSecret before the first level. May be repeated.",
            HelpName = "name=value",
        };
        option.Validators.Add(result =>
        {
            try
            {
                result.Tokens.ToList().ForEach(token => SwitchSetting.Parse(token.Value));
            }
            catch (FormatException error)
            {
                result.AddError($"--set: {error.Message}");
            }
        });
        return option;
    }

    /// <summary>
    /// Parses and runs a command line. A mistyped option is answered with what is wrong, in one line, and where the
    /// help is, not buried under the whole help.
    /// </summary>
    public static int Invoke(Command root, string[] args, InvocationConfiguration? configuration = null)
    {
        RequireAValueEachTime(root);
        ParseResult result = root.Parse(args);
        if (result.Action is not ParseErrorAction)
        {
            return result.Invoke(configuration);
        }

        // The parser's own report sets blank lines around its errors, spreads a list of choices over lines, and names
        // the runtime's type of a value that does not convert; so the first fault is told here in the game's words.
        List<string> names = [];
        for (SymbolResult? at = result.CommandResult; at is CommandResult command; at = command.Parent)
        {
            names.Insert(0, command.Command.Name);
        }

        TextWriter errors = configuration?.Error ?? Console.Error;
        errors.WriteLine(InWords(FirstError(result)));
        errors.WriteLine($"{string.Join(' ', names)} --help lists the options.");
        return 1;
    }

    /// <summary>
    /// The parser gathers the values of an option from all its occurrences, so a second occurrence without one would
    /// pass unseen.
    /// </summary>
    private static void RequireAValueEachTime(Command command)
    {
        foreach (Option option in command.Options.Where(option => option.Arity.MinimumNumberOfValues > 0))
        {
            option.Validators.Add(result =>
            {
                if (result.IdentifierTokenCount > result.Tokens.Count)
                {
                    result.AddError($"{option.Name} needs a value each time that it is given.");
                }
            });
        }

        foreach (Command subcommand in command.Subcommands)
        {
            RequireAValueEachTime(subcommand);
        }
    }

    /// <summary>
    /// The fault to tell: a word that is no command or option, where there is one, says most; then a value that does
    /// not read, since it is what was typed; then what the command as a whole lacks. The parser reads no value once the
    /// command has a fault, so the values given are read here first.
    /// </summary>
    private static ParseError FirstError(ParseResult result)
    {
        foreach (SymbolResult given in result.CommandResult.Children)
        {
            try
            {
                _ = given switch
                {
                    OptionResult option => option.GetValueOrDefault<object>(),
                    ArgumentResult argument => argument.GetValueOrDefault<object>(),
                    _ => null,
                };
            }
            catch (InvalidOperationException)
            {
                // The value's fault is among the result's errors now.
            }
        }

        return result.Errors.FirstOrDefault(error => result.UnmatchedTokens.Any(token =>
                error.Message.Contains($"'{token}'", StringComparison.Ordinal)))
            ?? result.Errors.FirstOrDefault(error => error.SymbolResult is not CommandResult)
            ?? result.Errors[0];
    }

    private static string InWords(ParseError error)
    {
        var (name, type, tokens) = error.SymbolResult switch
        {
            OptionResult option => (option.Option.Name, option.Option.ValueType, option.Tokens),
            ArgumentResult argument => ($"<{argument.Argument.Name}>", argument.Argument.ValueType, argument.Tokens),
            _ => ("", typeof(string), []),
        };
        if (name != "" && error.Message.Contains($"'{type}'", StringComparison.Ordinal))
        {
            string given = tokens.Select(token => token.Value)
                .FirstOrDefault(value => error.Message.Contains($"'{value}'", StringComparison.Ordinal)) ?? "";
            return $"{name} takes {Expected(type)}, not '{given}'.";
        }

        // A list of choices comes a line each.
        string[] lines =
            error.Message.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        return lines.Length < 2 ? error.Message.Trim() : $"{lines[0]} {string.Join(", ", lines[1..])}.";
    }

    /// <summary>What a value of a type is, for a person who typed one wrong.</summary>
    private static string Expected(Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? (type.IsArray ? type.GetElementType()! : type);
        return type.IsEnum ? Choices(Enum.GetNames(type).Select(member => member.ToLowerInvariant()).ToArray())
            : Type.GetTypeCode(type) switch
            {
                TypeCode.Byte or TypeCode.UInt16 or TypeCode.UInt32 or TypeCode.UInt64 => "a whole number from 0",
                TypeCode.SByte or TypeCode.Int16 or TypeCode.Int32 or TypeCode.Int64 => "a whole number",
                TypeCode.Single or TypeCode.Double or TypeCode.Decimal => "a number",
                TypeCode.Boolean => "true or false",
                _ => "another value",
            };
    }

    private static string Choices(string[] words) =>
        words.Length < 2 ? string.Concat(words) : $"{string.Join(", ", words[..^1])} or {words[^1]}";

    private static int? Side(string text) =>
        int.TryParse(text, out int side) && side is >= SMALLEST_SIDE and <= LARGEST_SIDE ? side : null;
}
