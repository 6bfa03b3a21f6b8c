namespace Quorvik.Game;

/// <summary>The bat wrote his door code down while hanging from the ceiling, so his 596 is 965.</summary>
public sealed class Level_16() : NineKeyLevel(answer: 965)
{
    readonly HomePlaces oriPos = new();

    public required Node targetTran { get; init; }
    public required Node anchorTran { get; init; }

    public override void Init()
    {
        base.Init();
        oriPos.Restore(targetTran);
    }

    protected override void OnRightAnswer()
    {
        Accept();
        Glide(targetTran, anchorTran.Position, 1, () => Solve(wait: 1));
    }

    [Template("16")]
    static Level_16 Larder(Stage stage)
    {
        stage.Picture("places/cave-larder", at: (0, 260));
        stage.Picture("animals/bat-with-note", at: (-270, 262));

        // The door slides sideways into the rock.
        var doorway = stage.Add(new Node { Size = (310, 380), ClipsChildren = true }, at: (170, 186));
        return new()
        {
            targetTran = doorway.Add(new Picture("places/cave-door")),
            anchorTran = doorway.Add(new Node().At((310, 0))),
            numInput = stage.NineKeyPad(),
        };
    }
}
