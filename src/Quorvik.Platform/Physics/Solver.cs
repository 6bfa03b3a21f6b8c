/*
 * Passes vectors and outlines to the solver and back without rescaling, so callers divide lengths
 * by their space's metre first and multiply results by it afterwards.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;

namespace Quorvik.Platform;

/// <summary>Translates to and from the rigid-body library, which works in metres.</summary>
static class Solver
{
    /// <summary>A polygon needs some area.</summary>
    const float ThinnestHalf = 0.005f;

    public static Vector2 ToSolver(this Vec2 vector) => new(vector.X, vector.Y);

    public static Vec2 FromSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Shape ToSolver(this Outline outline)
    {
        // Each half is raised separately, so a box with halves 1 and 0 becomes 1 by 0.005, keeping
        // its length and gaining just enough area.
        var thick = outline with { Half = (Math.Max(outline.Half.X, ThinnestHalf), Math.Max(outline.Half.Y, ThinnestHalf)) };
        return thick.IsRound
            ? new CircleShape(thick.Half.X, density: 1) { Position = thick.Centre.ToSolver() }
            : new PolygonShape(new Vertices(Enumerable.Range(0, 4).Select(i => thick.Corner(i).ToSolver())), density: 1);
    }
}
