namespace Quorvik.Game;

/// <summary>
/// A dodging game in the level's sub-scene. The player drags a character about a rectangular field; now and then an
/// enemy pops up on a random point of the field's edge and, once grown, flies straight at where the character stood
/// when it appeared. Each enemy that leaves the field counts; enough of them win, and one that touches the character
/// starts the attempt over a second later. Enemies come from the start of an attempt, whether or not the player touches
/// the screen.
/// </summary>
public abstract class EdgeDodgeLevel : SubSceneLevel
{
    OptionsPool<BallController>? enemyPool;
    readonly List<BallController> enemyList = [], tempList = [];
    float emyTimmer;

    /// <summary>The grab offset of the present touch, in screen points; none until its first frame.</summary>
    Vec2? offPos;

    /// <summary>The field's edges in world units: left, right, top and bottom.</summary>
    (float L, float R, float T, float B) sceneBorder;

    /// <summary>Enemies that have left the field.</summary>
    int index;

    /// <summary>Markers whose screen points bound the field: left, right, top and bottom.</summary>
    public required Node Lan { get; init; }

    public required Node Ran { get; init; }

    public required Node Tan { get; init; }

    public required Node Ban { get; init; }

    /// <summary>The handle that the player drags; the character stands at its world point.</summary>
    public required Node moveRect { get; init; }

    public required TimmerText timmerText { get; init; }

    /// <summary>Seconds between two enemies.</summary>
    public float spawnCold { get; init; } = 1.2f;

    /// <summary>Seconds that a pop-in lasts.</summary>
    public float scaleSp { get; init; } = 0.6f;

    /// <summary>World units a second.</summary>
    public float enemySp { get; init; } = 2;

    public int winLimit { get; init; } = 3;

    /// <summary>The character: the sub-scene's <see cref="SpecialLevelScene.RaOri"/>.</summary>
    protected RabbitCollision? ctrlTar { get; private set; }

    /// <summary>The enemy's turn for a flight from its spawn point, whose direction away from the character is <paramref name="angle"/>.</summary>
    protected abstract float Facing(float angle);

    public override void Init()
    {
        base.Init();
        StopRoutines();
        (offPos, emyTimmer, index) = (null, 0, 0);
        PutAway(enemyList, enemyPool);
        timmerText.Value = "0";
    }

    protected override void OnStarted()
    {
        var scene = OpenSubScene();
        ctrlTar = (RabbitCollision)scene.RaOri!;
        ctrlTar.TriggerGo += obj =>
        {
            if (!win && !mask)
                OnTouched(obj);
        };
        enemyPool ??= new(scene._enemyObj!);
        var (min, max) = (ScreenToWorld((Lan.Position.X, Ban.Position.Y)), ScreenToWorld((Ran.Position.X, Tan.Position.Y)));
        sceneBorder = (min.X, max.X, max.Y, min.Y);
        ctrlTar.Position = ScreenToWorld(moveRect.Position);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (win || mask || ctrlTar is null)
            return;
        Drag();
        if ((emyTimmer += Time.Delta) >= spawnCold)
        {
            Launch(enemyPool!, enemyList, enemySp, enemy: true);
            emyTimmer = 0;
        }
        OnSpawning();
        Sweep();
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        offPos = null;
    }

    void Drag()
    {
        if (!PointerHeld)
        {
            offPos = null;
            return;
        }
        offPos ??= Input.PointerPosition - moveRect.Position;
        var at = Input.PointerPosition - offPos.Value;
        moveRect.Position = (Math.Clamp(at.X, Lan.Position.X, Ran.Position.X), Math.Clamp(at.Y, Ban.Position.Y, Tan.Position.Y));
        ctrlTar!.Position = ScreenToWorld(moveRect.Position);
    }

    /// <summary>Spawns whatever else the level sends, after the enemies of the frame.</summary>
    protected virtual void OnSpawning() { }

    /// <summary>Pops a body up on a random point of the field's edge and, once grown, sends it at where the character is now.</summary>
    protected BallController Launch(OptionsPool<BallController> pool, List<BallController> inPlay, float speed, bool enemy)
    {
        var (l, r, t, b) = sceneBorder;
        Vec2 from = Rng.Range(0, 4) switch
        {
            0 => (Rng.Range(l, r), t),
            1 => (Rng.Range(l, r), b),
            2 => (l, Rng.Range(b, t)),
            _ => (r, Rng.Range(b, t)),
        };
        var body = pool.PopOne();
        if (!inPlay.Contains(body))
            inPlay.Add(body);
        levelScene!.Add(body);
        body.Scale = Vec2.One;
        Dressed(body);
        body.Position = from;
        body.Active = true;
        body.ResetRig();
        body.KillTweens();
        body.Scale = Vec2.Zero;
        var direction = (ctrlTar!.Position - from).Normalized;
        body.TweenScale(1, scaleSp).OnComplete(() =>
        {
            body.speed = speed;
            body.Spit(direction);
        });
        if (enemy)
            body.Rotation = Facing((from - ctrlTar.Position).Angle);
        return body;
    }

    /// <summary>Gives a body its look as it comes into play.</summary>
    protected virtual void Dressed(BallController body) { }

    bool Outside(Node body)
    {
        var (at, (l, r, t, b)) = (body.Position, sceneBorder);
        return at.X > r || at.X < l || at.Y > t || at.Y < b;
    }

    /// <summary>Puts away what has left the field, counting the enemies; enough of them win at once.</summary>
    void Sweep()
    {
        SweepOthers(Outside);
        tempList.Clear();
        foreach (var enemy in enemyList.Where(Outside))
        {
            tempList.Add(enemy);
            timmerText.Value = Utils.Digits(++index);
            if (index >= winLimit)
            {
                Solve();
                break;
            }
        }
        foreach (var enemy in tempList)
        {
            enemyPool!.PutAway(enemy);
            enemyList.Remove(enemy);
        }
    }

    /// <summary>Puts away the level's other bodies that have left the field.</summary>
    protected virtual void SweepOthers(Func<Node, bool> outside) { }

    /// <summary>The character has begun to touch something, while the attempt is in play.</summary>
    protected abstract void OnTouched(Node obj);

    /// <summary>A hit: the cross, and a fresh attempt a second later, while the bodies in flight fly on.</summary>
    protected void Hit()
    {
        mask = true;
        Cross();
        Run(WaitInit(1));
    }

    /// <summary>A body that flies straight, untouched by gravity, and meets things through a round trigger.</summary>
    protected static BallController Flier(Sprite sprite, string name) => Sized(new BallController(sprite)
    {
        Name = name,
        Collider = new CircleCollider { IsTrigger = true },
        Body = new() { GravityScale = 0 },
    });

    protected static void PutAway(List<BallController> inPlay, OptionsPool<BallController>? pool)
    {
        foreach (var body in inPlay)
        {
            body.KillTweens();
            body.ResetRig();
            pool?.PutAway(body);
        }
        inPlay.Clear();
    }
}
