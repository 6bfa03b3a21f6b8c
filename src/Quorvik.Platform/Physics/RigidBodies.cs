using Aether = nkast.Aether.Physics2D.Dynamics;

namespace Quorvik.Platform;

/// <summary>
/// Keeps a twin of every body and solid collider in the solver. The nodes hold the truth: before each step the twins take over
/// whatever the game has changed, and after it the nodes take the motion.
/// </summary>
sealed class RigidBodies
{
    const float Gravity = 9.81f;

    readonly float metre;
    readonly Aether.World world = new(Vec2.Zero.ToSolver());
    readonly Dictionary<Node, Twin> twins = [];
    int step;

    public RigidBodies(float metre)
    {
        this.metre = metre;
        world.ContactManager.ContactFilter = (a, b) => !PairOf(a, b).SharesBody;
    }

    /// <summary>Moves the bodies on by a frame and lists the pairs that then touch.</summary>
    public void Step(List<Node> members, List<Pair> touching)
    {
        // A sleeping body does not notice that its ground was moved or taken away.
        if (TakeOver(members))
        {
            foreach (var twin in twins.Values)
                twin.Wake();
        }
        foreach (var twin in twins.Values)
            twin.Pull();
        world.Step(Time.Delta);
        foreach (var node in members)
            twins.GetValueOrDefault(node)?.MoveNode();

        var head = world.ContactList;
        for (var contact = head.Next; contact != head; contact = contact.Next)
        {
            if (contact.IsTouching)
                touching.Add(PairOf(contact.FixtureA, contact.FixtureB));
        }
    }

    static Pair PairOf(Aether.Fixture a, Aether.Fixture b) => new((Node)a.Body.Tag, (Node)b.Body.Tag);

    /// <summary>True when the game has changed anything since the last step.</summary>
    bool TakeOver(List<Node> members)
    {
        step++;
        bool changed = false;
        foreach (var node in members)
        {
            var solid = node.Collider is { IsTrigger: false } ? Outline.Of(node) : null;
            if (solid is null && node.Body is null)
                continue;
            if (!twins.TryGetValue(node, out var twin))
                twins[node] = twin = new(node, world.CreateBody(), metre);
            twin.LastSeen = step;
            changed |= twin.TakePlace() | twin.TakeShape(solid) | twin.TakeMotion();
        }
        foreach (var (node, twin) in twins)
        {
            if (twin.LastSeen == step)
                continue;
            twin.Remove();
            changed |= twins.Remove(node);
        }
        return changed;
    }

    sealed class Twin(Node node, Aether.Body body, float metre)
    {
        /// <summary>In metres. Rounding errors stay below it, so that a shape that only moves is not built again.</summary>
        const float ShapeTolerance = 0.001f;

        // What the node showed when the two last agreed.
        Vec2? position;
        float? rotation;
        (Vec2 Velocity, float GravityScale, bool Tumbles)? motion;
        Outline? shape;
        (float Friction, float Bounciness) surface;

        public int LastSeen { get; set; }

        public bool TakePlace()
        {
            var (at, turn) = (node.Position, node.WorldRotation);
            if (at == position && turn == rotation)
                return false;
            if (turn != rotation)
                body.AngularVelocity = 0;
            (position, rotation, body.Tag) = (at, turn, node);
            body.SetTransform((at / metre).ToSolver(), float.DegreesToRadians(turn));
            return true;
        }

        public bool TakeShape(Outline? solid)
        {
            var own = solid?.SeenFrom(node.Position, node.WorldRotation, metre);
            var wanted = (node.Collider?.Friction ?? 0, node.Collider?.Bounciness ?? 0);
            if (own is null ? shape is null : surface == wanted && shape?.IsNear(own.Value, ShapeTolerance) == true)
                return false;

            if (shape is not null)
                body.Remove(body.FixtureList[0]);
            (shape, surface) = (own, wanted);
            if (own is not null)
            {
                var fixture = body.CreateFixture(own.Value.ToSolver());
                (fixture.Friction, fixture.Restitution) = surface;
            }
            return true;
        }

        public bool TakeMotion()
        {
            var wanted = MotionOfNode();
            if (wanted == motion)
                return false;
            motion = wanted;
            body.BodyType = wanted is null ? Aether.BodyType.Static : Aether.BodyType.Dynamic;
            if (wanted is var (velocity, _, tumbles))
                (body.FixedRotation, body.LinearVelocity) = (!tumbles, (velocity / metre).ToSolver());
            return true;
        }

        public void Wake()
        {
            if (motion is not null)
                body.Awake = true;
        }

        /// <summary>The solver has one gravity for all, so each body is given its own as a force.</summary>
        public void Pull()
        {
            if (motion is { GravityScale: var scale } && body.Awake)
                body.ApplyForce((Vec2.Down * (Gravity * scale * body.Mass)).ToSolver());
        }

        public void MoveNode()
        {
            if (node.Body is not { } moving)
                return;
            moving.Velocity = body.LinearVelocity.FromSolver() * metre;
            if (body.Awake)
            {
                node.Position = body.Position.FromSolver() * metre;
                if (moving.Tumbles)
                    node.WorldRotation = float.RadiansToDegrees(body.Rotation);
            }
            (position, rotation, motion) = (node.Position, node.WorldRotation, MotionOfNode());
        }

        public void Remove() => body.World.Remove(body);

        (Vec2, float, bool)? MotionOfNode() => node.Body is { } own ? (own.Velocity, own.GravityScale, own.Tumbles) : null;
    }
}
