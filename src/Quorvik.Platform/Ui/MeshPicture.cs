/*
 * Lets a subclass build triangles in local space and draws them textured with the sprite or in one
 * colour. Reading Look or Mesh rebuilds the mesh once the sprite or local rectangle has changed.
 * Each build makes a new Mesh, compared by reference, so a rebuild changes the Look while editing
 * the mesh in place does not.
 */
using SkiaSharp;

namespace Quorvik.Platform;

/// <summary>Triangles in a picture's local space. Texture coordinates run from (0, 0) at the sprite's bottom left to (1, 1).</summary>
public sealed class Mesh
{
    public List<(Vec2 Position, Vec2 Texture)> Vertices { get; } = [];

    /// <summary>
    /// Indexes into Vertices; drawing casts them to ushort, so they must stay within 0 to 65535.
    /// </summary>
    public List<(int A, int B, int C)> Triangles { get; } = [];
}

/// <summary>Draws its sprite, or a flat colour, through a mesh of its own making.</summary>
public abstract class MeshPicture(Sprite? sprite = null) : Picture(sprite)
{
    MeshDrawing? drawing;

    public Mesh Mesh => Drawing.Mesh;

    internal override Look Look => new(Drawing, Color);

    MeshDrawing Drawing
    {
        get
        {
            // Anything else OnBuildMesh depends on needs a call to RebuildMesh.
            if (drawing is null || drawing.Sprite != Sprite || drawing.Area != LocalRect)
                RebuildMesh();
            return drawing!;
        }
    }

    public void RebuildMesh()
    {
        // OnBuildMesh must fill this one; reading the Mesh property there could start another
        // build.
        Mesh mesh = new();
        OnBuildMesh(mesh);
        drawing = new(mesh, Sprite, LocalRect);
    }

    protected abstract void OnBuildMesh(Mesh mesh);

    sealed record MeshDrawing(Mesh Mesh, Sprite? Sprite, Rect Area) : IDrawing
    {
        public void Draw(SKCanvas canvas, SKRect box, in Look look)
        {
            using var recorder = new SKPictureRecorder();
            var sheet = SKRect.Create(box.Size);
            var source = Sprite ?? Sprite.Solid;
            // Painted at the box's size, so texture coordinates scaled by width and height address
            // it. The tint goes in here, hence the white paint below.
            source.Paint(recorder.BeginRecording(sheet), sheet, look.Color);
            using var texture = recorder.EndRecording();
            using var shader = texture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = Sprite is null ? null : shader, Color = Sprite is null ? look.Color.ToSkia() : SKColors.White };
            using var vertices = SKVertices.CreateCopy(
                SKVertexMode.Triangles,
                [.. Mesh.Vertices.Select(v => new SKPoint(v.Position.X, -v.Position.Y))],
                [.. Mesh.Vertices.Select(v => new SKPoint(v.Texture.X * box.Width, (1 - v.Texture.Y) * box.Height))],
                null,
                [.. Mesh.Triangles.SelectMany(t => new[] { (ushort)t.A, (ushort)t.B, (ushort)t.C })]);
            canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        }
    }
}
