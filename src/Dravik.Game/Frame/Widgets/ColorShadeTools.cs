/*
 * Installs itself as the image's mesh effect while enabled, and recolours the vertices whenever
 * ModifyMesh is called. isMid picks the band, which ignores mDirection; the gradient follows it.
 */
namespace Dravik.Game.Frame;

/// <summary>Shades its node's image: a band of colour down the middle, or a gradient towards it.</summary>
public sealed class ColorShadeTools : Component, IMeshEffect
{
    public ShadeDirection mDirection;
    public Color color = Color.White;
    public bool isMid = true;

    public enum ShadeDirection
    {
        Vertical,
        Horizontal,
    }

    public void ModifyMesh(Mesh mesh)
    {
        if (mesh.Vertices.Count == 0)
            return;
        if (isMid)
            AddMiddleBand(mesh);
        else
            AddGradient(mesh.Vertices);
    }

    protected override void OnEnable() => Node.Get<Image>()?.MeshEffect = this;

    protected override void OnDisable() => Node.Get<Image>()?.MeshEffect = null;

    private void AddMiddleBand(Mesh mesh)
    {
        // Copied out before the lists are cleared. The vertices must come in fours, one group for
        // each quad.
        var quads = mesh.Vertices.Chunk(4).ToList();
        mesh.Vertices.Clear();
        mesh.Triangles.Clear();
        foreach (var quad in quads)
        {
            // Each quad becomes six vertices, with 2 and 5 as the coloured midpoints. The
            // triangles go in first, while the vertex count is still this quad's base: 0, 6, 12.
            mesh.Triangles.AddRange(new[] { 0, 1, 2, 0, 2, 5, 2, 3, 4, 2, 4, 5 }.Select(index => mesh.Vertices.Count + index));
            mesh.Vertices.AddRange([quad[0], quad[1], Between(quad[1], quad[2]), quad[2], quad[3], Between(quad[3], quad[0])]);
        }
    }

    private Vertex Between(Vertex a, Vertex b) => new((a.Position + b.Position) / 2, (a.Uv + b.Uv) / 2, color);

    private void AddGradient(List<Vertex> vertices)
    {
        var places = vertices.ConvertAll(vertex => mDirection == ShadeDirection.Vertical ? vertex.Position.Y : vertex.Position.X);
        var (least, most, first) = (places.Min(), places.Max(), vertices[0].Color);
        // With places from 10 to 30, a vertex at 15 is a quarter of the way from the first
        // vertex's colour to the chosen one.
        for (var i = 0; i < vertices.Count; i++)
            vertices[i] = vertices[i] with { Color = Color.Lerp(first, color, (places[i] - least) / (most - least)) };
    }
}
