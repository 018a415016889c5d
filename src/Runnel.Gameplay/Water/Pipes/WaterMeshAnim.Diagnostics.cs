using System.Globalization;

namespace Runnel.Water;

// Aids for whoever numbers the vertices of a new water mesh. The game calls none of them.
public abstract partial class WaterMeshAnim
{
    /// <summary>Fills slowly from every end at once.</summary>
    public virtual void FillTest() => FillFromConnectors([.. ListActiveConnector], slow: true);

    public void DrainTest() => Restart(Drain(Tables.vertexGroupsFlat));

    /// <summary>The routine that raises the vertices two at a time, in the order of their numbers.</summary>
    public IEnumerator<Wait> FillInVerticeOrder()
    {
        meshRenderer.IsEnabled = true;
        for (int first = 0; first < vertices.Length; first += 2)
        {
            while (vertices[first].Y < Style.yAtFullFilled)
            {
                for (int i = first; i < Math.Min(first + 2, vertices.Length); i++)
                {
                    vertices[i].Y += Style.speedOut * Time.SmoothDelta;
                }

                ShowSurface();
                yield return Wait.NextFrame;
            }
        }
    }

    /// <summary>Puts a child at each vertex, named by its number.</summary>
    public void GetVertexId()
    {
        foreach (var (index, vertex) in meshRenderer.Mesh.Vertices.Index())
        {
            Owner.AddChild(index.ToString(CultureInfo.InvariantCulture), vertex);
        }
    }

    /// <summary>Labels each vertex with its number; those that share a place share a label.</summary>
    protected override void OnEditorView()
    {
        if (debug)
        {
            Vector3[] places = meshRenderer.Mesh.Vertices;
            foreach (var place in Enumerable.Range(0, places.Length).GroupBy(number => places[number]))
            {
                Overlay.WorldLabel(Owner.ToWorld(place.Key), string.Join(" v ", place));
            }
        }
    }

    private protected void FillTestFrom(int listed) => FillFromConnector(moduleConnectors[listed]!, slow: true);
}
