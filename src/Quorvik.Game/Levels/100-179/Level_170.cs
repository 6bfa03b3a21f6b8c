/*
 * Runs a puzzle in two steps: the glasses are dragged from the dog to the girl's face, then the
 * kitten is tapped. OnRelease judges the drag and, once the glasses have settled, activates the
 * kitten's cell, without which OnClick has nothing to accept. Another item let go, or the glasses
 * dropped elsewhere, is crossed and sent home. Init undoes the change of parent, size and
 * pictures, so the level can be played again.
 */
namespace Quorvik.Game;

/// <summary>The girl cannot see her kitten because the dog is wearing her glasses.</summary>
public sealed class Level_170 : LevelBase
{
    readonly HomePlaces oriPos = new();
    Vec2 oriSize;

    public required OperateCell resultCell { get; init; }
    public required OperateCell glassCell { get; init; }
    public required OperateCell grilFaceCell { get; init; }
    public required Node grilGlassAn { get; init; }

    /// <summary>Shown on every start.</summary>
    public Node? dirtCon { get; init; }

    public required Node dogTran { get; init; }
    public required Picture glassImg { get; init; }
    public required Picture targetImg { get; init; }

    /// <summary>The glasses on the dog and on the face, then the girl before and after.</summary>
    public required Sprite[] sprites { get; init; }

    public required OperateCell[] cellTrans { get; init; }

    /// <summary>Where the tick shows: in the sky beside the tree, clear of the kitten spotted in it.</summary>
    public required Node tickAn { get; init; }

    public override void Init()
    {
        base.Init();
        resultCell.Active = false;
        // Taken once, while the size is still the one the template gave. SetNativeSize changes it
        // later, and a restart must not record that as the size on the dog.
        if (oriSize == Vec2.Zero)
            oriSize = glassImg.Size;
        // A finished try leaves the glasses under the face, so they go back under the dog before
        // their place is restored.
        glassCell.SetParent(dogTran);
        oriPos.Restore(cellTrans);
        glassCell.CanMove = true;
        dirtCon?.Active = true;
        (glassImg.Sprite, glassImg.Size) = (sprites[0], oriSize);
        targetImg.Sprite = sprites[2];
    }

    protected override void OnStarted() => InitLimitCells(cellTrans);

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is not { } pressed)
            return;
        // The spot tested is the middle of the glasses, not the finger, so it is the glasses
        // themselves that must lie over the face.
        if (pressed == glassCell && UiHitted(glassCell.Position, 1) == grilFaceCell)
        {
            glassCell.CanMove = false;
            glassImg.Sprite = sprites[1];
            glassImg.SetNativeSize();

            // On her face the glasses are drawn over it and go where it goes.
            glassCell.SetParent(grilFaceCell);
            // The kitten can be tapped when the glide ends and not sooner, so the girl has her
            // glasses on before she can find it.
            Glide(glassCell, grilGlassAn, 0.3f, () => resultCell.Active = true);
        }
        else if (pressed != resultCell && oriPos.Of(pressed) is not null)
        {
            // Reached by an item with a recorded home, which the kitten lacks: the magnifier
            // wherever it is dropped, or the glasses when they miss the face.
            SendHome(pressed, oriPos, 0.3f);
            Cross(pressed);
        }
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        if (cellTarget != resultCell)
            return;
        targetImg.Sprite = sprites[3];
        Solve(tickAn);
    }

    [Template("170")]
    static Level_170 LostKitten(Stage stage)
    {
        stage.Picture("places/back-garden", at: (0, 60));
        stage.Picture("nature/tree", at: (290, 170));
        var kitten = stage.Cell("animals/loaf-kitten", at: (300, 250));
        Vec2[] prints = [(70, -300), (130, -250), (170, -190), (230, -150), (265, -90)];
        var trail = stage.Add(new Node().Named("paw prints"));
        // The prints lead from the lawn up towards the tree, turned -30 and -50 by turns like left
        // and right paws.
        foreach (var (at, i) in prints.Select((at, i) => (at, i)))
            trail.Add(new Picture("animals/muddy-paw-print").At(at).Turned(i % 2 == 0 ? -30 : -50));
        var girl = stage.Picture("people/girl-squinting", at: (-320, -80));
        var face = stage.Area("girl's face", at: (-320, -12), size: (180, 170));
        var anchor = face.Add(new Node());
        var magnifier = stage.Cell("tools/reading-glass", at: (-110, -340), movable: true).Named("1");
        var dog = stage.Picture("animals/dog", at: (-20, -40));
        // The cell is larger than the lenses inside it, 190 by 130 against 150 by 67, which leaves
        // a margin around them for the finger.
        var glasses = dog.Add(new OperateCell { Size = (190, 130) }.At((-10, 72)).Named("0"));
        var lenses = glasses.Add(new Picture("home/round-glasses-violet") { Size = (150, 67) });
        return new()
        {
            resultCell = kitten,
            glassCell = glasses,
            grilFaceCell = face,
            grilGlassAn = anchor,
            dirtCon = trail,
            dogTran = dog,
            glassImg = lenses,
            targetImg = girl,
            sprites = ["home/round-glasses-violet", "home/round-glasses-violet", "people/girl-squinting", "people/girl"],
            cellTrans = [glasses, magnifier],
            tickAn = stage.Marker((60, 330)),
        };
    }
}
