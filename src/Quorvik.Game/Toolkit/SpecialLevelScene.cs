namespace Quorvik.Game;

/// <summary>
/// The root of a level's sub-scene, which lives under <see cref="Scene.World"/> in world units. It only holds references: each
/// template fills in those that its level reads.
/// </summary>
public sealed class SpecialLevelScene : Node
{
    public RabbitController? _RabitCtrl { get; init; }
    public RabbitController? _HouseCtrl { get; init; }
    public RabbitController? _monkyCtrl { get; init; }
    public Node? anchorL { get; init; }
    public Node? anchorEnd { get; init; }
    public Node? RaOri { get; init; }
    public Node? MoOri { get; init; }
    public Node? HouOri { get; init; }

    /// <summary>A node with a <see cref="BoxCollider"/>, which the level moves about.</summary>
    public Node? textCollider { get; init; }

    public BallController? _BallCtrl { get; init; }
    public IReadOnlyList<Node> _Bottles { get; init; } = [];

    /// <summary>The template of an enemy.</summary>
    public Func<BallController>? _enemyObj { get; init; }
}
