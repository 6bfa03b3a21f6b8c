namespace Quorvik.Game;

/// <summary>
/// The sleep mask goes on the boy's forehead and is pulled down over his eyes, but he still hears the dog snore: both his
/// ears must be covered at the same time.
/// </summary>
public sealed class Level_265 : PayoffLevel
{
    int winStep;
    Vec2 mousePos;

    public required OperateCell maskCell { get; init; }

    /// <summary>Where the mask goes.</summary>
    public required OperateCell checkCell { get; init; }
    public required OperateCell resultL { get; init; }
    public required OperateCell resultR { get; init; }

    /// <summary>Loose, pulled down, and asleep.</summary>
    public required Sprite[] sprites { get; init; }
    public required Node maskOri { get; init; }
    public required Node maskWinAn { get; init; }

    /// <summary>The scene that zooms in on the boy once the mask is on.</summary>
    public required Node rootTran { get; init; }
    public required Node rootOri { get; init; }
    public required Node rootOpenAn { get; init; }
    public required float oriScale { get; init; }
    public required float maxScale { get; init; }

    /// <summary>Behind the scene until the mask is on, in front of it after.</summary>
    public required Node airTran { get; init; }

    /// <summary>
    /// The snoring, close up, reaching his right ear and his left once the light is shut out and only the noise keeps him
    /// awake. A finger on an ear stops it there.
    /// </summary>
    public required Node[] noises { get; init; }

    public override void Init()
    {
        base.Init();
        StopRoutines();
        winStep = 0;
        resultL.Active = resultR.Active = false;
        maskCell.CanMove = true;
        rootTran.KillTweens();
        rootTran.Position = rootOri.Position;
        rootTran.Scale = Vec2.One * oriScale;
        maskCell.Sprite = sprites[0];
        maskCell.Position = maskOri.Position;
        airTran.MoveToBack();
        Hush(noises);
        target = target2 = null;
    }

    protected override void OnPress()
    {
        base.OnPress();
        mousePos = Input.Touches[0].Position;
        if (winStep != 2)
            return;
        if (Input.Touches.Count >= 2 && (target, target2) is var pair && (pair == (resultL, resultR) || pair == (resultR, resultL)))
        {
            Accept();
            Payoff?.Invoke();
            maskCell.Sprite = sprites[2];
            Marks.ShowTrue(content, () => ShowAction(wait: 1));
        }
        else if (!IsEar(target) || Input.Touches.Count >= 2)
        {
            Cross();
        }
        else
        {
            NoiseAt(target).Active = false;
        }
    }

    Node NoiseAt(Node? ear) => noises[ear == resultR ? 0 : 1];

    static void Hush(Node[] noises)
    {
        foreach (var noise in noises)
        {
            noise.KillTweens();
            noise.Active = false;
        }
    }

    /// <summary>A finger on one ear is half the answer: it is wrong only once it lifts with the other ear still open.</summary>
    bool IsEar(Node? node) => node == resultL || node == resultR;

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is null)
            return;
        if (target == maskCell && winStep == 0)
            Placed();
        else if (target == maskCell && winStep == 1)
            Pulled(Input.PointerPosition - mousePos);
        else if (winStep == 2 && IsEar(target))
        {
            Cross();
            NoiseAt(target).Active = true;
        }
        target = target2 = null;
    }

    void Placed()
    {
        if (UiHitted(maskCell.Position, 1) != checkCell)
        {
            Cross();
            Glide(maskCell, maskOri, 0.5f);
            return;
        }
        maskCell.CanMove = false;
        winStep = 1;
        Glide(maskCell, maskWinAn, 0.5f, () =>
        {
            airTran.MoveToFront();
            Glide(rootTran, rootOpenAn, 0.5f);
            rootTran.TweenScale(maxScale, 0.5f);
        });
    }

    void Pulled(Vec2 stroke)
    {
        if (Math.Abs(stroke.Y) > onDragLimit && Math.Abs(stroke.Y) > Math.Abs(stroke.X))
        {
            winStep = 2;
            maskCell.Sprite = sprites[1];
            resultL.Active = resultR.Active = true;
            resultL.MoveToFront();
            resultR.MoveToFront();
            foreach (var (noise, side) in noises.Zip([1f, -1f]))
            {
                noise.Active = true;
                noise.MoveToFront();
                noise.TweenBy((-8 * side, 0), 0.35f).Eased(Ease.InOutSine).Yoyo();
            }
        }
        else
        {
            Cross();
        }
    }

    [Template("265", Needs = Needs.MultiTouch)]
    static Level_265 NoisyNight(Stage stage)
    {
        const float Zoom = 2f;
        Vec2 bed = (-120, -150), face = bed + (0, 14);
        // The zoomed scene stays inside its frame, clear of the question.
        var frame = stage.Add(new Node { Size = (1040, 1080), ClipsChildren = true }, at: (0, -40));
        var root = frame.Add(new Node { Name = "bedroom" });
        root.Add(new Picture("places/bedroom-night"));
        var snore = root.Add(new Picture("animals/snore-waves-loud").At((330, -30)));
        root.Add(new Picture("home/reading-lamp").At((170, -80)));
        root.Add(new Picture("nature/sunbeam-slanting").At((170, -300)).Scaled(0.6f));
        root.Add(new Picture("animals/dog-dozing-sitting").At((330, -300)));
        var boy = root.Add(new Picture("people/child-in-bed-wide-awake").At(bed));
        var spot = root.Add(new OperateCell { Name = "boy-face", Size = (190, 190) }.At(face));
        // The boy's own ears, bare, are what a finger covers; a cell over each takes the touch.
        OperateCell Ear(string name, float side) =>
            root.Add(new OperateCell { Name = name, Size = (70, 70) }.At(face + (side * 92, -20)));
        var (left, right) = (Ear("left-ear", -1), Ear("right-ear", 1));
        var mask = root.Add(new OperateCell("clothes/sleep-mask-raised").At((300, 320)));
        // The picture's zigzag is on its right: it is turned round to reach the right ear.
        Node Noise(float side) => root.Add(new Picture("animals/snore-waves-loud").At(face + (side * 158, -18)).Scaled(0.6f));
        Node[] noises = [Noise(1).Mirrored(), Noise(-1)];
        var whole = stage.Marker(default);
        return new()
        {
            maskCell = mask,
            checkCell = spot,
            resultL = left,
            resultR = right,
            sprites = ["clothes/sleep-mask-raised", "clothes/sleep-mask-pulled-down", "clothes/sleep-mask-asleep"],
            maskOri = root.Add(new Node().At((300, 320))),
            maskWinAn = root.Add(new Node().At(face + (0, 14))),
            rootTran = root,
            rootOri = whole,
            rootOpenAn = stage.Marker(-face * Zoom + (0, -60)),
            oriScale = 1,
            maxScale = Zoom,
            airTran = snore,
            noises = noises,
            Payoff = () =>
            {
                (boy.Sprite, snore.Active) = ("people/child-in-bed", false);
                Hush(noises);
                // The view draws back, so that his dream is seen whole within the frame.
                root.KillTweens();
                root.TweenPosition(whole.Position, 0.5f).Eased(Ease.InOutSine);
                root.TweenScale(1f, 0.5f).Eased(Ease.InOutSine);
            },
        };
    }
}
