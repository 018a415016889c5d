using Silk.NET.OpenGL;
using Shader = Runnel.Engine.Shader;
using Texture = Runnel.Engine.Texture;

namespace Runnel.Desktop;

/// <summary>What every shader is told about the pass that it draws in; see frame.glsl.</summary>
internal readonly record struct PassUniforms(
    Matrix4x4 ViewProjection,
    Matrix4x4 ToShadowMap,
    float ShadowTexel,
    Vector3 ToEye,
    Vector3 ToSun,
    Lighting Lighting);

/// <summary>A linked shader. Its uniforms whose names begin with "_" are the properties that materials fill.</summary>
internal sealed unsafe class ShaderProgram
{
    /// <summary>Unit 0 holds the shadow map, and a shader's own textures follow.</summary>
    public const int TEXTURE_UNITS = 4;

    /// <summary>
    /// Shader time starts over after this many seconds, before a float becomes too coarse for ripples.
    /// </summary>
    private const double TIME_PERIOD = 3600;

    private readonly GL m_Gl;
    private readonly GpuAssets m_Assets;
    private readonly Dictionary<string, int> m_Locations = [];
    private readonly List<ValueSlot> m_Values = [];
    private readonly List<ShaderProperty> m_Textures = [];
    private readonly int m_Model;

    public ShaderProgram(GL gl, GpuAssets assets, Shader shader)
    {
        (m_Gl, m_Assets, Name) = (gl, assets, gl.CreateProgram());
        Attach(gl, Name, ShaderType.VertexShader, ShaderSource.Vertex(shader.Name), shader.Name);
        Attach(gl, Name, ShaderType.FragmentShader, ShaderSource.Fragment(shader.Name), shader.Name);
        Link(gl, Name, shader.Name);
        gl.UseProgram(Name);
        for (uint index = 0; index < gl.GetProgram(Name, ProgramPropertyARB.ActiveUniforms); index++)
        {
            Register(gl.GetActiveUniform(Name, index, out _, out UniformType type), type);
        }

        m_Model = Location("uModel");
        FollowsTime = Location("uTime") >= 0;
    }

    /// <summary>OpenGL's number for the program.</summary>
    public uint Name { get; }

    /// <summary>Whether what it draws changes with the clock, so that it must be drawn in every frame.</summary>
    public bool FollowsTime { get; }

    public void Use(in PassUniforms pass)
    {
        m_Gl.UseProgram(Name);
        SetMatrix(Location("uViewProjection"), pass.ViewProjection);
        SetMatrix(Location("uToShadowMap"), pass.ToShadowMap);
        m_Gl.Uniform1(Location("uShadowTexel"), pass.ShadowTexel);
        m_Gl.Uniform1(Location("uTime"), (float)(Time.GameTime % TIME_PERIOD));
        m_Gl.Uniform3(Location("uToEye"), pass.ToEye);
        m_Gl.Uniform3(Location("uToSun"), pass.ToSun);
        m_Gl.Uniform4(Location("uSun"), (Vector4)pass.Lighting.Sun);
        m_Gl.Uniform4(Location("uSky"), (Vector4)pass.Lighting.Sky);
        m_Gl.Uniform4(Location("uGround"), (Vector4)pass.Lighting.Ground);
    }

    public void SetModel(in Matrix4x4 model) => SetMatrix(m_Model, model);

    /// <summary>Fills each property from the block if it is there, else from the material.</summary>
    public void SetProperties(PropertyBlock material, PropertyBlock? block)
    {
        foreach (ValueSlot slot in m_Values)
        {
            Vector4 value = block?.Find(slot.Property) ?? material.Find(slot.Property)
                ?? (slot.Property == ShaderProperty.Color ? Vector4.One : default);
            if (value != slot.Value)
            {
                slot.Value = value;
                Upload(slot);
            }
        }

        for (int i = 0; i < m_Textures.Count; i++)
        {
            m_Gl.ActiveTexture(TextureUnit.Texture1 + i);
            TextureOf(m_Textures[i], material, block).Bind();
        }
    }

    /// <summary>Tells the card's store that the textures are wanted, though nothing is drawn with them.</summary>
    public void KeepTextures(PropertyBlock material, PropertyBlock? block)
    {
        foreach (ShaderProperty texture in m_Textures)
        {
            TextureOf(texture, material, block);
        }
    }

    private GpuTexture TextureOf(ShaderProperty property, PropertyBlock material, PropertyBlock? block) =>
        m_Assets.Get(block?.FindTexture(property) ?? material.FindTexture(property) ?? Texture.White);

    private int Location(string uniform) => m_Locations.GetValueOrDefault(uniform, -1);

    private void SetMatrix(int location, Matrix4x4 matrix) => m_Gl.UniformMatrix4(location, 1, false, (float*)&matrix);

    /// <summary>Compiles a stage and attaches it to a program; a shader that does not compile names itself.</summary>
    public static void Attach(GL gl, uint program, ShaderType stage, string source, string name)
    {
        uint compiled = gl.CreateShader(stage);
        gl.ShaderSource(compiled, source);
        gl.CompileShader(compiled);
        if (gl.GetShader(compiled, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException(
                $"The shader {name} does not compile: {gl.GetShaderInfoLog(compiled)}");
        }

        gl.AttachShader(program, compiled);
        gl.DeleteShader(compiled);
    }

    /// <summary>Links a program whose stages are attached; one that does not link names itself.</summary>
    public static void Link(GL gl, uint program, string name)
    {
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"The shader {name} does not link: {gl.GetProgramInfoLog(program)}");
        }
    }

    private void Register(string uniform, UniformType type)
    {
        int location = m_Locations[uniform] = m_Gl.GetUniformLocation(Name, uniform);
        if (uniform[0] == '_' && type == UniformType.Sampler2D)
        {
            m_Textures.Add(uniform);
            m_Gl.Uniform1(location, m_Textures.Count);
        }
        else if (uniform[0] == '_')
        {
            m_Values.Add(new ValueSlot(uniform, location, type));
        }
    }

    private void Upload(ValueSlot slot)
    {
        switch (slot.Type)
        {
            case UniformType.Float:
                m_Gl.Uniform1(slot.Location, slot.Value.X);
                break;
            case UniformType.FloatVec2:
                m_Gl.Uniform2(slot.Location, slot.Value.AsVector2());
                break;
            case UniformType.FloatVec3:
                m_Gl.Uniform3(slot.Location, slot.Value.AsVector3());
                break;
            default:
                m_Gl.Uniform4(slot.Location, slot.Value);
                break;
        }
    }

    /// <summary>A property with the value that the program holds, so that an unchanged one is not sent again.</summary>
    private sealed record ValueSlot(ShaderProperty Property, int Location, UniformType Type)
    {
        public Vector4 Value { get; set; }
    }
}
