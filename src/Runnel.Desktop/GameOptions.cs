using System.CommandLine;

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

    private static int? Side(string text) =>
        int.TryParse(text, out int side) && side is >= SMALLEST_SIDE and <= LARGEST_SIDE ? side : null;
}
