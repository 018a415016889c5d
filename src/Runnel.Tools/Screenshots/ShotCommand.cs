/*
 * Turns command-line options into a PlaySetup and hands it, with the script, to ShotScript.Run,
 * which does the playing and saving. Only the level is checked here; a bad step in the script
 * comes to light when it is reached, as a PlaytestException that Program.Main reports.
 */
using System.CommandLine;
using Runnel.Desktop;

namespace Runnel.Tools;

/// <summary><c>runnel-tools shot</c>: plays a short script in the real window and saves pictures of it.</summary>
internal static class ShotCommand
{
    public static Command Create()
    {
        var script = new Argument<string>("script") { Description = ShotScript.HELP };
        var level = new Option<int?>("--level") { Description = "The level to start at." };

        // Told before the window opens, in the words that --set has for the same field.
        level.Validators.Add(result =>
        {
            try
            {
                // Parsed only for the exception that a bad value raises; the setting itself is
                // dropped, and the level travels in the PlaySetup.
                result.Tokens.ToList().ForEach(token => SwitchSetting.Parse($"level={token.Value}"));
            }
            catch (FormatException error)
            {
                result.AddError($"--level: {error.Message}");
            }
        });
        var editor = new Option<bool>("--editor") { Description = "Run as the editor's play mode." };
        var fresh = new Option<bool>("--new-install") { Description = "Start at the consent screen." };
        var drawn = new Option<bool>("--every-frame")
        {
            Description = "Draw every frame, as the window does, and not only the pictures that are saved.",
        };
        Option<Int2?> size = GameOptions.Size("The size of the pictures; 540x960 by default.");
        Option<string[]> switches = GameOptions.Switches();
        Option<ContentFolder> content = CommonOptions.Content();
        var command = new Command("shot", "Play a script in the real window, on a fixed clock, and save pictures.")
        {
            script, level, switches, size, editor, fresh, drawn, content,
        };
        // A size that was not given goes on as null, and ShotScript puts its default in place.
        // IsFailingOnErrors keeps its default of false, so unlike in a playtest a logged error
        // does not end the run.
        command.SetAction(parsed => ShotScript.Run(
            parsed.GetRequiredValue(script), parsed.GetValue(size), parsed.GetValue(drawn), new PlaySetup
            {
                Level = parsed.GetValue(level),
                Switches = parsed.GetValue(switches) ?? [],
                IsEditor = parsed.GetValue(editor),
                HasConsent = !parsed.GetValue(fresh),
                Content = parsed.GetRequiredValue(content),
            }));
        return command;
    }
}
