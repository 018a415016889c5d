using System.CommandLine;

namespace Runnel.Tools;

/// <summary>Options that several commands take.</summary>
internal static class CommonOptions
{
    private const string CONTENT = "content";

    /// <summary>The content folder: the checkout's when run from its root, else the one beside the program.</summary>
    public static Option<ContentFolder> Content() => new("--content")
    {
        Description = "The content folder. By default ./content if it exists, else the one beside the program.",
        HelpName = "DIR",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = result => new ContentFolder(result.Tokens[0].Value),
        // The help shows the default as a whole path, so that it says which of the two it is.
        DefaultValueFactory = _ =>
            Directory.Exists(CONTENT) ? new ContentFolder(Path.GetFullPath(CONTENT)) : ContentFolder.Shipped,
    };

    /// <summary>The version of a table, from 1 to <paramref name="last"/>, as its help says.</summary>
    public static Argument<int> Version(string description, int last)
    {
        var version = new Argument<int>("version") { Description = $"{description}, from 1 to {last}." };
        version.Validators.Add(result =>
        {
            if (!int.TryParse(result.Tokens[0].Value, out int number) || number < 1 || number > last)
            {
                result.AddError($"The version runs from 1 to {last}.");
            }
        });
        return version;
    }
}
