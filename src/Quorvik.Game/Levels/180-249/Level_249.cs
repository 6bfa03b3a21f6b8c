namespace Quorvik.Game;

/// <summary>No code opens the guard's door: the word "pass" in the question is a pass, and handing it to him lets you through.</summary>
public sealed class Level_249 : LevelBase
{
    readonly HomePlaces psOriPos = new();
    int index;
    bool canEra;

    /// <summary>The smudge that can be rubbed off the note on the door.</summary>
    public required OperateCell eraCell { get; init; }
    public required Picture eraCellImg { get; init; }

    /// <summary>The word of the question, which can be dragged out of its sentence.</summary>
    public required OperateCell passCell { get; init; }
    public required OperateCell passCheckCell { get; init; }
    public required NumInput_Nine operateNum { get; init; }

    /// <summary>Where the word goes once the guard takes it.</summary>
    public required Node winAn { get; init; }

    /// <summary>The shut door, shown until the win.</summary>
    public required Node resultTran { get; init; }

    public int limitNum { get; init; } = 5;
    public Color col { get; init; } = Color.White;

    public override void Init()
    {
        base.Init();
        canEra = true;
        index = limitNum;
        eraCellImg.Color = col;
        operateNum.ClearNum();
        psOriPos.Restore(passCell);
        resultTran.Active = true;
    }

    protected override void OnStarted() => operateNum.OkCallBack += _ => Cross(then: operateNum.ClearNum);

    protected override void OnErasure()
    {
        base.OnErasure();
        if (!canEra || target != eraCell)
            return;
        index--;
        eraCellImg.Color = col.WithAlpha(Math.Max(index, 0) / (float)limitNum);
        canEra = index > 0;
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target != passCell)
            return;
        // The question lies beneath the picture, so the cell under the word may come before it.
        if (Device.Scene.Raycast(passCell.Position).OfType<OperateCell>().FirstOrDefault(cell => cell != passCell) == passCheckCell)
        {
            Accept();
            resultTran.Active = false;
            Glide(passCell, winAn.Position, 0.5f, () => Solve(wait: 1));
        }
        else
        {
            Cross(passCell);
            SendHome(passCell, psOriPos, 0.5f);
        }
    }

    [Template("249")]
    static Level_249 PasswordDoor(Stage stage)
    {
        var question = new GuideQuestion("level_249_guide_s");
        stage.Question = question;
        var word = question.ctrlText;
        word.CanMove = true;
        stage.Picture("places/front-door-open", at: (-220, 265)).Scaled(0.85f);
        var shut = stage.Picture("places/front-door-shut", at: (-220, 265)).Scaled(0.85f);
        var note = shut.Add(new OperateCell("home/sticky-note-taped") { Size = (260, 165) }.At((0, 130)));
        var smudge = note.Add(new Picture("home/mud-splodge").At((0, -6)));
        smudge.TakesHits = false;
        var guard = stage.Cell("people/guard-on-patrol", at: (200, 130));
        return new()
        {
            eraCell = note,
            eraCellImg = smudge,
            passCell = word,
            passCheckCell = guard,
            operateNum = stage.NineKeyPad(),
            winAn = stage.Marker((110, 110)),
            resultTran = shut,
        };
    }

    /// <summary>The question with its marked word, taken from its own row of the text table.</summary>
    sealed class GuideQuestion(string key) : Level_SingleCell_Language
    {
        public override float Init(LevelInfo guide) =>
            base.Init(guide with { question = LanguageManager._Instance.GetLevelGuide(key).question });
    }
}
