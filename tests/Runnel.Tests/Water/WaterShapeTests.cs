/*
 * Runs each water shape alone, on a bare pipe built by hand, through a fill and a drain for every
 * non-empty set of its ends. The pipe gets a mesh of the given vertex count and one connector for
 * each side the shape's tables know. Each round starts from the dry state in which the last one
 * ended, so the sets can share one pipe.
 */
namespace Runnel.Tests;

using static _BaseBehaviour;

public sealed class WaterShapeTests
{
    [Theory]
    [InlineData(typeof(StraightWaterMeshAnim), 10)]
    [InlineData(typeof(CornerWaterMeshAnim), 10)]
    [InlineData(typeof(StraightLongWaterMeshAnim), 60)]
    [InlineData(typeof(TeeWaterMeshAnim), 16)]
    [InlineData(typeof(CrossWaterMeshAnim), 18)]
    [InlineData(typeof(GeyserWaterMeshAnim), 17)]
    [InlineData(typeof(GeyserStraightWaterMeshAnim), 14)]
    [InlineData(typeof(GeyserCornerWaterMeshAnim), 14)]
    [InlineData(typeof(GeyserTeeWaterMeshAnim), 13)]
    public void AShapeFillsToTheBrimFromAnySetOfEndsAndDrainsDry(Type shape, int vertexCount)
    {
        using var game = new ClassicGame("waterSpeed=1");
        game.Driver.FrameTime = 0.05f;
        var water = (WaterMeshAnim)Activator.CreateInstance(shape)!;
        SceneObject pipe = Scene.Root.AddChild("Pipe");
        pipe.Add(new MeshRenderer { Mesh = new Mesh(new Vector3[vertexCount], []), Material = new(Shader.Unlit) });
        ModuleConnector[] ends =
        [
            .. Enum.GetValues<ModuleConnectorType>()
                .Where(side => water.Tables.ReferenceVertex((int)side) >= 0)
                .Select(side => pipe.AddChild("End").Add(new ModuleConnector { type = side, isLockWaterfall = true })),
        ];
        water.moduleConnectors = ends;
        // The mesh and the connectors are in place before Init is called.
        pipe.Add(water).Init();
        bool hasEnded = false;
        water.onEndAnim = () => hasEnded = true;

        // Each bit of set stands for one end. Three ends give sets 1 to 7, and 5, binary 101,
        // picks the first and the third.
        for (int set = 1; set < 1 << ends.Length; set++)
        {
            ModuleConnector[] entries = [.. ends.Where((_, index) => (set >> index & 1) == 1)];
            if (entries is [var entry])
            {
                water.FillFromConnector(entry, slow: true);
                // Straight after the call, before any step, only the entry may hold water.
                Assert.Equal(entries, ends.Where(end => end.GetWaterLevel() > 0));
            }
            else
            {
                water.FillFromConnectors(entries, slow: true);
            }

            AssertEndsAt(Config.style.yAtFullFilled);
            water.DrainFromConnector(entries[0], slow: true);
            AssertEndsAt(0);
        }

        void AssertEndsAt(float height)
        {
            // The flag is cleared after the fill or drain was asked for, so only an end reported
            // during the steps below counts.
            hasEnded = false;
            game.Driver.WaitUntil(() => hasEnded, "the water to come to rest");
            Assert.All(water.meshRenderer.Mesh.Vertices, vertex => Assert.Equal(height, vertex.Y));
        }
    }
}
