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
    /// Parses and runs a command line. A mistyped option is answered with what is wrong and where the help is, not
    /// buried under the whole help.
    /// </summary>
    public static int Invoke(Command root, string[] args, InvocationConfiguration? configuration = null)
    {
        RequireAValueEachTime(root);
        ParseResult result = root.Parse(args);
        if (result.Action is not ParseErrorAction refusal)
        {
            return result.Invoke(configuration);
        }

        refusal.ShowHelp = false;
        int code = result.Invoke(configuration);
        List<string> names = [];
        for (SymbolResult? at = result.CommandResult; at is CommandResult command; at = command.Parent)
        {
            names.Insert(0, command.Command.Name);
        }

        Console.Error.WriteLine($"{string.Join(' ', names)} --help lists the options.");
        return code;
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

    private static int? Side(string text) =>
        int.TryParse(text, out int side) && side is >= SMALLEST_SIDE and <= LARGEST_SIDE ? side : null;
}
