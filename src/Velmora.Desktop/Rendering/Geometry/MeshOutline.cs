/*
 * Keeps a mesh's vertices with a facing for each triangle and a bounding box, so that Pen can
 * reject hidden geometry cheaply. Of builds this on the first request and returns the same object
 * afterwards. Facings and box are therefore not recomputed if vertex positions change later.
 */
using System.Runtime.CompilerServices;

namespace Velmora.Desktop;

/// <summary>What culling needs to know of a mesh. It is forgotten together with the mesh.</summary>
sealed class MeshOutline
{
    static readonly ConditionalWeakTable<Mesh, MeshOutline> Known = [];

    MeshOutline(Vertex[] vertices)
    {
        Vertices = vertices;
        Facings = new Vector3[vertices.Length / 3];
        for (var i = 0; i < Facings.Length; i++)
        {
            var origin = vertices[3 * i].Position;
            Facings[i] = Vector3.Cross(vertices[3 * i + 1].Position - origin, vertices[3 * i + 2].Position - origin);
        }

        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in vertices)
            (low, high) = (Vector3.Min(low, vertex.Position), Vector3.Max(high, vertex.Position));
        // An empty mesh keeps a zero box; the starting extremes would otherwise give it an
        // infinite negative extent.
        if (vertices.Length > 0) (Center, Extent) = ((low + high) / 2, (high - low) / 2);
    }

    public Vertex[] Vertices { get; }

    /// <summary>For each triangle, the way its front points.</summary>
    public Vector3[] Facings { get; }

    public Vector3 Center { get; }
    public Vector3 Extent { get; }

    public static MeshOutline Of(Mesh mesh) => Known.GetValue(mesh, static mesh => new(mesh.Vertices));
}
