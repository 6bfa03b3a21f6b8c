using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Common;

namespace Quorvik.Platform;

/// <summary>
/// Feels ahead for the nearest collider, triggers included, on one layer or on any. Lengths are in the units of the asking node's
/// position. The node's own colliders and its children's are passed over; one that the cast starts in is the nearest of all.
/// </summary>
public static class Casts
{
    public static Node? CastRay(this Node node, Vec2 origin, Vec2 direction, float distance, string? layer = null) =>
        node.Cast(Outline.Circle(origin, 0), direction.Normalized * distance, layer);

    /// <summary>Slides an upright box along.</summary>
    public static Node? CastBox(this Node node, Vec2 centre, Vec2 size, Vec2 direction, float distance, string? layer = null) =>
        node.Cast(new(centre, Vec2.Right, Vec2.Up, size / 2), direction.Normalized * distance, layer);

    static Node? Cast(this Node asker, Outline probe, Vec2 way, string? layer)
    {
        if (asker.Scene is not { } scene)
            return null;
        var root = asker;
        while (root.Parent is not null)
            root = root.Parent;
        float metre = scene.Physics.MetreUnder(root);
        (Node? Node, float Fraction) nearest = (null, float.PositiveInfinity);
        Search(root);
        return nearest.Node;

        void Search(Node node)
        {
            if (!node.Active || node == asker)
                return;
            if ((layer is null || node.Collider?.Layer == layer) && Outline.Of(node) is { } outline
                && Meet(probe.SeenFrom(probe.Centre, 0, metre), way / metre, outline.SeenFrom(probe.Centre, 0, metre)) is { } fraction
                && fraction < nearest.Fraction)
                nearest = (node, fraction);
            foreach (var child in node.ChildList)
                Search(child);
        }
    }

    /// <summary>The share of its way after which a probe at the origin meets the target, if it does.</summary>
    static float? Meet(Outline probe, Vec2 way, Outline target)
    {
        if (probe.Overlaps(target))
            return 0;
        if (!Outline.Circle(way / 2, way.Length / 2 + probe.Half.Length).Overlaps(target))
            return null;
        if (probe.IsRound)
        {
            var (ray, place) = (new RayCastInput { Point2 = way.ToSolver(), MaxFraction = 1 }, Transform.Identity);
            return target.ToSolver().RayCast(out var hit, ref ray, ref place, 0) ? hit.Fraction : null;
        }
        var slide = new TOIInput
        {
            ProxyA = new(probe.ToSolver(), 0),
            ProxyB = new(target.ToSolver(), 0),
            SweepA = new Sweep { C = way.ToSolver() },
            TMax = 1,
        };
        TimeOfImpact.CalculateTimeOfImpact(out var impact, ref slide);
        return impact.State is TOIOutputState.Touching or TOIOutputState.Overlapped ? impact.T : null;
    }
}
