using System.Text.RegularExpressions;

namespace Runnel.Desktop;

/// <summary>Puts the two stages of a shader together from the embedded files.</summary>
internal static partial class ShaderSource
{
    private const string HEADER = "#version 330 core\n";

    public static string Vertex(string name) =>
        HEADER + Load("frame") + Load("attributes") + (Find(name + ".vertex") ?? Load("rigid")) + Load("main.vertex");

    public static string Fragment(string name) => HEADER + Load("frame") + Load("main.fragment") + Load(name);

    /// <summary>A stage that stands alone, outside the scene's frame, such as <c>name.vertex</c>.</summary>
    public static string Alone(string name) => HEADER + Load(name);

    private static string Load(string name) =>
        Find(name) ?? throw new FileNotFoundException($"There is no shader file {name}.glsl.");

    private static string? Find(string name)
    {
        if (typeof(ShaderSource).Assembly.GetManifestResourceStream(name + ".glsl") is not { } file)
        {
            return null;
        }

        using var reader = new StreamReader(file);
        return Include().Replace(reader.ReadToEnd(), include => Load(include.Groups[1].Value));
    }

    [GeneratedRegex("#include \"(.+?)(?:\\.glsl)?\"")]
    private static partial Regex Include();
}
