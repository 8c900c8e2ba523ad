namespace Dravik.Engine;

/// <summary>Positions count from the image's bottom left corner; the colour multiplies the picture.</summary>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, Color Color);

public sealed record Mesh(List<Vertex> Vertices, List<int> Triangles)
{
    /// <summary>Bottom left, top left, top right, bottom right.</summary>
    public static Mesh Quad(Vector2 size)
    {
        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        return new Mesh([.. corners.Select(corner => new Vertex(corner * size, corner, Color.White))], [0, 1, 2, 2, 3, 0]);
    }
}

/// <summary>Reshapes or recolours the quad of an image.</summary>
public interface IMeshEffect
{
    void ModifyMesh(Mesh mesh);
}
