namespace Quorvik.Game;

/// <summary>
/// The socket hides behind a dresser too heavy for one finger; two push it aside. With power and two cold drinks in,
/// the icebox drops its ice, so the bucket must be down before the last step.
/// </summary>
public sealed class Level_176 : LevelBase
{
    readonly HomePlaces cellOriTrans = new(), ctrlOriPos = new();
    Vec2 preP, offset1;
    Vec2? giveFrom;
    bool onceReady, powerReady, strained;

    /// <summary>Where the plug lies in the drawing order while loose: in front of the dresser.</summary>
    int? plugPlace;

    /// <summary>Right drinks inside.</summary>
    int state;

    public required OperateCell checkCell { get; init; }
    public required OperateCell iceboxCell { get; init; }
    public required OperateCell mouseCell { get; init; }
    public required OperateCell onceCell { get; init; }
    public required Node controlTarget { get; init; }
    public required Node canWinAn { get; init; }
    public required Node iceAn { get; init; }
    public required Node iceTop { get; init; }
    public required Node iceFalseAn { get; init; }
    public required Node iceTrueAn { get; init; }
    public required Node onceTarget { get; init; }
    public required Node onceWinAn { get; init; }
    public required Node topSpawnAn { get; init; }
    public required Node lightTran { get; init; }

    /// <summary>The kitchen's backdrop: the dresser is pushed about within it.</summary>
    public required Node frame { get; init; }
    public required Picture lineImg { get; init; }

    /// <summary>The cable unplugged and plugged in.</summary>
    public required Sprite[] sprites { get; init; }

    /// <summary>"0" the wrong thing, "1" and "2" the right ones, "3" the plug.</summary>
    public required OperateCell[] cellTrans { get; init; }

    OperateCell Plug => cellTrans[3];

    public float speed { get; init; } = 1;

    public override void Init()
    {
        base.Init();
        StopRoutines();
        cellOriTrans.Restore(cellTrans);
        plugPlace ??= Plug.SiblingIndex;
        Plug.SiblingIndex = plugPlace.Value;
        foreach (var cell in cellTrans)
            (cell.Active, cell.TakesHits) = (true, true);
        controlTarget.KillTweens();
        giveFrom = null;
        ctrlOriPos.Restore(controlTarget);
        lineImg.Sprite = sprites[0];
        lineImg.SetNativeSize();
        (onceTarget.Active, iceTop.Active, lightTran.Active) = (false, false, false);
        (onceReady, powerReady, state) = (false, false, 0);
        (onceCell.TakesHits, onceCell.Alpha) = (true, 1);
    }

    protected override void OnPress()
    {
        base.OnPress();
        strained = false;
        if (target != mouseCell)
            return;
        SettleGive();
        (preP, offset1) = (Input.PointerPosition, controlTarget.LocalPosition);

        // A touch rocks the heavy dresser aside a little, enough to glimpse the socket behind it: it can move.
        if (!powerReady)
        {
            giveFrom = controlTarget.LocalPosition;
            controlTarget.TweenBy((-70, 0), 0.18f).Eased(Ease.OutSine).Yoyo(2).OnComplete(() => giveFrom = null);
        }
    }

    /// <summary>Ends a give still under way, with the dresser back where it stood.</summary>
    void SettleGive()
    {
        if (giveFrom is not { } from)
            return;
        controlTarget.KillTweens();
        (controlTarget.LocalPosition, giveFrom) = (from, null);
    }

    protected override void OnDrag()
    {
        base.OnDrag();
        if (target == mouseCell && Input.Touches.Count > 1)
        {
            if (strained)
                controlTarget.KillTweens();
            SettleGive();
            var curP = Input.PointerPosition;
            controlTarget.LocalPosition = offset1 + (curP - preP) * speed;
            KeepInFrame();
            offset1 = controlTarget.LocalPosition;
            preP = curP;
        }
        else if (target == mouseCell && !strained && Vec2.Distance(checkOnclick, Input.PointerPosition) > 30)
        {
            // One finger is not enough: the dresser strains against it once a press, and stays put.
            SettleGive();
            strained = true;
            controlTarget.ShakePosition(0.4f, (12, 0), vibrato: 12);
        }
        else if (target == onceCell)
        {
            (onceTarget.Active, onceCell.Alpha) = (true, 0);
            onceTarget.Position = Input.PointerPosition;
        }
    }

    /// <summary>Pushes the dresser back inside the kitchen where it would stick out of it.</summary>
    void KeepInFrame()
    {
        Rect box = controlTarget.Bounds, room = frame.Bounds;
        controlTarget.Position += (Overhang(box.Min.X, box.Max.X, room.Min.X, room.Max.X), Overhang(box.Min.Y, box.Max.Y, room.Min.Y, room.Max.Y));
    }

