/*
 * Runs a search level where taps on the right spots bring out hidden pictures. Init hides whatever
 * the rain and the finds reveal. A tap on the cloud starts WaitRain, which only gives hints, while
 * OnClick turns a tap on a spot into a find and solves the level when none are left. Neither path
 * waits for the other: a spot counts even if it has not rained.
 */
namespace Quorvik.Game;

/// <summary>The mushrooms hide in the grass; the rain does not grow them, but its puddles show where to tap.</summary>
public sealed class Level_160 : FindAllLevel
{
    RoutineHandle? rain;
    bool bugShow;

    public required OperateCell cloudCell { get; init; }
    public required Picture waterImg { get; init; }
    public required Color cloudRainCol { get; init; }
    public required Node[] rainObjs { get; init; }

    /// <summary>The pictures that the spots of the same index reveal.</summary>
    public required Node[] hiddenPictures { get; init; }

    public required Node bugTran { get; init; }
    public required Node bugOriPos { get; init; }
    public required Node bugShowPos { get; init; }
    public required Node cloudOriPos { get; init; }

    public override void Init()
    {
        base.Init();
        // The old rain must stop before the resets below, or it could go on showing puddles and
        // the snail in the new run.
        rain?.Stop();
        bugShow = false;
        rainObjs.SetActive(false);
        hiddenPictures.SetActive(false);
        bugTran.Position = bugOriPos.Position;
        bugTran.Active = false;
        cloudCell.Position = cloudOriPos.Position;
        // A colour tween still running would overwrite the colours set below, so both are dropped
        // first.
        cloudCell.KillTweens();
        waterImg.KillTweens();
        cloudCell.Color = Color.White;
        waterImg.Color = Color.White.WithAlpha(0);
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        if (target is null)
            return;
        if (target == cloudCell)
        {
            // Only the first tap on the cloud since Init starts the rain; a second routine would
            // replay the tweens and the snail's walk.
            if (!bugShow)
                rain = Run(WaitRain());
            bugShow = true;
            return;
        }
        // The index ties the tapped area to its picture; -1 means the cell is no spot, and the tap
        // passes without a penalty here.
        int spot = Array.IndexOf(targetObjs, target);
        if (spot < 0)
            return;
        Found(target);
        hiddenPictures[spot].Active = true;
        if (Left == 0)
            Solve(wait: 1);
    }

    /// <summary>
    /// With four puddles they appear at 0.5, 1, 1.5 and 2 seconds; the water starts to fade in at
    /// 2, the snail appears at 3 and arrives at 5.
    /// </summary>
    Routine WaitRain()
    {
        cloudCell.TweenColor(cloudRainCol, 2);
        foreach (var drop in rainObjs)
        {
            yield return Wait.Seconds(0.5f);
            drop.Active = true;
        }
        waterImg.TweenColor(Color.White, 2);
        yield return Wait.Seconds(1);
        bugTran.Active = true;
        yield return Wait.For(MoveTo(bugTran, bugShowPos.Position, 2));
    }

    [Template("160")]
    static Level_160 Lawn(Stage stage)
    {
        stage.Picture("places/lawn-tall", at: (0, -60));
        stage.Picture("nature/round-bush", at: (-310, 110));
        stage.Picture("nature/round-bush", at: (320, 90)).Mirrored();
        // Puddles, mushrooms and tap areas are all built from this list, which keeps their indexes
        // matched: (-300, -190) gets a puddle at (-300, -240) and a mushroom at (-300, -180).
        Vec2[] spots = [(-300, -190), (-60, -380), (150, -140), (330, -330)];
        var snail = stage.Picture("animals/snail", at: (380, -150)).Mirrored();
        stage.Picture("nature/pond-boulder", at: (380, -160));
        var puddles = stage.Add(new Node()).With(spots.Select(at => new Picture("nature/rain-puddle-splash").At(at + new Vec2(0, -50))));
        var mushrooms = spots.Select(at => stage.Picture("nature/mushroom-red-spotted", at + new Vec2(0, 10))).ToArray();
        var cloud = stage.Cell("nature/cloud-wide-fluffy", at: (0, 370));
        return new()
        {
            cloudCell = cloud,
            cloudOriPos = stage.Marker(cloud.Position),
            waterImg = stage.Picture("nature/rain-curtain", at: (0, 20)),
            cloudRainCol = new Color(0.7f, 0.72f, 0.85f),
            rainObjs = [.. puddles.Children],
            hiddenPictures = mushrooms,
            targetObjs = [.. spots.Select(at => stage.Area("mushroom spot", at, size: (180, 180)))],
            bugTran = snail,
            bugOriPos = stage.Marker(snail.Position),
            bugShowPos = stage.Marker((170, -450)),
        };
    }
}
