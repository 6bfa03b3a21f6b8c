namespace Quorvik.Game;

/// <summary>The stack of books on the man's head keeps leaning; walking under it with the two buttons keeps every book up for five seconds.</summary>
public sealed class Level_304 : LevelBase
{
    readonly HomePlaces oriPos = new();
    bool canMove, dirDown;
    float side, auto, dirAdd, timmer;

    public required TimmerText timmerText { get; init; }

    /// <summary>Tells of whatever lands on the floor.</summary>
    public required RabbitCollision planeCol { get; init; }

    public required OperateMove operateMove { get; init; }

    public required Picture manFace { get; init; }

    /// <summary>The face as he balances, and once a book has fallen.</summary>
    public required Sprite[] sprites { get; init; }

    /// <summary>The books from the bottom up, the man, and maybe a further book on top.</summary>
    public required Node[] books { get; init; }

    /// <summary>Pixels that the bottom, middle and top books, and a further one, move for a unit of sway.</summary>
    public float rootMoveSp { get; init; } = 30;
    public float secBookMoveSp { get; init; } = 70;
    public float topBookMoveSp { get; init; } = 120;
    public float highMoveSp { get; init; } = 160;

    /// <summary>The man's pace while a button is held, in pixels a second.</summary>
    public float manMoveSp { get; init; } = 200;

    public float winLimit { get; init; } = 5;

    /// <summary>The sway that each frame of a held button adds.</summary>
    public float onceAdd { get; init; } = 0.02f;

    /// <summary>The sway a second that builds up by itself.</summary>
    public float autoSp { get; init; } = 1;

    public override void Init()
    {
        base.Init();
        canMove = true;
        manFace.Sprite = sprites[0];
        (timmer, side) = (0, 0);
        timmerText.Value = "0";
        auto = Rng.Range(-1f, 1f);
        oriPos.Restore(books);
        foreach (var piece in books)
        {
            piece.Rotation = 0;
            piece.Body?.Velocity = Vec2.Zero;
        }
    }

    protected override void OnStarted()
    {
        InitLimitCells(books[3]);
        planeCol.TriggetAction += TarCol_TriggetAction;
        operateMove.LeftCallBack += LeftBtnCLick;
        operateMove.RightCallBack += RightBtnCLick;
    }

    void LeftBtnCLick() => Push(1, -1);

    void RightBtnCLick() => Push(-1, 1);

    /// <summary>The man steps one way; the stack lags and leans the other.</summary>
    void Push(float lean, float step)
    {
        if (mask || win || !canMove)
            return;
        (auto, dirAdd, dirDown) = (lean, lean * onceAdd, true);
        books[3].Position += (step * manMoveSp * Time.Delta * Scale.X, 0);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (mask || win || !canMove)
            return;
        timmer += Time.Delta;
        timmerText.Value = $"{(int)timmer}";
        if (timmer >= winLimit)
            Solve();
        side += auto > 0 ? Time.Delta * autoSp : -Time.Delta * autoSp;
        if (dirDown)
            (dirDown, side) = (false, side + dirAdd);
        float[] speeds = [rootMoveSp, secBookMoveSp, topBookMoveSp, 0, highMoveSp];
        for (int i = 0; i < books.Length; i++)
        {
            if (i != 3)
                books[i].Position += (side * speeds[i] * Scale.X, 0);
        }
        side = 0;
    }

    void TarCol_TriggetAction(string name)
    {
        if (mask || !name.Contains("book", StringComparison.Ordinal))
            return;
        canMove = false;
        manFace.Sprite = sprites[1];
        CrossAndRestart();
    }

    /// <summary>The two arrows stand either side of the man's feet.</summary>
    static OperateMove Spread(OperateMove pad)
    {
        pad.Spacing = 420;
        return pad;
    }

    [Template("304")]
    static Level_304 BookWalk(Stage stage)
    {
        stage.Picture("places/parlour", at: (0, -20));
        var man = stage.Add(new Node { Name = "carrier", Size = (280, 520) }, at: (0, -170));
        man.Add(new Picture("people/man-ticklish-body"));
        var face = man.Add(new Picture("people/man-ticklish-face-calm"));
        man.Add(new Picture("home/head-board") { Collider = new BoxCollider { Size = (308, 28), Friction = 0.8f } }.At((0, 270)));
        // A book that falls off beyond the edge is cut by the scene's frame.
        var room = stage.View("parlour");
        Node Book(string picture, float width, float y) => room.Add(new Picture(picture)
        {
            Collider = new BoxCollider { Size = (width - 12, 64), Friction = 0.8f },
            Body = new() { Tumbles = true },
        }.At((0, y)));
        Node[] stack = [Book("home/book-lying-red", 300, 150), Book("home/book-lying-blue", 270, 218), Book("home/book-lying-green", 240, 286)];
        var floor = stage.Add(new RabbitCollision { Name = "floor", Size = (1400, 60), Collider = new BoxCollider { IsTrigger = true } }, at: (0, -520));

        // A fallen book lands on the boards just under the line it crossed, and lies there while the attempt starts over.
        stage.Add(new Node { Name = "boards", Size = (1400, 100), Collider = new BoxCollider { Friction = 0.8f } }, at: (0, -600));
        var counter = stage.Add(new TimmerText(120), at: (380, 420));
        counter.text.Color = Palette.Ink;
        return new()
        {
            timmerText = counter,
            planeCol = floor,
            operateMove = Spread(stage.DirectionPad(OperateMove.Dir.left, OperateMove.Dir.right)),
            manFace = face,
            sprites = ["people/man-ticklish-face-calm", "people/man-face-oops"],
            books = [.. stack, man],
        };
    }
}
