using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Runnel.Engine;

/// <summary>Shows a sprite in the world, on a square of side 1 that faces its object's -z.</summary>
public class SpriteRenderer : MeshRenderer
{
    [SetsRequiredMembers]
    public SpriteRenderer()
    {
        Mesh = Mesh.Quad;
        Material = new Material(Shader.Sprite) { Blend = BlendMode.Alpha };
    }

    /// <summary>What is shown.</summary>
    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            IsEnabled = value is not null;
            OwnMaterial().Set(ShaderProperty.MainTexture, value?.Texture ?? Texture.White);
        }
    }

    /// <summary>The tint.</summary>
    public Color Color
    {
        get => Material.Color;
        set => OwnMaterial().Color = value;
    }
}

/// <summary>A few characters in the world, as large as fits the square.</summary>
[method: SetsRequiredMembers]
public sealed class WorldLabel() : SpriteRenderer
{
    /// <summary>The characters.</summary>
    public string Text
    {
        get;
        set
        {
            field = value;
            Sprite = new Sprite((canvas, area, paint) =>
            {
                using var font = new SKFont(Fonts.Get(FontWeight.ExtraBold), area.Height * 0.8f);
                font.Size *= MathF.Min(1, area.Width * 0.95f / font.MeasureText(value));
                canvas.DrawText(
                    value, area.MidX, area.MidY + (font.Metrics.CapHeight / 2), SKTextAlign.Center, font, paint);
            });
        }
    } = "";
}
