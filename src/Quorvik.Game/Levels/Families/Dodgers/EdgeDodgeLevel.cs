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

    /// <summary>The markers that bound the field, the handle that the player drags, and the count of enemies gone.</summary>
    public required EdgeDodgeField field { get; init; }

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
        field.timmerText.Value = "0";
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
        var (min, max) = (ScreenToWorld((field.Lan.Position.X, field.Ban.Position.Y)), ScreenToWorld((field.Ran.Position.X, field.Tan.Position.Y)));
        sceneBorder = (min.X, max.X, max.Y, min.Y);
        ctrlTar.Position = ScreenToWorld(field.moveRect.Position);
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

    /// <summary>Pixels that a ring of stars over the head reaches beyond its box as it turns.</summary>
    const float StarsTurning = 30;

    /// <summary>Where the handle's picture stays: the scene, less what its stars reach as they turn.</summary>
    protected Rect HandleFrame => new(SceneFrame.Min + (StarsTurning, StarsTurning), SceneFrame.Size - (2 * StarsTurning, 2 * StarsTurning));

    void Drag()
    {
        if (!PointerHeld)
        {
            offPos = null;
            return;
        }
        offPos ??= Input.PointerPosition - field.moveRect.Position;
        var at = Input.PointerPosition - offPos.Value;
        field.moveRect.Position = (Math.Clamp(at.X, field.Lan.Position.X, field.Ran.Position.X), Math.Clamp(at.Y, field.Ban.Position.Y, field.Tan.Position.Y));
        // The stars of a stunned character, over its head, stay within the scene too.
        KeepWithin(field.moveRect, HandleFrame);
        ctrlTar!.Position = ScreenToWorld(field.moveRect.Position);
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
            field.timmerText.Value = Utils.Digits(++index);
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

    /// <summary>The field's markers, the dragged handle, named and sized for the character, and the count over the field.</summary>
    protected static EdgeDodgeField Field(Stage stage, string handleName, Vec2 handleSize) => new(
        moveRect: stage.Add(new Node { Name = handleName, Size = handleSize }, at: (0, -40)),
        Lan: stage.Marker((-440, 0)),
        Ran: stage.Marker((440, 0)),
        Tan: stage.Marker((0, 440)),
        Ban: stage.Marker((0, -520)),
        timmerText: stage.Add(new TimmerText(130), at: (0, 490)));

    /// <summary>
    /// A field's sub-scene: its backdrop, the character (scaled from its picture's size, with a trigger that fits it), the
    /// bump drawn where the character is hit, if any, and what makes an enemy.
    /// </summary>
    protected sealed record Ground(string Backdrop, string Character, string Name, float Scale, Func<Vec2, Collider> Body,
        Func<BallController> Enemy, bool Bumps = false);

    protected static SpecialLevelScene Build(Ground scene)
    {
        var character = Sized(new RabbitCollision(scene.Character) { Name = scene.Name });
        character.Size *= scene.Scale;
        character.Collider = scene.Body(character.Size);
        var bump = scene.Bumps ? WorldPicture("toys/little-balloon-burst").Named("bump") : null;
        var backdrop = new Picture(scene.Backdrop) { Size = (11.25f, 13.4f) }.At((0, -3.25f));
        var world = new SpecialLevelScene { RaOri = character, MoOri = bump, _enemyObj = scene.Enemy };
        return bump is null ? world.With([backdrop, character]) : world.With([backdrop, character, bump]);
    }
}

/// <summary>
/// Markers whose screen points bound the field: left, right, top and bottom; the handle that the player drags, the
/// character standing at its world point; and the count of enemies that have left the field.
/// </summary>
public sealed record EdgeDodgeField(Node moveRect, Node Lan, Node Ran, Node Tan, Node Ban, TimmerText timmerText);
