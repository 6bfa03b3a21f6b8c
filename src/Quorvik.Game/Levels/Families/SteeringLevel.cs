namespace Quorvik.Game;

/// <summary>A ball is steered with a direction pad. The first thing it touches ends the attempt, and only the goal wins it.</summary>
/// <param name="goal">The name of the collider to reach.</param>
public abstract class SteeringLevel(string goal) : LevelBase
{
    readonly HomePlaces oriPos = new();

    public required OperateMove operateMove { get; init; }
    public required Level_35_Trigger balltarget { get; init; }
    public float speed { get; init; } = 1;

    /// <summary>The attempt is still running.</summary>
    protected bool canMove { get; private set; }

    public override void Init()
    {
        base.Init();
        oriPos.Restore(balltarget);
        canMove = true;
    }

    protected override void OnStarted() => balltarget.TriggetAction += TriggetEnterAction;

    protected sealed override void TriggetEnterAction(string name)
    {
        if (!canMove)
            return;
        canMove = false;
        if (name == goal)
            Solve(TickAt, wait: 1); // time for what the goal does
        else
            CrossAndRestart();
        ShowContact(name);
    }

    /// <summary>Where the tick shows; the middle of the scene unless the level says.</summary>
    protected virtual Node? TickAt => null;

    /// <summary>Shows what came of the contact that ended the attempt.</summary>
    protected abstract void ShowContact(string name);
}
