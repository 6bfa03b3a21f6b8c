namespace Quorvik.Game;

/// <summary>The owl's clapping lesson: a clap counts only when the swinging pointer is stopped on the green beat.</summary>
public sealed class Level_293 : SliderRoundsLevel
{
    /// <summary>The teacher waiting, after a clap off the beat, and after one on it.</summary>
    public required Node[] teacherActs { get; init; }

    /// <summary>The pupil after a clap off the beat, and at rest.</summary>
    public required Node[] manActs { get; init; }

    protected override void InitAct()
    {
        (teacherActs[0].Active, teacherActs[1].Active, teacherActs[2].Active) = (true, false, false);
        (manActs[0].Active, manActs[1].Active) = (false, true);
    }

    protected override void OnStopped(bool good)
    {
        teacherActs[0].Active = false;
        if (good)
        {
            (teacherActs[1].Active, teacherActs[2].Active) = (false, true);
            Solve(wait: 1);
            return;
        }
        (manActs[0].Active, manActs[1].Active) = (true, false);
        (teacherActs[1].Active, teacherActs[2].Active) = (true, false);
    }

    [Template("293")]
    static Level_293 ClappingLesson(Stage stage)
    {
        stage.Picture("places/classroom", at: (0, 120));
        stage.Picture("animals/owl-teacher", at: (-250, 100));
        Node[] teacherActs =
        [
            stage.Picture("ui/music", at: (-100, 270)),
            stage.Picture("ui/worry-drop", at: (-390, 250)),
            stage.Add(new Node(), at: (0, 0)).With(
                new Picture("ui/heart").At((-120, 250)),
                new Picture("ui/music").At((160, 400)),
                new Picture("ui/music").At((330, 360)),
                new Picture("ui/clap").At((60, 280))),
        ];
        Node[] manActs =
        [
            stage.Picture("people/toddler-pouting", at: (250, 60)),
            stage.Picture("people/toddler-giggling", at: (250, 60)),
        ];
        return new()
        {
            teacherActs = teacherActs,
            manActs = manActs,
            slider = Gauge(stage, at: (0, -250), windowL: 0.44f, windowR: 0.60f),
            sliderWinL = 0.44f,
            sliderWinR = 0.60f,
            sliderSpeed = 0.75f,
        };
    }
}