    static float Overhang(float low, float high, float roomLow, float roomHigh) =>
        low < roomLow ? roomLow - low : high > roomHigh ? roomHigh - high : 0;

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is not { } cell)
            return;
        if (cell == onceCell)
        {
            // A tap takes the bucket down too, so it shows on its way rather than appearing from nowhere.
            (onceCell.TakesHits, onceCell.Alpha) = (false, 0);
            if (!onceTarget.Active)
                (onceTarget.Position, onceTarget.Active) = (onceCell.Position, true);
            Glide(onceTarget, onceWinAn, 0.3f, () => onceReady = true);
        }
        switch (Utils.ParseInt(cell.Name))
        {
            case 0 when UiHitted(cell.Position, 1) == iceboxCell:
                mask = true;
                Glide(cell, iceAn, 0.3f, () =>
                {
                    cell.Active = false;
                    CrossAndRestart();
                });
                break;
            case 1 or 2 when UiHitted(cell.Position, 1) == iceboxCell:
                // Untouchable at once, or a second click on the way in would count it twice.
                cell.TakesHits = false;
                Glide(cell, iceAn, 0.3f, () =>
                {
                    cell.Active = false;
                    if (++state > 1 && powerReady)
                        IceTray();
                });
                break;
            case < 3:
                SendHome(cell, cellOriTrans, 0.3f);
                break;
            // The loose plug lies in front of everything at its place, so the socket is found beneath it.
            case 3 when UiHitted(cell.Position, 1) == checkCell:
                cell.TakesHits = false;

                // Pushed in, it goes in under the socket, and behind the dresser when that goes back.
                cell.SiblingIndex = checkCell.SiblingIndex;
                Glide(cell, canWinAn, 0.3f, PlugIn);
                break;
            case 3:
                SendHome(cell, cellOriTrans, 0.3f);
                break;
        }
    }

    void PlugIn()
    {
        lineImg.Sprite = sprites[1];
        lineImg.SetNativeSize();
        SettleGive();
        SendHome(controlTarget, ctrlOriPos, 0.5f);
        (powerReady, lightTran.Active) = (true, true);
        if (state > 1)
            IceTray();
    }

    /// <summary>The icebox drops its ice, into the bucket if it is down. Once only, and never after the wrong drink went in.</summary>
    void IceTray()
    {
        if (mask)
            return;
        (iceTop.Position, iceTop.Active) = (topSpawnAn.Position, true);
        mask = true;
        if (onceReady)
        {
            Accept();
            Glide(iceTop, iceTrueAn, 0.5f, () => Solve());
        }
        else
        {
            Glide(iceTop, iceFalseAn, 0.5f, () => CrossAndRestart());
        }
    }

    [Template("176", Needs = Needs.MultiTouch)]
    static Level_176 IceForTheParty(Stage stage)
    {
        var kitchen = stage.Picture("places/kitchen-tiles", at: (0, -60));
        var cable = stage.Picture("home/icebox-cable-loose", at: (95, -370));
        var icebox = stage.Cell("home/icebox-upright", at: (-330, -160));
        var light = stage.Picture("home/icebox-power-light", at: (-250, 50));
        var bucketHung = stage.Cell("home/tin-bucket", at: (-330, 195));
        stage.Picture("home/shelf", at: (200, 150)).Size = (640, 90);
        OperateCell[] drinks =
        [
            stage.Cell("food/steaming-teacup", at: (30, 290), movable: true).Named("0"),
            stage.Cell("home/water-jug", at: (220, 285), movable: true).Named("1"),
            stage.Cell("food/orange-juice-glass", at: (400, 295), movable: true).Named("2"),
        ];
        // At the dresser's right edge, so that its give at a touch bares a strip of it.
        var socket = stage.Cell("home/wall-socket", at: (425, -290));
        var dresser = stage.Cell("home/heavy-dresser", at: (325, -230));

        // The plug lies on the floor in front of the dresser, so that wherever the dresser is pushed, the plug is seen and
        // taken, not the dresser.
        var plug = stage.Cell("home/icebox-plug", at: (30, -365), movable: true).Named("3");
        var bucket = stage.Picture("home/tin-bucket");
        var ice = stage.Picture("food/ice-cubes-tumbling");
        return new()
        {
            checkCell = socket,
            iceboxCell = icebox,
            mouseCell = dresser,
            controlTarget = dresser,
            onceCell = bucketHung,
            onceTarget = bucket,
            onceWinAn = stage.Marker((-60, -405)),
            canWinAn = stage.Marker((425, -330)),
            iceAn = stage.Marker((-330, -120)),
            iceTop = ice,
            topSpawnAn = stage.Marker((-330, 30)),
            iceTrueAn = stage.Marker((-60, -390)),
            iceFalseAn = stage.Marker((-50, -455)),
            lightTran = light,
            frame = kitchen,
            lineImg = cable,
            sprites = ["home/icebox-cable-loose", "home/icebox-cable-plugged"],
            cellTrans = [.. drinks, plug],
        };
    }
}
