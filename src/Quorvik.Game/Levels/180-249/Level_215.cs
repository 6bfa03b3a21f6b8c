/*
 * Walks the boy from oriPos to targetPos on his own while cold builds up in stages. OnFrame drives
 * both: it moves the walker, then adds to the cold timer while ice is true. A drag on the sun
 * clears ice and a release sets it again, so the sun pauses the cold but does not thaw what has
 * already frozen. The round ends inside OnFrame, with Solve on arrival or CrossAndRestart at the
 * third stage, and clearing run then stops the frame work.
 */
namespace Quorvik.Game;

/// <summary>The boy freezes on his way home unless a finger stays on the sun, which warms him while it is held.</summary>
public sealed class Level_215 : LevelBase
{
    readonly HomePlaces cellPos = new();
    float timmer, speed, timeCold;
    int iceIndex;
    bool run, ice;

    public required OperateCell resultSun { get; init; }

    /// <summary>The ice up to his boots, up to his waist, and all over.</summary>
    public required Node[] iceObjs { get; init; }

    /// <summary>0 the cheerful walker, 1 the frozen one.</summary>
    public required Node[] faces { get; init; }

    /// <summary>Things to drag about, none of which keeps him warm, each named by its index.</summary>
    public required OperateCell[] cellTrans { get; init; }

    public required Node oriPos { get; init; }
    public required Node targetPos { get; init; }
    public required Node ctrlTran { get; init; }

    /// <summary>The sun, pale and beaming.</summary>
    public required Sprite[] sunSprites { get; init; }

    /// <summary>Seconds for the walk home.</summary>
    public float time { get; init; } = 3;

    public override void Init()
    {
        base.Init();
        StopRoutines();
        (timmer, iceIndex) = (0, 0);
        cellPos.Restore(cellTrans);
        iceObjs.SetActive(false);
        // Canvas units per second, taken from the two markers: here (230 - -370) / 3 = 200.
        speed = (targetPos.Position.X - oriPos.Position.X) / time;
        (ctrlTran.Position, ctrlTran.Rotation) = (oriPos.Position, 0);
        run = ice = true;
        // The three stages together take half the walk: with time at 3 one falls due every 0.5 s,
        // so 1.5 s of unwarmed walking in total freezes him.
        timeCold = time * 0.5f / 3;
        faces[0].Active = true;
        faces[1].Active = false;
        resultSun.Sprite = sunSprites[0];
    }

    protected override void OnDrag()
    {
        base.OnDrag();
        if (target != resultSun || !run)
            return;
        ice = false;
        resultSun.Sprite = sunSprites[1];
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        // Letting go of anything resumes the cold, not just letting go of the sun.
        ice = true;
        resultSun.Sprite = sunSprites[0];
        if (target is not null && cellTrans.Contains(target))
            SendHome(target, cellPos, 0.3f);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!run)
            return;
        ctrlTran.Position += new Vec2(speed * Time.Delta, 0);
        // The waddle depends on distance covered, not on time, so it starts level at oriPos and
        // swings up to 4 either way, once in about 188 units.
        ctrlTran.Rotation = 4 * MathF.Sin((ctrlTran.Position.X - oriPos.Position.X) / 30);
        // Arrival is tested before the cold, so getting home in the frame in which the last stage
        // falls due still wins.
        if (ctrlTran.Position.X >= targetPos.Position.X)
        {
            (run, ice, ctrlTran.Rotation) = (false, false, 0);
            Solve();
            return;
        }
        // While ice is false the timer is not touched, so a wait of 0.3 s before the sun is held
        // leaves 0.2 s after it.
        if (!ice || (timmer += Time.Delta) < timeCold)
            return;
        timmer = 0;
        // The index cannot run past the three stages, because run is cleared as soon as it reaches
        // 3.
        iceObjs[iceIndex++].Active = true;
        if (iceIndex < 3)
            return;
        (run, ice, ctrlTran.Rotation) = (false, false, 0);
        faces[0].Active = false;
        faces[1].Active = true;
        CrossAndRestart();
    }

    [Template("215")]
    static Level_215 WalkHomeInTheSnow(Stage stage)
    {
        stage.Picture("nature/igloo-on-ice", at: (0, -10));
        var sun = stage.Cell("nature/sun", at: (322, 380));
        OperateCell[] things = [stage.Cell("xmas/cocoa-mug", at: (-320, 330), movable: true), stage.Cell("clothes/mitten-red-heart", at: (-20, 300), movable: true)];
        var start = stage.Marker((-370, -290));
        // The looks and the ice are children of this node, so moving and rocking it carries them
        // all along.
        var boy = stage.Add(new Node { Name = "walker", Size = (260, 440) }, at: (-370, -290));
        Node[] looks = [boy.Add(new Picture("people/child")), boy.Add(new Picture("people/child-frozen-blue").Hidden())];
        Node[] iceStages = [.. new[] { "nature/frost-up-to-boots", "nature/frost-up-to-waist", "nature/frozen-in-ice-block" }.Select(stage => boy.Add(new Picture(stage).Hidden()))];
        return new()
        {
            resultSun = sun,
            iceObjs = iceStages,
            faces = looks,
            cellTrans = [.. things.Select((cell, i) => cell.Named($"{i}"))],
            oriPos = start,
            targetPos = stage.Marker((230, -290)),
            ctrlTran = boy,
            sunSprites = ["nature/sun", "nature/beaming-sun"],
        };
    }
}
