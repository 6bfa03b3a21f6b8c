namespace Quorvik.Game;

/// <summary>
/// A treat bobs up and down; a tap sends it flying straight across, and it is caught only if it set off level with
/// the mouth waiting for it.
/// </summary>
public sealed class Level_277 : LaunchLevel
{
    float xDis;

    /// <summary>A missed shot is under way; it stops once it has passed the side marker.</summary>
    bool flying;

    public required Node borderL { get; init; }

    public required Node borderR { get; init; }

    /// <summary>The shot bobs between these two.</summary>
    public required Node borderB { get; init; }

    public required Node borderT { get; init; }

    /// <summary>The shot bobs on this marker's x.</summary>
    public required Node arrowOri { get; init; }

    /// <summary>The lower and upper y between which a shot is caught.</summary>
    public required Node winBan { get; init; }

    public required Node winTan { get; init; }

    public required Picture mouthImg { get; init; }

    public required Picture appleImg { get; init; }

    /// <summary>The mouth at rest and after a shot; the treat at rest and caught.</summary>
    public required Sprite[] sprites { get; init; }

    public int curLv { get; init; } = 277;

    /// <summary>Level 287 only: the face before and after the catch.</summary>
    public Node? face287 { get; init; }

    public Node? hard287 { get; init; }

    /// <summary>1 flies to the right, -1 to the left.</summary>
    public int dir { get; init; } = 1;

    public float moveSpeed { get; set; } = 380;

    public override void Init()
    {
        base.Init();
        flying = false;
        mouthImg.Sprite = sprites[0];
        mouthImg.SetNativeSize();
        moveRect.Position = (arrowOri.Position.X, Rng.Range(borderB.Position.Y, borderT.Position.Y));
        xDis = Math.Abs(winPos.Position.X - moveRect.Position.X);
        winSp = xDis / arrowSpeed;
        if (curLv == 287)
            (face287!.Active, hard287!.Active) = (true, false);
        else
            appleImg.Sprite = sprites[2];
    }

    protected override void Step()
    {
        if (canMove)
        {
            moveSpeed = ToAndFro.StepY(moveRect, moveSpeed, borderB, borderT);
            return;
        }
        if (canWin || !flying)
            return;
        moveRect.Position += (Time.Delta * arrowSpeed * dir, 0);
        float x = moveRect.Position.X;
        if (curLv == 287)
        {
            if (x > borderL.Position.X)
                return;
            flying = false;
            mouthImg.Sprite = sprites[1];
            mouthImg.SetNativeSize();
            Cross();
            Glide(moveRect, tempMovePos, 0.5f, () =>
            {
                mouthImg.Sprite = sprites[0];
                mouthImg.SetNativeSize();
                canMove = true;
            });
        }
        else if (dir == 1 ? x >= borderR.Position.X : x <= borderL.Position.X)
        {
            (flying, canMove, moveRect.Position) = (false, true, tempMovePos);
            Cross();
        }
    }

    protected override bool InWindow => ToAndFro.Between(moveRect.Position.Y, winBan.Position.Y, winTan.Position.Y);

    protected override void Missed() => flying = true;

    protected override void Caught()
    {
        if (curLv == 287)
        {
            (hard287!.Active, face287!.Active) = (true, false);
            Glide(moveRect, tempMovePos, 0.5f);
        }
        else
            appleImg.Sprite = sprites[3];
        mouthImg.Sprite = sprites[1];
        mouthImg.SetNativeSize();
        Solve(wait: 1);
    }

    [Template("277")]
    static Level_277 HungryGoat(Stage stage)
    {
        stage.Picture("places/dusty-farmyard", at: (0, 120));
        var goat = stage.Picture("animals/goat-peckish", at: (300, 60));
        var cookie = stage.Picture("food/choc-chip-cookie-whole", at: (-330, 150));
        return new()
        {
            moveRect = cookie,
            appleImg = cookie,
            mouthImg = goat,
            sprites = ["animals/goat-peckish", "animals/goat-chewing", "food/choc-chip-cookie-whole", "food/bitten-cookie"],
            arrowOri = stage.Marker((-330, 0)),
            borderB = stage.Marker((-330, -90)),
            borderT = stage.Marker((-330, 420)),
            borderL = stage.Marker((-540, 0)),
            // A missed cookie turns back before any of it leaves the scene, a frame's flight short of its edge.
            borderR = stage.Marker((410, 0)),
            winPos = stage.Marker((250, 110)),
            winBan = stage.Marker((0, 70)),
            winTan = stage.Marker((0, 150)),
        };
    }

    [Template("287")]
    static Level_277 CatchTheBall(Stage stage)
    {
        stage.Picture("places/open-park", at: (0, 120));
        var frog = stage.Picture("animals/choir-frog-silent", at: (350, -20));
        var dog = stage.Picture("animals/dog", at: (-310, 40));
        var glad = stage.Picture("animals/dog-giggling", at: (-310, 40)).Hidden();
        var ball = stage.Picture("toys/fetch-ball", at: (170, 150));
        return new()
        {
            curLv = 287,
            dir = -1,
            moveRect = ball,
            appleImg = ball,
            mouthImg = frog,
            face287 = dog,
            hard287 = glad,
            sprites = ["animals/choir-frog-silent", "animals/choir-frog-singing", "toys/fetch-ball", "toys/fetch-ball"],
            arrowOri = stage.Marker((170, 0)),
            borderB = stage.Marker((170, -120)),
            borderT = stage.Marker((170, 420)),
            // A missed ball rolls on only until its far side meets the scene's left edge, and is brought back from there.
            borderL = stage.Marker((-430, 0)),
            borderR = stage.Marker((540, 0)),
            winPos = stage.Marker((-310, 60)),
            winBan = stage.Marker((0, 20)),
            winTan = stage.Marker((0, 100)),
        };
    }
}
