namespace Quorvik.Game;

/// <summary>The painting hangs upside down; turning the phone over does nothing, but a finger can turn the painting round.</summary>
public sealed class Level_266 : PayoffLevel
{
    bool turned, turnedWithTwo, rocking;
    float startAngle;
    Vec2 startDir;

    /// <summary>Where a lone finger took hold, which the turn is measured from.</summary>
    Vec2? grip;

    /// <summary>Where the finger takes hold to turn the picture.</summary>
    public required OperateCell ctrlCell { get; init; }
    public required Node targetTran { get; init; }

    /// <summary>The cord it hangs by: behind the wall while the picture turns, in front of it otherwise.</summary>
    public required Node earTran { get; init; }

    /// <summary>Pixels the finger must travel sideways before the picture starts to turn.</summary>
    public float scash { get; init; } = 30;
    public float oriRo { get; init; } = 180;

    public override void Init()
    {
        base.Init();
        targetTran.KillTweens();
        targetTran.Rotation = oriRo;
        earTran.MoveToFront();
        turned = rocking = false;
    }

    protected override void OnPress()
    {
        base.OnPress();
        turned = false;
        grip = Input.Touches.Count == 1 ? Input.Touches[0].Position : null;
        // Taken hold of as it hangs, it rocks a little on its cord: it can be turned.
        if (target == ctrlCell && grip is not null && !rocking && Math.Abs(Angles.Between(targetTran.Rotation, oriRo)) < 0.01f)
        {
            rocking = true;
            targetTran.PunchRotation(7, 0.5f, vibrato: 3).OnComplete(() => (rocking, targetTran.Rotation) = (false, oriRo));
        }
    }

    /// <summary>
    /// One finger turns the picture round its middle, from where it took hold, once it has gone a little way sideways; two
    /// turn it as far as the line between them turns.
    /// </summary>
    protected override void OnDrag()
    {
        base.OnDrag();
        var (touches, pointer) = (Input.Touches, Input.PointerPosition);
        bool twoFingers = touches.Count >= 2;
        if (target != ctrlCell || (!twoFingers && !turned && Math.Abs(pointer.X - checkOnclick.X) < scash))
            return;
        var direction = twoFingers ? touches[1].Position - touches[0].Position : pointer - targetTran.Position;
        if (!turned || twoFingers != turnedWithTwo)
        {
            startDir = !twoFingers && grip is { } heldAt ? heldAt - targetTran.Position : direction;
            targetTran.KillTweens();
            if (rocking)
                (rocking, targetTran.Rotation) = (false, oriRo);
            (turned, turnedWithTwo, startAngle, grip) = (true, twoFingers, targetTran.Rotation, null);
            earTran.MoveToBack();
        }
        targetTran.Rotation = startAngle + Vec2.SignedAngle(startDir, direction);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        bool wasTurned = turned;
        turned = false;
        if (target is null)
            return;
        if (target == ctrlCell)
        {
            float angle = targetTran.Rotation;
            if (Math.Abs(angle) <= 10 || Math.Abs(360 - angle) <= 10)
            {
                Accept();
                targetTran.TweenRotation(0, 0.5f).OnComplete(() =>
                {
                    earTran.MoveToFront();
                    Payoff?.Invoke();
                    Marks.ShowTrue(content, () => ShowAction());
                });
            }
            else
            {
                targetTran.TweenRotation(oriRo, 0.5f).OnComplete(earTran.MoveToFront);
            }
        }
        if (!wasTurned)
            Cross();
    }

    [Template("266")]
    static Level_266 Topsy(Stage stage)
    {
        stage.Picture("places/wall-with-shelf", at: (0, 190));
        var painting = stage.Picture("home/painting-large", at: (0, 240));
        var cord = stage.Picture("home/nail-cord", at: (0, 450));
        stage.Picture("places/floor", at: (0, -420));
        stage.Picture("people/grandma", at: (330, -320));
        return new()
        {
            ctrlCell = stage.Area("painting", at: (0, 240), size: (520, 440)),
            targetTran = painting,
            earTran = cord,
        };
    }

    [Template("health_6", Pack = LevelType.health, Number = 6)]
    static Level_266 Bedtime(Stage stage)
    {
        stage.Picture("places/floor", at: (0, -420));
        var dial = stage.Picture("health/day-night-dial", at: (-230, 300));
        var pin = stage.Picture("home/nail-cord", at: (-230, 450)).Scaled(0.8f);
        var boy = stage.Picture("people/child-in-bed-wide-awake", at: (200, -170));
        return new()
        {
            ctrlCell = stage.Area("dial-grip", at: (-230, 300), size: (400, 400)),
            targetTran = dial,
            earTran = pin,
            Payoff = () => boy.Sprite = "people/child-in-bed",
        };
    }
}
