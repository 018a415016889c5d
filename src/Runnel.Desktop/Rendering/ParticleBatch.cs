/*
 * Rebuilds the particles' corners on the processor each time it draws. Draw counts the particles
 * whose style matches isOnScreen, makes room for them, has Write lay out four vertices for each,
 * and then draws only the filled front of the mesh. The caller sets blending and depth beforehand
 * and passes the two axes that the squares lie along.
 */
namespace Runnel.Desktop;

/// <summary>
/// Draws the particles of all emitters in one space as a single mesh of squares that face the camera.
/// </summary>
internal sealed class ParticleBatch(GpuAssets assets, bool isOnScreen)
{
    private const int FIRST_CAPACITY = 256;

    private static readonly Material s_Material = CreateMaterial();

    private Mesh m_Mesh = CreateMesh(FIRST_CAPACITY);

    public void Draw(in PassUniforms pass, Vector3 right, Vector3 up)
    {
        int count = 0;
        foreach (ParticleEmitter emitter in Scene.Emitters)
        {
            count += emitter.Style.IsOnScreen == isOnScreen ? emitter.Count : 0;
        }

        if (count == 0)
        {
            return;
        }

        // Nothing is copied over, as all squares in use are rewritten below. With 300 particles,
        // 1200 vertices exceed the first 1024, so the new mesh has room for 600 squares.
        if (count * 4 > m_Mesh.Vertices.Length)
        {
            m_Mesh = CreateMesh(count * 2);
        }

        int next = 0;
        foreach (ParticleEmitter emitter in Scene.Emitters)
        {
            // This test must match the counting one, since Write does not check for room.
            next = emitter.Style.IsOnScreen == isOnScreen ? Write(emitter, next, right, up) : next;
        }

        m_Mesh.MarkChanged();
        ShaderProgram program = assets.Get(s_Material.Shader);
        program.Use(pass);
        // Write has already applied each emitter's matrix to the corners.
        program.SetModel(Matrix4x4.Identity);
        program.SetProperties(s_Material, null);
        assets.Get(m_Mesh).Draw(count * Mesh.Quad.Indices.Length);
    }

    private static Material CreateMaterial()
    {
        var material = new Material(new Shader("particle"));
        material.Set(ShaderProperty.MainTexture, ParticleAtlas.Texture);
        return material;
    }

    /// <summary>
    /// Square n owns vertices 4n to 4n + 3, so the indices of the first squares form a prefix that
    /// can be drawn alone.
    /// </summary>
    private static Mesh CreateMesh(int squares) => new(
        new Vector3[squares * 4],
        [.. Enumerable.Range(0, squares).SelectMany(square => Mesh.Quad.Indices.Select(index => (square * 4) + index))],
        new Vector3[squares * 4]);

    private int Write(ParticleEmitter emitter, int vertex, Vector3 right, Vector3 up)
    {
        ParticleStyle style = emitter.Style;
        Matrix4x4 toWorld = emitter.Owner.WorldMatrix;
        foreach (ref readonly Particle particle in emitter.Particles)
        {
            float life = particle.Age / particle.Lifetime;
            // Only the length of the emitter's X axis scales a particle, so an uneven scale leaves
            // it square.
            float size = particle.Size * style.SizeOverLife.Evaluate(life) * toWorld.X.Length();
            // The angle is in degrees: 90 gives sin 1 and cos 0, which turns across to up and
            // along to minus right.
            var (sin, cos) = float.SinCosPi(particle.Angle / 180);
            Vector3 across = ((right * cos) + (up * sin)) * size;
            Vector3 along = ((up * cos) - (right * sin)) * size;
            var center = Vector3.Transform(particle.Position, toWorld);
            Color color = particle.Color with { A = particle.Color.A * style.AlphaOverLife.Evaluate(life) };
            for (int corner = 0; corner < 4; corner++, vertex++)
            {
                Vector3 offset = Mesh.Quad.Vertices[corner];
                m_Mesh.Vertices[vertex] = center + (across * offset.X) + (along * offset.Y);
                m_Mesh.Uvs[vertex] = ParticleAtlas.UvOf(style.Shape, Mesh.Quad.Uvs[corner]);
                m_Mesh.Colors[vertex] = color;
            }
        }

        return vertex;
    }
}
