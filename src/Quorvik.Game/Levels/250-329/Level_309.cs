namespace Quorvik.Game;

/// <summary>The short hand only moves with the long one, a twelfth as fast: circling the clock three times makes it midnight, when the light goes out and the guard goes home.</summary>
public sealed class Level_309 : LevelBase
{
    readonly HomePlaces cellPos = new();
    float? offRotate, lastS, oriHE;
    float tempHE;

    /// <summary>The clock's face, which the finger circles.</summary>
    public required OperateCell resultS { get; init; }

    /// <summary>The long hand, turning about the clock's centre.</summary>
    public required Node roS { get; init; }

    /// <summary>The short hand, linked to the long one.</summary>
    public required Node roH { get; init; }

    public required Node manIdle { get; init; }
    public required Node manTran { get; init; }
    public required Node manOri { get; init; }
    public required Node manRun { get; init; }

    /// <summary>Pieces that can be picked up but go back where they were.</summary>
    public required Node[] cellTrans { get; init; }

    /// <summary>How near twelve, in degrees, the short hand must come.</summary>
    public float winSValue { get; init; } = 3;

    public float manMoveSp { get; init; } = 1.2f;

    public override void Init()
    {
        base.Init();
        StopRoutines();
        cellPos.Restore(cellTrans);
        oriHE ??= roH.Rotation;
        roS.Rotation = 0;
        roH.Rotation = tempHE = oriHE.Value;
        lastS = null;
        manIdle.Position = manTran.Position = manOri.Position;
        (manIdle.Active, manTran.Active) = (true, false);
    }

    protected override void OnDrag()
    {
        base.OnDrag();
        if (target != resultS)
            return;
        var rDir = Input.PointerPosition - roS.Position;
        float angle = (MathF.Atan2(rDir.Y, rDir.X) * 180 / MathF.PI + 360) % 360;
        // The first grab fixes how the hand sits under the finger for good; a later grab snaps the hand to it.
        offRotate ??= roS.Rotation - angle;
        float curRo = angle + offRotate.Value;
        roS.Rotation = curRo;
        // Taken the short way round, so that crossing from 359 to 0 degrees is a step of one.
        float step = Angles.Between(lastS ?? curRo, curRo);
        lastS = curRo;
        tempHE += step / 12;
        roH.Rotation = tempHE;
        if (Math.Abs(tempHE) <= winSValue)
            LightsOut();
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is null)
            return;
        if (cellTrans.Contains(target))
            SendHome(target, cellPos, 0.5f);
        if (target != resultS)
            Cross(target);
    }

    void LightsOut()
    {
        Accept();
        PlayPanel._Instance._maskImg.Active = true;
        (manIdle.Active, manTran.Active) = (false, true);
        Glide(manTran, manRun.Position, manMoveSp, () => Marks.ShowTrue(content, () => ShowAction(1)));
    }

    [Template("309")]
    static Level_309 Midnight(Stage stage)
    {
        stage.Picture("places/gallery", at: (0, 0)).Size = (1040, 1120);
        var face = stage.Cell("home/clock-face", at: (-200, 250));
        var hourHand = face.Add(new Picture("home/clock-hand-short-ink").Turned(90));
        var minuteHand = face.Add(new Picture("home/clock-hand-long-red"));
        var door = stage.Cell("places/front-door-shut", at: (260, -180));
        var idle = stage.Picture("people/guard-on-patrol", at: (-80, -300));
        // Once the lights go out he runs off, seen no further than the gallery's side.
        var running = stage.View("gallery").Add(new Picture("people/guard-caught-you").Hidden());
        return new()
        {
            resultS = face,
            roS = minuteHand,
            roH = hourHand,
            manIdle = idle,
            manTran = running,
            manOri = stage.Marker((-80, -300)),
            manRun = stage.Marker((640, -300)),
            cellTrans = [door],
        };
    }
}
