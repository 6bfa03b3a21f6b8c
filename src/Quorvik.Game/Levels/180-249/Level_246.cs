namespace Quorvik.Game;

/// <summary>The leg swings only so far and springs back, but the welly on its end can be pulled off and dropped in the puddle.</summary>
public sealed class Level_246 : LevelBase
{
    const float Limit = 90;

    Vec2 footOriPos;
    float? offRotate;

    /// <summary>The leg, turning about its hip.</summary>
    public required OperateCell manLegCell { get; init; }

    /// <summary>The welly on the end of the leg.</summary>
    public required OperateCell footCell { get; init; }
    public required OperateCell checkCell { get; init; }

    /// <summary>What the puddle does once the welly lands in it.</summary>
    public required Node splash { get; init; }

    /// <summary>Where the tick shows: beside the puddle, clear of the welly splashing into it and the leg.</summary>
    public required Node tickAn { get; init; }

    public override void Init()
    {
        base.Init();
        StopRoutines();
        manLegCell.KillTweens();
        manLegCell.Rotation = 0;
        offRotate = null;
        footOriPos = footCell.Position;
        splash.Active = false;
    }

    protected override void OnDrag()
    {
        base.OnDrag();
        if (target != manLegCell)
            return;
        var rDir = Input.PointerPosition - manLegCell.Position;
        if (rDir == Vec2.Zero)
            return;
        float pointing = MathF.Atan2(rDir.Y, rDir.X) * 180 / MathF.PI;
        // The offset is taken at the first step of each touch, so that the leg never jumps to the finger.
        offRotate ??= Angles.Between(pointing, manLegCell.Rotation);
        float turned = Angles.Between(0, pointing + offRotate.Value);
        manLegCell.Rotation = Math.Clamp(turned, -Limit, Limit);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        offRotate = null;
        if (target == footCell)
        {
            if (UiHitted(footCell.Position, 0) == checkCell || UiHitted(footCell.Position, 1) == checkCell)
            {
                splash.Active = true;
                Solve(tickAn, wait: 1);
            }
            else
            {
                Glide(footCell, footOriPos, 0.5f);
                Cross();
            }
        }
        else if (target == manLegCell)
        {
            manLegCell.KillTweens();
            manLegCell.TweenRotation(0, 0.4f);
            Cross();
        }
    }

    [Template("246")]
    static Level_246 PuddleStamp(Stage stage)
    {
        stage.Picture("places/back-garden", at: (0, -140));
        var puddle = stage.Cell("nature/meltwater-puddle", at: (-300, -450));
        var splash = stage.Picture("nature/rain-puddle-splash", at: (-300, -390));
        stage.Picture("people/man", at: (60, 70));
        stage.Picture("places/low-garden-wall", at: (60, -150));
        var leg = stage.Cell("clothes/trouser-leg-blue", at: (110, -10));
        leg.Pivot = Side.Top;
        var welly = leg.Add(new OperateCell("home/green-welly") { CanMove = true }.At((-29, -222)));
        return new()
        {
            tickAn = stage.Marker((-30, -420)),
            manLegCell = leg,
            footCell = welly,
            checkCell = puddle,
            splash = splash,
        };
    }
}
