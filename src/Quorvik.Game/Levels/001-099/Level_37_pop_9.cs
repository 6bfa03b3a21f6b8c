/*
 * Turns a tray of biscuits over with the phone and accepts the WOW biscuit only while it is
 * turned. OnFrame keeps canWin in step with gravity and rotates the tray, and OnClick reads canWin
 * to decide between right and wrong.
 */
namespace Quorvik.Game;

/// <summary>No biscuit says MOM, but WOW does for as long as the phone is upside down.</summary>
public sealed class Level_37_pop_9 : LevelBase
{
    bool canWin;

    public required OperateCell result { get; init; }

    /// <summary>Turns over with the phone, since a monitor does not.</summary>
    public required Node Tray { get; init; }

    protected override void OnFrame()
    {
        base.OnFrame();
        // The comparison with 0.6 binds first, so this returns while the state already agrees with
        // gravity. At 0.7 with canWin false it goes on and turns the tray to 180; the next frames
        // return here, and the tween is not restarted.
        if (mask || canWin == Input.Gravity.Y >= 0.6f)
            return;
        canWin = !canWin;
        // Stops a turn still under way, so that tilting back within 0.4 seconds does not leave two
        // rotations competing.
        Tray.KillTweens();
        Tray.TweenRotation(canWin ? 180 : 0, 0.4f);
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        // Taps on the other biscuits are ignored and do not count as wrong.
        if (cellTarget != result)
            return;
        if (canWin)
            Solve(result);
        else
            Cross(result);
    }

    [Template("37_pop_9", Needs = Needs.Gyroscope)]
    static Level_37_pop_9 Biscuits(Stage stage)
    {
        var tray = stage.Picture("home/baking-tray");
        Biscuit("blue", "level_biscuit_yum", (-185, 205));
        Biscuit("green", "level_biscuit_hey", (185, 205));
        Biscuit("pink", "level_biscuit_ooh", (-185, -205));
        return new() { Tray = tray, result = Biscuit("yellow", "level_biscuit_wow", (185, -205)) };

        OperateCell Biscuit(string icing, string key, Vec2 at) =>
            tray.Add(new OperateCell($"food/iced-biscuit-{icing}").At(at).With(new Label(Texts.Of(key), 70) { Bold = true }));
    }
}
