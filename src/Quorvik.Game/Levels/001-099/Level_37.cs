/*
 * Lets the player race a beaver to close gaps in bridges. Each press goes through OnPress, which
 * either finds both gaps of one player's bridge held together and solves the level, or lays faint
 * preview planks for the held gaps. Lifting without that pair makes OnRelease lay one real plank,
 * let the opponent finish one bridge and count the attempt as wrong. The gap areas built in
 * Bridges carry both sides' planks as hidden children, and the handlers only switch them on and
 * off.
 */
namespace Quorvik.Game;

/// <summary>Taking turns, the beaver always finishes a bridge first. Two fingers lay two planks in one turn.</summary>
public sealed class Level_37 : PairPressLevel
{
    /// <summary>
    /// Indexes into each gap's childrens, so they must match the order in which Bridge adds them.
    /// In the opponent's gaps the Mine entry is a cone instead of a plank.
    /// </summary>
    const int Theirs = 0, Mine = 1;

    // A plank under a finger shows faintly in its gap, so that the first of two fingers is seen to be laying one.
    readonly List<Node> ghosts = [];

    public required OperateCell result3 { get; init; }
    public required OperateCell result4 { get; init; }
    public required OperateCell[] opponents { get; init; }

    /// <summary>A flag for each bridge: the opponent's two, then the player's two.</summary>
    public required Node[] marks { get; init; }

    public override void Init()
    {
        // Ghosts are cleared before the gaps are hidden, because hiding alone would leave a
        // previewed plank at half alpha.
        base.Init();
        ClearGhosts();
        marks.SetActive(false);
        OperateCell[] gaps = [result, result2, result3, result4, .. opponents];
        gaps.SelectMany(gap => gap.childrens).SetActive(false);
    }

    protected override void OnPress()
    {
        if ((Holds(result, result2) ? marks[2] : Holds(result3, result4) ? marks[3] : null) is not { } flag)
        {
            // OfType drops a finger that holds no gap. Planks already showing are skipped, so a
            // second press does not add the first finger's ghost to the list again.
            foreach (var plank in new[] { target, target2 }.OfType<OperateCell>().Select(gap => gap.childrens[Mine]).Where(plank => !plank.Active))
            {
                (plank.Active, plank.Alpha) = (true, 0.5f);
                ghosts.Add(plank);
            }
            return;
        }
        // Must come before the planks are laid: the winning plank may be a ghost, and clearing
        // afterwards would hide it again.
        ClearGhosts();
        target!.childrens[Mine].Active = target2!.childrens[Mine].Active = flag.Active = true;
        SolveWithPayoff(wait: 1);
    }

    void ClearGhosts()
    {
        foreach (var plank in ghosts)
            (plank.Active, plank.Alpha) = (false, 1);
        ghosts.Clear();
    }

    protected override void OnRelease()
    {
        ClearGhosts();
        // Only target's gap gets a solid plank; a ghost under target2 simply vanishes.
        if (target is not null)
        {
            target.childrens[Mine].Active = true;
            // Takes the first opponent gap without a cone. Tapping opponents[0] puts a cone there,
            // so open is 1 and the second bridge is finished; one tap blocks one of the two gaps,
            // so a free one remains. The index also picks the flag, as marks starts with the
            // opponent's bridges.
            int open = Array.FindIndex(opponents, gap => !gap.childrens[Mine].Active);
            opponents[open].childrens[Theirs].Active = marks[open].Active = true;
            mask = true;
            Cross();
            Run(WaitInit(1));
        }
        base.OnRelease();
    }

    [Template("37", Needs = Needs.MultiTouch)]
    static Level_37 Bridges(Stage stage)
    {
        const string orange = "places/bridge-plank-orange", violet = "places/bridge-plank-violet", cone = "tools/warning-cone";
        stage.Picture("nature/river-between-banks", at: (0, 110));
        stage.Picture("animals/beaver-builder", at: (-390, -430));
        stage.Picture("ui/hand", at: (420, -430));
        stage.Question = new Level_37_Language { mingText = NameTag(-130, Palette.Orange), youText = NameTag(170, Palette.Violet) };

        // Playing on one of the beaver's gaps only blocks it.
        OperateCell[] theirs = [.. Bridge(-390, orange, cone, 1), .. Bridge(-130, orange, cone, 3)];
        // The order matters: the first two gaps belong to the bridge at x 130 and the last two to
        // the one at 390, matching the pairs tested in OnPress and marks[2] and marks[3].
        OperateCell[] mine = [.. Bridge(130, violet, violet, 0, 3), .. Bridge(390, violet, violet, 1, 4)];
        return new()
        {
            opponents = theirs,
            result = mine[0],
            result2 = mine[1],
            result3 = mine[2],
            result4 = mine[3],
            marks = [.. Stage.Grid(4, 1, (260, 0), (-16, 500)).Select(at => stage.Picture("toys/finish-flag", at))],
        };

        Label NameTag(float x, Color color) =>
            stage.Add(new Picture(Ui.Patch) { Color = color, Size = (270, 110) }, at: (x, -430)).Add(new Label());

        // Draws planks in the rows of five that are not missing and returns a touchable gap for
        // each missing row, in the order given. With 0 and 3 missing, rows 1, 2 and 4 get planks.
        List<OperateCell> Bridge(float x, Sprite plank, Sprite played, params int[] missing)
        {
            stage.Picture("places/bridge-ropes", at: (x, 130));
            var places = Stage.Grid(1, 5, (0, 120), (x, 130));
            foreach (var at in places.Where((_, row) => !missing.Contains(row)))
                stage.Picture(plank, at);
            return [.. missing.Select(row =>
            {
                var gap = stage.Area("gap", places[row], size: (190, 120));
                gap.childrens = [gap.Add(new Picture(orange)), gap.Add(new Picture(played))];
                return gap;
            })];
        }
    }
}

/// <summary>A question in three parts divided by "|": the question itself and the names of the two players.</summary>
public sealed class Level_37_Language : LevelLanguageBase
{
    public required Label mingText { get; init; }
    public required Label youText { get; init; }

    public override float Init(LevelInfo guide)
    {
        LanguageManager._Instance.ChangeFont(mingText);
        LanguageManager._Instance.ChangeFont(youText);
        return base.Init(guide);
    }

    public override void UpdatePanel()
    {
        UpdatePos();
        mingText.FontSize = youText.FontSize = QuestionSize;
        // Needs at least three parts, and further ones are ignored. With fewer, the three texts
        // stay as they were.
        if (_LevelGuide.question.Split('|') is [var question, var opponent, var player, ..])
        {
            _queText.Text = question;
            mingText.Text = LanguageManager._Instance.LanArabicFixer(opponent);
            youText.Text = LanguageManager._Instance.LanArabicFixer(player);
        }
        UpdateQueTextAlign();
    }
}
