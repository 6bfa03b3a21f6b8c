namespace Quorvik.Game;

/// <summary>
/// Things drop from one edge of the play area while the player slides a catcher or a character along the other by
/// dragging. Things come from the first frame of an attempt, whether or not the player touches the screen. Each
/// thing pops in where it starts, then travels straight across in its own time. Once the attempt is
/// won or lost, nothing more is dragged, launched or touched: a contact that arrives in the same step as the result
/// is ignored.
/// </summary>
public abstract class FallingItemsLevel : LevelBase
{
    /// <summary>How far past its size a thing swells as it pops in.</summary>
    const float PopSwell = 1.1f;

    CatcherDrag? drag;

    /// <summary>Seconds since the last thing came.</summary>
    protected float timmer;

    /// <summary>The handle that the player slides; it carries the catcher or the character.</summary>
    public required Node moveRect { get; init; }

    /// <summary>The catcher's or the character's contacts.</summary>
    public required RabbitCollision tarCol { get; init; }

    /// <summary>The left and right limits of the handle, and of where things start.</summary>
    public required Node borderL { get; init; }

    public required Node borderR { get; init; }

    /// <summary>Where the handle starts; its y is the handle's row.</summary>
    public required Node handleHome { get; init; }

    /// <summary>Where things start, as a height.</summary>
    public required Node spawnRow { get; init; }

    public required TimmerText timmerText { get; init; }

    /// <summary>The range of a travel's seconds.</summary>
    public float downSpeedMin { get; init; } = 2.5f;

    public float downSpeedMax { get; init; } = 3.5f;

    public int winLimit { get; init; } = 3;

    /// <summary>Seconds until the next thing comes.</summary>
    protected abstract float Interval { get; }

    /// <summary>The height at which a travel ends.</summary>
    protected virtual float EndHeight => PlayPanel._Instance._Bottom.Position.Y;

    public override void Init()
    {
        base.Init();
        (drag ??= new(moveRect, borderL, borderR, handleHome)).Home();
        timmerText.Value = "0";
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        tarCol.TriggerGo += obj =>
        {
            if (!win && !mask)
                OnTouched(obj);
        };
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (win || mask)
            return;
        drag?.Follow(PointerHeld ? Input.PointerPosition : null);
        KeepWithin(moveRect, SceneFrame);
        if ((timmer += Time.Delta) >= Interval)
        {
            timmer = 0;
            Launch();
        }
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        drag?.LetGo();
    }

    /// <summary>Sends the next thing on its way.</summary>
    protected abstract void Launch();

    /// <summary>The catcher or the character has begun to touch something, while the attempt is in play.</summary>
    protected abstract void OnTouched(Node obj);

    /// <summary>Stops every thing where it is.</summary>
    protected abstract void Freeze();

    /// <summary>A start x between the borders.</summary>
    protected float StartX(float from, float to) =>
        Math.Clamp(Rng.Range(from, to), borderL.Position.X, borderR.Position.X);

    /// <summary>
    /// Pops a thing in at its start, nudged sideways as far as it takes to stand within the scene's frame as it swells, then sends it
    /// straight towards the end height, as far as it stays within the frame; <paramref name="arrived"/> runs at its end.
    /// </summary>
    protected void Drop(Node item, float x, Action arrived)
    {
        item.KillTweens();
        item.Active = true;
        item.Scale = Vec2.One * PopSwell;
        x = WithinBox(item, (x, spawnRow.Position.Y), SceneFrame).X;
        item.Position = (x, spawnRow.Position.Y);
        item.Scale = Vec2.One;
        var end = WithinBox(item, (x, EndHeight), SceneFrame);
        item.Scale = Vec2.Zero;
        float seconds = Rng.Range(downSpeedMin, downSpeedMax);
        item.TweenScale(1, 0.5f).Eased(Ease.OutBack).OnComplete(() =>
            item.TweenPosition(end, seconds).Eased(Ease.Linear).OnComplete(arrived));
    }

    /// <summary>Counts one more; the last wins, with everything frozen.</summary>
    protected void Count(int count)
    {
        timmerText.Value = Utils.Digits(count);
        if (count < winLimit)
            return;
        Freeze();
        Solve();
    }

    /// <summary>A miss: everything freezes, the cross shows, and the attempt starts over.</summary>
    protected void Fail()
    {
        Freeze();
        CrossAndRestart();
    }
}
