namespace Quorvik.Game;

/// <summary>Moles and the gardener take turns to pop out of the holes; bonk a mole three times, but never the gardener.</summary>
public sealed class Level_303 : LevelBase
{
    int state, randomIndex;
    bool timingAni, timingMan;
    float timmerAni, timmerMan, idleTimeAni, idleTimeMan;
    Hole? aniHole, manHole;
    Tween? wriggle;

    public required OperateCell resultMan { get; init; }
    public required OperateCell resultAnimal { get; init; }

    /// <summary>At least two.</summary>
    public required Hole[] holes { get; init; }

    /// <summary>Where the hammer's handle stands to strike each visitor; they travel with the visitor.</summary>
    public required Node hammerPosMan { get; init; }
    public required Node hammerPosAnimal { get; init; }

    public required Node hammerRoot { get; init; }

    /// <summary>The gardener as he peeks and once bonked, then the mole likewise.</summary>
    public required Sprite[] sprites { get; init; }

    public required TimmerText timmerText { get; init; }

    public float hammerRotate { get; init; } = 50;
    public float hammerRotateSp { get; init; } = 0.15f;
    public float idleMin { get; init; } = 0.9f;
    public float idleMax { get; init; } = 1.5f;

    /// <summary>The pause after a mole is bonked.</summary>
    public float hammerIdle { get; init; } = 0.5f;

    public override void Init()
    {
        base.Init();
        StopRoutines();
        state = 0;
        timmerText.Value = "0";
        (timingAni, timingMan) = (false, false);
        foreach (var visitor in new[] { resultMan, resultAnimal })
        {
            visitor.KillTweens();
            (visitor.Active, visitor.Rotation) = (false, 0);
        }
        hammerRoot.KillTweens();
        hammerRoot.Active = false;
        InitRandomHole();
    }

    void InitRandomHole()
    {
        bool animal = Rng.Range(-1, 1) == -1;
        resultAnimal.Active = animal;
        resultMan.Active = !animal;
        if (animal)
            InitHoleAni();
        else
            InitHoleMan();
    }

    void InitHoleAni()
    {
        idleTimeAni = Rng.Range(idleMin, idleMax);
        randomIndex = RandonIndex();
        holes[randomIndex].InHole(resultAnimal);
        aniHole = holes[randomIndex];
        resultAnimal.Sprite = sprites[2];
        (timingAni, timmerAni) = (true, 0);
    }

    void InitHoleMan()
    {
        idleTimeMan = Rng.Range(idleMin, idleMax);
        randomIndex = RandonIndex();
        holes[randomIndex].InHole(resultMan);
        manHole = holes[randomIndex];
        resultMan.Sprite = sprites[0];
        (timingMan, timmerMan) = (true, 0);
    }

    /// <summary>Any hole but the one used last.</summary>
    int RandonIndex()
    {
        int drawn;
        do
            drawn = Rng.Range(0, holes.Length);
        while (drawn == randomIndex);
        return drawn;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (win || mask)
            return;
        if (timingAni && (timmerAni += Time.Delta) >= idleTimeAni)
        {
            (timingAni, timmerAni) = (false, 0);
            DropBack(aniHole);
        }
        if (timingMan && (timmerMan += Time.Delta) >= idleTimeMan)
        {
            (timingMan, timmerMan) = (false, 0);
            DropBack(manHole);
        }
    }

    void DropBack(Hole? hole)
    {
        if (hole is null)
            return;
        hole.ChildOutAction = InitRandomHole;
        hole.HoleOut();
    }

    protected override void OnClick(OperateCell? cell)
    {
        base.OnClick(cell);
        if (Untimely() is { } dodger)
        {
            // Too soon as it rises, or too late as it sinks: no hammer comes down, and it wriggles off unhurt.
            if (wriggle is not { IsPlaying: true })
                wriggle = dodger.ShakeRotation(0.4f, 16, vibrato: 8);
            return;
        }
        if (target is null)
            return;
        if (target == resultAnimal && timingAni)
        {
            (timingAni, timmerAni, mask) = (false, 0, true);
            Strike(hammerPosAnimal, () =>
            {
                resultAnimal.Sprite = sprites[3];
                timmerText.Value = $"{++state}";
                Run(waitInHole(() =>
                {
                    if (state < 3)
                    {
                        DropBack(aniHole);
                        mask = false;
                        hammerRoot.Active = false;
                    }
                    else
                    {
                        Solve(resultAnimal);
                    }
                }));
            });
        }
        else if (target == resultMan && timingMan)
        {
            (timmerMan, timingMan, mask) = (0, false, true);
            Strike(hammerPosMan, () =>
            {
                resultMan.Sprite = sprites[1];
                CrossAndRestart(resultMan);
            });
        }
    }

