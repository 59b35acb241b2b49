namespace Velmora.Engine;

/// <summary>
/// An unchanging list of triangles, built when it is first drawn, so that a game without a window never pays for it.
/// The front of a triangle (a, b, c) is the side that (b − a) × (c − a) points to.
/// </summary>
public sealed class Mesh(Func<Vertex[]> build)
{
    readonly Lazy<Vertex[]> vertices = new(build);

    public Vertex[] Vertices => vertices.Value;
}
