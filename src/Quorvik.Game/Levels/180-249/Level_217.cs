/*
 * Plays a two-step puzzle: loosen the cap, then drop the open bottle on the bear. OnErasure counts
 * the rubs on the cap and sets canWin at the third, and OnRelease accepts the bottle over the bear
 * only once canWin is set. A win sends the drops flying by tweens while the WaitBeer routine waits
 * for them, then turns the bear, sends him off and shows the tick. Init has to undo all of this,
 * including the cap's change of parent and any tweens or routine still running.
 */
namespace Quorvik.Game;

/// <summary>The bottle opens after three twists of its cap, a rub to and fro; then the bear gets the fizz all over him and runs off.</summary>
public sealed class Level_217 : LevelBase
{
    readonly HomePlaces oriPos = new();
    bool canWin;
    int bIndex;

    public required OperateCell resultCell { get; init; }
    public required OperateCell bearCheckcell { get; init; }
    public required OperateCell battleTopCell { get; init; }

    /// <summary>The cap's place on the bottle, and where it flies off to.</summary>
    public required Node battleTopOriPos { get; init; }
    public required Node battleTopTarPos { get; init; }

    public required Node bearTran { get; init; }
    public required Node bearOri { get; init; }
    public required Node bearRunPos { get; init; }

    /// <summary>The bear's look, calm and then fizzed.</summary>
    public required Picture face { get; init; }
    public required Sprite[] sprites { get; init; }

    /// <summary>The fizz, each drop with its two stops.</summary>
    public required Node[] beerTrans { get; init; }
    public required Node[] bPos0 { get; init; }
    public required Node[] bPos1 { get; init; }
    public required Node bOriPos { get; init; }

    public required OperateCell[] cellTrans { get; init; }

    public override void Init()
    {
        base.Init();
        // Ends a WaitBeer still waiting, which would otherwise send the bear running in the new
        // round.
        StopRoutines();
        canWin = false;
        bIndex = 0;
        // The bottle goes home before the cap is placed, since battleTopOriPos is a child of the
        // bottle and moves with it.
        oriPos.Restore(cellTrans);
        face.Sprite = sprites[0];
        battleTopCell.KillTweens();
        // The third twist hangs the cap on content, so it must return to the bottle to be carried
        // along with it again.
        battleTopCell.SetParent(resultCell);
        battleTopCell.Scale = Vec2.One;
        battleTopCell.Rotation = 0;
        battleTopCell.Position = battleTopOriPos.Position;
        foreach (var drop in beerTrans)
        {
            drop.KillTweens();
            drop.Position = bOriPos.Position;
            drop.Active = false;
        }
        bearTran.KillTweens();
        bearTran.Scale = Vec2.One;
        bearTran.Position = bearOri.Position;
    }

    protected override void OnErasure()
    {
        base.OnErasure();
        // Once the bottle is open further rubs are ignored, so bIndex stops at 3.
        if (canWin || target != battleTopCell)
            return;
        // The first rub tilts the cap to -14 and lifts it 10, the second to -28 and 20; the third
        // skips this block and opens the bottle.
        if (++bIndex < 3)
        {
            // Each twist works the cap looser: it tilts further and rides higher on its thread.
            battleTopCell.KillTweens();
            battleTopCell.TweenRotation(-14 * bIndex, 0.2f);
            battleTopCell.TweenPosition(battleTopOriPos.Position + new Vec2(0, 10 * bIndex), 0.2f);
            return;
        }
        // The last twist's 0.2 s tweens may still be running and would pull against the flight.
        battleTopCell.KillTweens();
        canWin = true;
        // Off the bottle, the cap flies to its own target even if the bottle is dragged meanwhile.
        battleTopCell.SetParent(content);
        Glide(battleTopCell, battleTopTarPos.Position, 0.5f);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is null)
            return;
        // Index 1 looks past the bottle, which itself lies at the point tested. A bottle still
        // closed, or dropped elsewhere, falls to the branch below: it is crossed and sent home
        // like the cup.
        if (target == resultCell && canWin && UiHitted(resultCell.Position, 1) == bearCheckcell)
        {
            Accept();
            for (int i = 0; i < beerTrans.Length; i++)
            {
                // The second stop is read now because the callback runs after the loop, when the
                // shared i would already be past the end of bPos1.
                var (drop, second) = (beerTrans[i], bPos1[i].Position);
                drop.Position = resultCell.Position;
                drop.Active = true;
                drop.TweenPosition(bPos0[i].Position, 1).OnComplete(() => drop.TweenPosition(second, 0.5f).Eased(Ease.InOutQuad));
            }
            Run(WaitBeer());
        }
        else if (cellTrans.Contains(target))
        {
            Cross(target);
            SendHome(target, oriPos, 0.5f);
        }
    }

    Routine WaitBeer()
    {
        // Matches the drops' two legs, 1 s and then 0.5 s; change those times and this wait
        // together.
        yield return Wait.Seconds(1.5f);
        // Mirrors the bear so that he faces the other way for his run; Init sets the scale back.
        bearTran.Scale = (-1, 1);
        face.Sprite = sprites[1];
        Glide(bearTran, bearRunPos.Position, 0.5f, () => Marks.ShowTrue(tickAn, () => ShowAction(1)));
    }

    /// <summary>Where the tick shows: where the bottle stood, clear of its bubbles and the bear running off.</summary>
    public required Node tickAn { get; init; }

    [Template("217")]
    static Level_217 FizzyBear(Stage stage)
    {
        stage.Picture("places/open-park", at: (0, -60));
        // The bear runs off beyond the edge, cut by the scene's frame.
        var park = stage.View("park");
        var bear = park.Add(new Picture("animals/brown-bear-standing").At((230, -100)));
        var tummy = stage.Area("bear-tummy", at: (230, -160), size: (260, 260));
        var cup = stage.Cell("home/tumbler-glass-empty", at: (-60, -420), movable: true).Named("1");
        var bottle = stage.Cell("food/lemonade-bottle-open", at: (-300, -220), movable: true).Named("0");
        var capPlace = bottle.Add(new Node().At((0, 130)));
        var cap = bottle.Add(new OperateCell("food/bottle-cap-red").At((0, 130)));
        var drops = Enumerable.Range(0, 4).Select(_ => stage.Picture("toys/soap-bubble").Hidden()).ToArray<Node>();
        Vec2[] first = [(60, 60), (180, 180), (300, 140), (380, 20)];
        return new()
        {
            resultCell = bottle,
            bearCheckcell = tummy,
            battleTopCell = cap,
            battleTopOriPos = capPlace,
            battleTopTarPos = stage.Marker((-420, 420)),
            bearTran = bear,
            bearOri = stage.Marker((230, -100)),
            bearRunPos = stage.Marker((760, -100)),
            tickAn = stage.Marker((-260, 110)),
            face = bear,
            sprites = ["animals/brown-bear-standing", "animals/brown-bear-fizzed"],
            beerTrans = drops,
            bPos0 = [.. first.Select(at => stage.Marker(at))],
            bPos1 = [.. first.Select(at => stage.Marker(at + (0, -260)))],
            bOriPos = stage.Marker((-300, -220)),
            cellTrans = [bottle, cup],
        };
    }
}
