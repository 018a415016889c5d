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
        DefaultValueFactory = _ => Directory.Exists(CONTENT) ? new ContentFolder(CONTENT) : ContentFolder.Shipped,
    };
}
