/*
 * Takes a click on the word as the answer, whatever the state of the scene, and offers the sunset
 * as a decoy. OnClick alone decides: the word solves, any other cell is crossed, and the duck that
 * appears is such a cell. OnRelease runs the decoy once a round, guarded by dark: the veil fades
 * in, and when it is done the duck walks on. Init puts the sun, veil, duck and ringed word back.
 */
namespace Quorvik.Game;

/// <summary>The only duck before sunset is the word in the question; setting the sun brings a real one, but too late.</summary>
public sealed class Level_220 : LevelBase
{
    readonly HomePlaces cellPos = new();
    bool dark;

    /// <summary>The word "duck" in the question.</summary>
    public required OperateCell textCell { get; init; }
    public required Label tText { get; init; }
    public required Picture circleImg { get; init; }

    public required OperateCell resultSun { get; init; }

    /// <summary>The three places where the sun sets: behind the hill, left, middle or right.</summary>
    public required Node lAn { get; init; }
    public required Node rAn { get; init; }
    public required Node tAn { get; init; }

    public required Picture maskImg { get; init; }
    public required Color mskTargetCol { get; init; }

    public required Node duckTran { get; init; }
    public required Node duckOri { get; init; }
    public required Node winAnchor { get; init; }

    public required OperateCell[] cellTrans { get; init; }

    public override void Init()
    {
        base.Init();
        dark = false;
        if (cellTrans.Length > 0)
            cellPos.Restore(cellTrans);
        // A fade still running would go on changing the colour after it is reset, so it is killed
        // first.
        maskImg.KillTweens();
        // Same colour with no alpha, so the later tween changes only how dense the veil is.
        maskImg.Color = mskTargetCol.WithAlpha(0);
        duckTran.KillTweens();
        duckTran.Active = false;
        RingedWord.Reset(circleImg, tText);
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        base.OnClick(cellTarget);
        if (cellTarget is null)
            return;
        if (cellTarget == textCell)
            SolveOnWord(textCell, circleImg, wait: 1);
        else
            Cross(cellTarget);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is null)
            return;
        // The test starts from the markers, not from the sun's centre: the sun has to be the first
        // thing hit at one of the three spots. With dark set, a second sunset does not bring the
        // duck in again.
        if (!dark && new[] { lAn, rAn, tAn }.Any(spot => UiHitted(spot.Position, 0) == resultSun))
        {
            dark = true;
            maskImg.TweenColor(mskTargetCol, 1).OnComplete(() =>
            {
                // The duck waddles in from the edge of the park, fading in as it comes rather than walking through the frame.
                duckTran.Position = duckOri.Position;
                duckTran.Alpha = 0;
                duckTran.Active = true;
                // The fade ends 0.6 s before the walk does, so the duck covers the last stretch in
                // full view.
                duckTran.TweenAlpha(1, 0.4f);
                duckTran.TweenPosition(winAnchor.Position, 1);
            });
        }
        // The sun goes home even after a sunset; the dark stays, as only Init clears it.
        if (target != textCell)
            SendHome(target, cellPos, 0.3f);
    }

    [Template("220")]
    static Level_220 DuckBeforeSunset(Stage stage)
    {
        var (word, ring) = RingedWord.Ask(stage);
        stage.Picture("places/open-park", at: (0, -60));
        var sun = stage.Cell("nature/sun", at: (-250, 330), movable: true);
        stage.Picture("nature/rolling-hill", at: (0, -300));
        // Made a cell rather than a plain picture, so that a click on it reaches OnClick and is
        // crossed.
        var duck = stage.Cell("animals/duck-walking", at: (400, -300));
        var veil = stage.Add(new Picture(Sprite.Solid) { Size = (1040, 1080) }, (0, -60));
        return new()
        {
            textCell = word,
            tText = word.Caption,
            circleImg = ring,
            resultSun = sun,
            lAn = stage.Marker((-380, -120)),
            rAn = stage.Marker((380, -120)),
            tAn = stage.Marker((0, -120)),
            maskImg = veil,
            mskTargetCol = Palette.Ink.WithAlpha(0.55f),
            duckTran = duck,
            duckOri = stage.Marker((400, -300)),
            winAnchor = stage.Marker((240, -300)),
            cellTrans = [sun],
        };
    }
}
