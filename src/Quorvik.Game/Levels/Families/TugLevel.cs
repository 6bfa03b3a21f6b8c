namespace Quorvik.Game;

/// <summary>A puppy with a sock in its mouth, which a sideways stroke pulls free.</summary>
public abstract class TugLevel : LevelBase
{
    readonly Picture puppy = new();
    readonly Node anchor;

    /// <summary>Where the tick shows: above the puppy, clear of his panting face and the sock pulled free.</summary>
    readonly Node tickAn;

    protected TugLevel(Stage stage)
    {
        stage.Picture("places/floor", at: (0, -370));
        stage.Picture("home/painting-medium", at: (230, 310));
        stage.Picture("people/man-barefoot", at: (-330, 50));

        // The puppy's cell reaches over the sock, so that a pull on the sock can drag the puppy along.
        resultBox = stage.Area("puppy", at: (50, -250), size: (860, 560)).With(puppy.At((120, 0)));
        resultBox.CanMove = true;
        resultTop = resultBox.Add(new OperateCell("home/long-stripy-sock").At((-140, -76)));
        anchor = stage.Marker((-330, -370));
        tickAn = stage.Marker((-20, 180));
    }

    protected HomePlaces cellPos { get; } = new();

    /// <summary>The puppy.</summary>
    protected OperateCell resultBox { get; }

    /// <summary>The sock.</summary>
    protected OperateCell resultTop { get; }

    public override void Init()
    {
        base.Init();
        cellPos.Restore(resultBox, resultTop);
        puppy.Sprite = "animals/puppy-tugging";
    }

    protected void PullFree()
    {
        puppy.Sprite = "animals/puppy-panting";
        Glide(resultTop, anchor, 0.3f);
        Solve(tickAn);
    }
}
