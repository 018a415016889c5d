/*
 * Checks the rich text from its making to its drawing: the operations that wrap a text in tags,
 * the parser that turns tags into styled runs, the pieces that a label is registered with, and the
 * pixels that a label leaves on a picture. The first two tests need no scene, while the others
 * open a BareHost before they make a label and dispose it at the end.
 */
using System.Reflection;
using SkiaSharp;

namespace Runnel.Tests;

public sealed class TextTests
{
    [Fact]
    public void TagsNestAndALabelReadsThemBack()
    {
        // The first operation gives the outermost tag, and each later one goes inside those before
        // it. Apply puts another text within the same tags.
        FormattedStringBuilder word = "abc".Bold().Italic().Size(30).Grey();
        Assert.Equal("<b><i><size=30><color=grey>abc</color></size></i></b>", word);
        Assert.Equal("<b><i><size=30><color=grey>x</color></size></i></b>", word.Apply("x"));

        var plain = new TextStyle(48, FontWeight.Regular);
        // What is not a known tag stays as text, such as the lone < and <u>, while the </b> that
        // closes nothing is dropped.
        Assert.Equal(
            [("1 < 2 ", plain), ("abc", new TextStyle(30, FontWeight.ExtraBold, true, SKColors.Gray)), ("<u>", plain)],
            RichText.Parse($"1 < 2 {word}</b><u>", plain));
    }

    [Fact]
    public void EveryColourOfTheListHasItsOperationOnATextAndOnABuilderWhichGivesItsWord()
    {
        // The named colours are the operations without arguments but the two styles.
        List<MethodInfo> colours =
        [
            .. typeof(RichTextExtensions).GetMethods(BindingFlags.Public | BindingFlags.Static).Where(method =>
                method.GetParameters() is [var text] && text.ParameterType == typeof(string)
                && method.Name is not (nameof(RichTextExtensions.Bold) or nameof(RichTextExtensions.Italic))),
        ];
        // Both sides are sorted, so only the names count: a colour without an operation fails, and
        // so does an operation that the list lacks.
        Assert.Equal(
            RichTextExtensions.Colours.Order(StringComparer.Ordinal),
            colours.Select(colour => colour.Name.ToLowerInvariant()).Order(StringComparer.Ordinal));
        Assert.All(colours, colour =>
        {
            string expected = $"<color={colour.Name.ToLowerInvariant()}>abc</color>";
            MethodInfo onBuilder = typeof(RichTextExtensions).GetMethod(colour.Name, [typeof(FormattedStringBuilder)])!;
            Assert.Equal(expected, colour.Invoke(null, ["abc"])!.ToString());
            Assert.Equal(expected, onBuilder.Invoke(null, [new FormattedStringBuilder("abc")])!.ToString());
        });
    }

    [Fact]
    public void ALabelThatIsRegisteredTwiceShowsItsSecondPieces()
    {
        using var host = new BareHost();
        Label label = new SceneObject("Label").Add(new Label());

        LocalizationWrapper.Translation(label, "first");
        LocalizationWrapper.Translation(label, "term", suffix: "]", prefix: "[");

        Assert.Equal("[term]", label.Text);
        // One entry is left for the label, with the prefix, the term and the suffix in this order,
        // of which only the term is localized.
        Assert.Equal(
            [false, true, false],
            Assert.Single(LocalizationWrapper.listTextTransInfo).listContent.Select(piece => piece.isLocalize));
    }

    [Theory]
    [InlineData("A title that is far too long for its room", false)]
    [InlineData("Running <b>text</b> that has to <size=90>wrap</size>, and then to shrink as well", true)]
    public void ALongTextIsDrawnInsideItsLabel(string text, bool isWrapped)
    {
        using var host = new BareHost();
        var room = new Vector2(400, 120);
        Scene.Root.AddChild(Canvas.Create("Canvas").Owner).AddChild("Label")
            .Add(new Label { Text = text, Size = room, IsWrapped = isWrapped });
        using var picture = new SKBitmap(Screen.WIDTH, Screen.HEIGHT);
        using var canvas = new SKCanvas(picture);
        // The picture starts transparent, so a pixel with any alpha is one that the label drew on.
        canvas.Clear();

        Scene.Interface.Draw(canvas);

        // A pixel's index gives its column as the remainder by the width and its row as the
        // quotient. Distances are taken from the middle of the screen without their sign, so one
        // maximum covers both opposite sides.
        List<Vector2> inked =
        [
            .. picture.Pixels.Index().Where(pixel => pixel.Item.Alpha > 0).Select(pixel =>
                Vector2.Abs(new Vector2(pixel.Index % Screen.WIDTH, pixel.Index / Screen.WIDTH) - (Screen.Size / 2))),
        ];
        // For a room 400 wide the ink must reach between 133.3 and 201 from the middle: the upper
        // bound keeps it inside, and the lower one fails a text that is missing or shrunk too far.
        Assert.InRange(inked.Max(point => point.X), room.X / 3, (room.X / 2) + 1);

        // Tails may hang below the last baseline.
        Assert.InRange(inked.Max(point => point.Y), 0, (room.Y / 2) + 12);
    }
}
