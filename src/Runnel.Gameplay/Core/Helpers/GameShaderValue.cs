/*
 * Holds one shared ShaderProperty for each shader input, made from its name when the class is
 * initialised; the string has to match the shader's own property name.
 */
namespace Runnel.Core;

/// <summary>The shader properties that the game sets.</summary>
public static class GameShaderValue
{
    public static readonly ShaderProperty SHADER_FILL_AMOUNT = "_FillAmount";
    public static readonly ShaderProperty SHADER_POS = "_MaskPos";
    public static readonly ShaderProperty SHADER_COLOR = "_MainColor";
    public static readonly ShaderProperty SHADER_TILING = "_Tiling";
    public static readonly ShaderProperty SHADER_DIST_TILING = "_DistTiling";
    public static readonly ShaderProperty SHADER_MOVE_DIRECTIONG = "_MoveDirection";
    public static readonly ShaderProperty SHADER_WATER_TEX = "_WaterTex";
    public static readonly ShaderProperty SHADER_DIST_TEX = "_DistTex";
    public static readonly ShaderProperty SHADER_VERSION = "_Version";
    public static readonly ShaderProperty SHADER_BLEND = "_Blend";
    /// <summary>
    /// The property's name says nothing of foam, so search the shader for this string and not for
    /// the field's name.
    /// </summary>
    public static readonly ShaderProperty SHADER_FOAM_COLOR = "_DepthGradientShallow";
}