    /// <summary>The visitor under a tap that does not count: still rising, or on its way down.</summary>
    OperateCell? Untimely()
    {
        foreach (var (visitor, timing) in new[] { (resultAnimal, timingAni), (resultMan, timingMan) })
        {
            if (!visitor.Active)
                continue;
            if (target == visitor ? !timing : target is null && visitor.Bounds.Contains(Input.PointerPosition)
                && visitor.Parent is { } opening && opening.Bounds.Contains(Input.PointerPosition))
                return visitor;
        }
        return null;
    }

    /// <summary>
    /// The hammer stands below the visitor on the side of the screen's middle, and so swings within the screen: over a hole
    /// right of the middle it stands to the left and turns over to the right.
    /// </summary>
    void Strike(Node at, Action then)
    {
        var visitor = at.Parent!.Position;
        bool fromLeft = visitor.X > SceneFrame.Centre.X + 1;
        hammerRoot.Active = true;
        hammerRoot.KillTweens();
        hammerRoot.Rotation = 0;
        hammerRoot.Position = fromLeft ? (2 * visitor.X - at.Position.X, at.Position.Y) : at.Position;
        hammerRoot.TweenRotation(fromLeft ? -hammerRotate : hammerRotate, hammerRotateSp).OnComplete(then);
    }

    Routine waitInHole(Action action)
    {
        yield return Wait.Seconds(hammerIdle);
        action();
    }

    [Template("303")]
    static Level_303 VegetablePatch(Stage stage)
    {
        stage.Picture("places/back-garden", at: (0, -40));
        Hole[] holes = [.. Stage.Grid(3, 2, step: (330, 250), centre: (0, -170)).Select(at => MoundHole(stage, at, "nature/mole-hole", 148))];
        return Field(stage, holes, new("gardener", "mole", "animals/mole-digging", "animals/mole-startled", TallyX: 320));
    }

    [Template("game99_4", Pack = LevelType.game99, Number = 4)]
    static Level_303 CrabBeach(Stage stage)
    {
        stage.Picture("places/soft-sand-beach", at: (0, -40));
        Hole[] holes = [.. Stage.Grid(3, 3, step: (330, 230), centre: (0, -60)).Select(at => MoundHole(stage, at, "nature/dug-hole-in-path", 140))];
        return Field(stage, holes, new("sunbather", "crab", "animals/crab-small", "animals/crab-small-dizzy", TallyX: 300, IdleMin: 0.7f, IdleMax: 1.2f));
    }

    /// <param name="Man">The name of the one who must not be hit; he is drawn as the gardener.</param>
    /// <param name="IdleMin">The shortest and longest stay above ground, in seconds.</param>
    sealed record Players(string Man, string Animal, string Up, string Hit, float TallyX, float IdleMin = 0.9f, float IdleMax = 1.5f);

    /// <summary>The players, the hammer and the tally over holes already dug.</summary>
    static Level_303 Field(Stage stage, Hole[] holes, Players players)
    {
        var man = new OperateCell("people/gardener-peeking") { Name = players.Man };
        var animal = new OperateCell(players.Up) { Name = players.Animal };

        // The hammer's head strikes at the face when the handle, standing here below and to the right, has turned over to the left.
        var manStrike = man.Add(new Node().At((190, -150)));
        var animalStrike = animal.Add(new Node().At((190, -160)));
        var hammer = stage.Add(new Picture("toys/squeaky-hammer") { Pivot = (0.5f, 0) });
        var counter = stage.Add(new TimmerText(110), at: (430, 420));
        counter.text.Color = Palette.Ink;
        stage.Picture(players.Up, at: (players.TallyX, 420)).Named($"{players.Animal}-tally");
        return new()
        {
            resultMan = man,
            resultAnimal = animal,
            holes = holes,
            hammerPosMan = manStrike,
            hammerPosAnimal = animalStrike,
            hammerRoot = hammer,
            sprites = ["people/gardener-peeking", "people/gardener-bonked", players.Up, players.Hit],
            timmerText = counter,
            idleMin = players.IdleMin,
            idleMax = players.IdleMax,
        };
    }

    /// <summary>A hole whose opening hides whatever sinks below it; the opening's foot lies at the hole's middle plus <paramref name="rim"/> less 140.</summary>
    static Hole MoundHole(Stage stage, Vec2 at, string picture, float rim)
    {
        var opening = new Node { Size = (240, 280), ClipsChildren = true }.At((0, rim));
        var (top, bottom) = (new Node().At((0, rim - 60)), new Node().At((0, rim - 258)));
        return stage.Add(new Hole { topAn = top, bottomAn = bottom, content = opening }, at)
            .With(new Picture(picture), opening, top, bottom);
    }
}
