namespace Quorvik.Game;

/// <summary>Covers its rect except for a hole, to frame a target; reversed, it draws only the shape, which rounds a picture off.</summary>
public sealed class HollowOutImage(Sprite? sprite = null) : MeshPicture(sprite)
{
    const int OuterCorners = 4;

    /// <summary>Touches inside this node pass through.</summary>
    public Node? targetRect { get; set; }

    /// <summary>The rounded form rather than the rectangular one.</summary>
    public bool HollowCircle { get; set; } = true;

    public bool Reverse { get; set; }

    public Vec2 origin { get; set; }

    public float radius { get; set; } = 300;

    /// <summary>Half the length of the rounded form's straight edges; zero makes it a circle.</summary>
    public Vec2 cornerSize { get; set; }

    /// <summary>The points between the two ends of each quarter arc.</summary>
    public int precision { get; set; } = 25;

    /// <summary>Half the width and height of the rectangular form, in the parent's units.</summary>
    public Vec2 size { get; set; }

    public override bool BlocksTouchAt(Vec2 point) => targetRect is not { IsDestroyed: false } || !targetRect.Contains(point);

    /// <summary>The offset between two points, turned clockwise and taken from <see cref="origin"/>.</summary>
    public Vec2 CalculatePoint(Vec2 originPoint, Vec2 topPoint, float degreeAngle) => origin + (topPoint - originPoint).Rotated(-degreeAngle);

    public void SetTarget(Node? targetRect) => this.targetRect = targetRect;

    /// <summary>Shows at the next <see cref="MeshPicture.RebuildMesh"/>.</summary>
    public void SetTarget(Vec2 origin, float radius, int precision) => (this.origin, this.radius, this.precision) = (origin, radius, precision);

    /// <summary>Grows or shrinks a rounded hole.</summary>
    public void SetTarget(
        Vec2 origin, float startRadius, float endRadius, Vec2 startCornorSize, Vec2 endCornorSize, float duration,
        Node? targetRect, ActionNone? onComplete)
    {
        (this.origin, this.targetRect, HollowCircle) = (origin, targetRect, true);
        Morph(duration, onComplete, t =>
            (radius, cornerSize) = (float.Lerp(startRadius, endRadius, t), Vec2.Lerp(startCornorSize, endCornorSize, t)));
    }

    /// <summary>Grows or shrinks a circular hole.</summary>
    public void SetTarget(Vec2 origin, float startRadius, float endRadius, float duration, Node? targetRect, ActionNone? onComplete) =>
        SetTarget(origin, startRadius, endRadius, cornerSize = Vec2.Zero, Vec2.Zero, duration, targetRect, onComplete);

    /// <summary>Grows or shrinks a rectangular hole.</summary>
    public void SetTarget(Vec2 origin, Vec2 startSize, Vec2 endSize, float duration, Node? targetRect, ActionNone? onComplete)
    {
        (this.origin, this.targetRect, HollowCircle) = (origin, targetRect, false);
        Morph(duration, onComplete, t => size = Vec2.Lerp(startSize, endSize, t));
    }

    protected override void OnBuildMesh(Mesh mesh)
    {
        if (HollowCircle)
            HollowOutCircle(mesh);
        else
            HollowOutRectangle(mesh);
    }

    /// <summary>Clockwise from the top left.</summary>
    static Vec2[] Corners(Vec2 centre, Vec2 half) => [centre + half * (-1, 1), centre + half, centre + half * (1, -1), centre - half];

    void Morph(float duration, ActionNone? onComplete, Action<float> apply) => this.Tween(duration, t =>
    {
        apply(t);
        RebuildMesh();
    }).OnComplete(onComplete);

    void HollowOutRectangle(Mesh mesh)
    {
        AddVertices(mesh, [.. Corners(LocalRect.Centre, Size / 2), .. Corners(origin, (size.X / Scale.X, size.Y / Scale.Y))]);
        mesh.Triangles.AddRange(Reverse
            ? [(4, 5, 7), (5, 6, 7)]
            : [(4, 0, 1), (4, 1, 5), (5, 1, 2), (5, 2, 6), (6, 2, 3), (6, 3, 7), (7, 3, 0), (7, 0, 4)]);
    }

    void HollowOutCircle(Mesh mesh)
    {
        cornerSize = (Math.Max(0, cornerSize.X), Math.Max(0, cornerSize.Y));
        var arcOffsets = Corners(Vec2.Zero, cornerSize);
        int perArc = precision + 2, count = 4 * perArc, first = Reverse ? 1 : OuterCorners;

        // The outline runs clockwise from the left end of the top edge, which is the last point of the top left arc.
        int CornerOf(int point) => (point + perArc - 1) / perArc % 4;
        Vec2 Outline(int point) =>
            CalculatePoint(Vec2.Zero, Vec2.Left * radius, 90 * (CornerOf(point) + (point + perArc - 1) % perArc / (perArc - 1f)))
            + arcOffsets[CornerOf(point)];

        AddVertices(mesh, Reverse ? [origin] : Corners(LocalRect.Centre, Size / 2));
        AddVertices(mesh, Enumerable.Range(0, count).Select(Outline));
        for (int point = 0; point < count; point++)
        {
            int next = (point + 1) % count;
            mesh.Triangles.Add((Reverse ? 0 : CornerOf(point), first + point, first + next));
            if (!Reverse && CornerOf(next) != CornerOf(point))
                mesh.Triangles.Add((first + next, CornerOf(point), CornerOf(next)));
        }
    }

    void AddVertices(Mesh mesh, IEnumerable<Vec2> points) =>
        mesh.Vertices.AddRange(points.Select(point => (point, Vec2.Half + (point.X / Size.X, point.Y / Size.Y))));
}
