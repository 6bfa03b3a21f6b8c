/*
 * Rubbing the towel while the man wears it sends it gliding to a waiting spot, where it grows and
 * can be dragged. Rubbing it over the glass then fades the dirt step by step, until the clean
 * window shows and the level is solved. OnErasure marks that a rub took place and OnDrag spends
 * that mark, so a wipe needs both.
 */
namespace Quorvik.Game;

/// <summary>A fingertip is too small to clean the window, but the towel on the man's shoulder can be rubbed off and used as a wiper.</summary>
public sealed class Level_247 : LevelBase
{
    int index;
    bool canWin, erasure, moving;
    Vec2? clothHome;

    /// <summary>The towel; its anchor is the point that wipes.</summary>
    public required OperateCell clothCell { get; init; }
    public required OperateCell glassCell { get; init; }

    /// <summary>The man, who wears the towel until it is taken.</summary>
    public required Node manTran { get; init; }
    public required int setIndex { get; init; }
    public required Node cloShowTran { get; init; }

    /// <summary>The dirt on the glass.</summary>
    public Picture? cellImg { get; init; }
    public required Picture bgImg { get; init; }
    public required Sprite[] sprites { get; init; }

    public Color col { get; init; } = Color.White;
    public int limitNum { get; init; } = 5;
    public float multi { get; init; } = 1.5f;

    public override void Init()
    {
        base.Init();
        canWin = erasure = moving = false;
        index = limitNum;
        clothCell.StopRoutines();
        clothCell.KillTweens();
        StopRoutines();
        clothCell.CanMove = false;
        // Once taken, the towel is a child of content, so it must be the man's child again before
        // its index and local position, both relative to him, are set.
        manTran.Add(clothCell);
        clothCell.SiblingIndex = setIndex;
        // The first run stores the place on the shoulder and later runs reuse it, since by then
        // the towel may have been left elsewhere.
        clothCell.LocalPosition = clothHome ??= clothCell.LocalPosition;
        clothCell.Scale = Vec2.One;
        cellImg?.Color = col;
        bgImg.Sprite = sprites[0];
    }

    protected override void OnErasure()
    {
        base.OnErasure();
        if (target != clothCell)
            return;
        if (canWin)
        {
            erasure = true;
            return;
        }
        // This flag stays set until Init, so more rubbing during the glide does not start a second
        // one.
        if (moving)
            return;
        moving = true;
        target = null;
        Glide(clothCell, cloShowTran.Position, 0.5f, () =>
        {
            canWin = true;
            clothCell.SetParent(content);
            clothCell.MoveToFront();
            clothCell.CanMove = true;
            clothCell.TweenScale(multi, 0.5f);
        });
    }

    protected override void OnDrag()
    {
        base.OnDrag();
        if (canWin && erasure && target == clothCell)
        {
            // The towel itself lies under its wiping point, so the glass is looked for one place
            // further down, at 1.
            if (UiHitted((clothCell.LRCtrlAnchor ?? clothCell).Position, 1) == glassCell)
            {
                index--;
                // With a limit of 5, the wipes leave an alpha of 0.8, 0.6, 0.4, 0.2 and 0. Without
                // the cast, whole-number division would drop it to 0 at the first wipe.
                cellImg?.Color = col.WithAlpha(Math.Max(index, 0) / (float)limitNum);
                if (index <= 0)
                {
                    bgImg.Sprite = sprites[1];
                    Solve(wait: 1);
                }
            }
        }
        // Cleared off the glass too, so that one rub pays for one drag step at most.
        erasure = false;
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        erasure = false;
        if (canWin && target == clothCell)
            Glide(clothCell, cloShowTran.Position, 0.5f);
    }

    [Template("247")]
    static Level_247 GrimyWindow(Stage stage)
    {
        var window = stage.Picture("home/window-with-sill", at: (-170, 190));
        var dirt = stage.Picture("home/window-glass-grimy", at: (-170, 210));
        var glass = stage.Area("window-glass", at: (-170, 210), size: (288, 348));
        var man = stage.Picture("people/man", at: (270, -160));
        var towel = man.Add(new OperateCell("home/towel-blue") { Size = (124, 156) }.At((112, 20)));
        towel.LRCtrlAnchor = towel.Add(new Node());
        return new()
        {
            clothCell = towel,
            glassCell = glass,
            manTran = man,
            setIndex = towel.SiblingIndex,
            cloShowTran = stage.Marker((-170, -300)),
            cellImg = dirt,
            bgImg = window,
            sprites = ["home/window-with-sill", "home/window-with-sill-sparkling"],
        };
    }
}
