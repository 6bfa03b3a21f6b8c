namespace Quorvik.Game;

/// <summary>Tapping the big animals only shows blows; pinching little Roo up to his full size is what ends the fight.</summary>
public sealed class Level_194 : LevelBase
{
    Vec2 oriScale, contentOriPos;

    public required DamTextEffect effect { get; init; }

    /// <summary>Roo, who grows with a pinch, and the room he grows into, where a pinch may start as well.</summary>
    public required OperateCell ctrlCell { get; init; }
    public required OperateCell slimCell { get; init; }

    public required Node winObj { get; init; }

    /// <summary>The three big animals; the cell named k is element k.</summary>
    public required Node[] masters { get; init; }

    public required Picture slimImg { get; init; }
    public required Sprite[] sprites { get; init; }
    public float minScale { get; init; } = 0.3f;
    public float maxScale { get; init; } = 2;
    public float showScale { get; init; } = 1;

    public override void Init()
    {
        base.Init();
        if (oriScale == Vec2.Zero)
            (oriScale, contentOriPos) = (ctrlCell.Scale, content.Position);
        content.Position = contentOriPos;
        ctrlCell.Scale = oriScale;
        foreach (var master in masters)
            master.Active = true;
        winObj.Active = false;
        slimImg.Sprite = sprites[0];
        effect.Prepare(content);
    }

    protected override OperateCell[] Pinchable => [ctrlCell, slimCell];

    protected override void OnScale(float value)
    {
        base.OnScale(value);
        if (target != ctrlCell && target != slimCell)
            return;
        float scale = Pinching.Scaled(ctrlCell, value, minScale, maxScale);
        if (scale >= showScale)
        {
            slimImg.Sprite = sprites[1];
            winObj.Active = true;
            masters[0].Active = masters[1].Active = false;
            Solve(wait: 1);
        }
        ctrlCell.Scaled(scale);
    }

    protected override void OnClick(OperateCell? cell)
    {
        base.OnClick(cell);
        if (target is null || target == ctrlCell)
            return;
        if (int.TryParse(target.Name, out int k) && k is >= 0 and < 3)
            effect.SpawnDamText(k, masters[k]);
    }

    [Template("194", Needs = Needs.MultiTouch)]
    static Level_194 Playground(Stage stage)
    {
        stage.Picture("places/open-park", at: (0, -40));
        var room = stage.Area("roo-room", (-330, -150), (340, 660));
        var roo = stage.Add(new OperateCell("animals/kangaroo") { Pivot = (0.5f, 0) }, at: (-330, -480)).Scaled(0.35f);
        var worry = roo.Add(new Picture("ui/worry-drop").At((-40, 570)));
        OperateCell Rival(string name, string picture, Vec2 at) => stage.Add(new OperateCell(picture) { Name = name }, at);
        Node[] rivals = [Rival("0", "animals/brown-bear-standing", (10, -240)), Rival("1", "animals/polar-bear-standing", (340, -240)),
            Rival("2", "animals/cat", (180, 170))];
        // Each number flies up and away from the middle, but the polar bear's bends in from the right edge and the cat's rises
        // less under the top, so that neither overshoots the scene while it shakes.
        Vec2[] ends = [(60, 300), (-60, 300), (-60, 230)];
        Node[] Path(Node rival, Vec2 end) => [rival.Add(new Node().At((0, 120))), rival.Add(new Node().At(end))];
        var confetti = stage.Picture("ui/confetti", at: (0, 250));
        var effect = stage.Add(new DamTextEffect { blows = [.. rivals.Select((rival, k) => new Blow(Path(rival, ends[k]), Blow.Heavy))] });
        return new()
        {
            effect = effect,
            ctrlCell = roo,
            slimCell = room,
            winObj = confetti,
            masters = rivals,
            slimImg = worry,
            sprites = ["ui/worry-drop", "ui/winner-crown"],
        };
    }
}
