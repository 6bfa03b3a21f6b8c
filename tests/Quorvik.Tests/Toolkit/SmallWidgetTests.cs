/*
 * Checks small widgets and layout helpers one at a time. Tests that need a live scene put their
 * nodes up with Place or Open from BenchFixture, drive them directly, let game time pass through
 * Player, and then compare sizes, meshes, positions or visible text. Callbacks add a word to
 * Heard, so comparing that list checks both the order and the number of calls.
 */
namespace Quorvik.Tests.Toolkit;

public sealed class SmallWidgetTests : BenchFixture
{
    [Theory]
    [InlineData(0, -1, true, 660)]
    [InlineData(50, -1, true, 720)]
    [InlineData(50, -1, false, 710)]
    [InlineData(0, 900, true, 900)]
    public void A_column_is_sized_to_its_children_with_room_for_one_more(float extra, float least, bool asChild, float height)
    {
        // The children are 100, 200 and 300 high: 600, with two gaps of 10 and 20 of padding at
        // either end, makes 660. Extra room of 50 brings a further gap when asChild is true (720)
        // and none when it is false (710); a least height of 900 wins over 660.
        var column = new Column { Spacing = 10, Padding = new(0, 20) }.With(Enumerable.Range(1, 3).Select(i => new Node { Size = (50, 100 * i) }));

        new VerticalLayoutController(column).RepaireWidthHeight(extra, least, asChild);

        Assert.Equal(height, column.Size.Y);
    }

    [Theory]
    [InlineData(4, 480, 2, 2)]
    [InlineData(5, 480, 2, 3)]
    [InlineData(2, 2000, 1, 2)]
    public void A_grid_takes_as_many_columns_as_the_canvas_holds(int cells, float side, int columns, int rows)
    {
        var grid = Place(() => new GridLayoutController().With(Enumerable.Range(0, cells).Select(_ => new Node())));

        // Columns are the whole cells that fit across 1080, but at least one: a side of 480 gives
        // 2, and 2000 still gives 1. Rows round up, so 5 cells in 2 columns take 3.
        Assert.Equal((columns, rows), grid.RepairSize((side, side)));
        Assert.Equal(new Vec2(1080, rows * side), grid.Size);
    }

    [Fact]
    public void Each_countdown_has_its_own_end_and_calls_it_once()
    {
        var (soon, later) = Open(stage => (stage.Add(new Countdown()), stage.Add(new Countdown())));
        (soon.TimeEndCall, later.TimeEndCall) = (() => Heard.Add("soon"), () => Heard.Add("later"));
        soon.Init(Device.UtcNow.AddSeconds(1));
        later.Init(Device.UtcNow + new TimeSpan(1, 2, 5));

        Player.Wait(1.5f);

        Assert.Equal(["soon"], Heard);
        // With 1.5 seconds gone the later countdown has 1:02:03.5 left and shows whole seconds
        // only.
        Assert.True(Player.SeesText("00:00:00") && Player.SeesText("01:02:03"));
    }

    // The picture is 1000 by 800, and its shape's straight edges are 200 and 100 long.
    [Theory]
    [InlineData(true, false, 25, 112, 800_000 - (20_000 + 60_000 + 31_397))]
    [InlineData(true, true, 25, 108, 20_000 + 60_000 + 31_397)]
    [InlineData(true, true, 0, 8, 20_000 + 60_000 + 20_000)]
    [InlineData(false, false, 0, 8, 800_000 - 10_000)]
    [InlineData(false, true, 0, 2, 10_000)]
    public void The_hollow_image_covers_its_shape_or_all_the_rest(bool rounded, bool reverse, int precision, int triangles, float area)
    {
        HollowOutImage image = new() { Size = (1000, 800), Scale = (2, 1), HollowCircle = rounded, Reverse = reverse };
        image.cornerSize = image.size = (100, 50);
        image.SetTarget(origin: (60, -30), radius: 100, precision);

        var points = image.Mesh.Vertices.ConvertAll(vertex => vertex.Position);
        Assert.Equal(triangles, image.Mesh.Triangles.Count);
        // The rounded shape is a middle of 20,000, side strips of 60,000 (2 × 200 × 100 + 2 × 100
        // × 100) and four corners of precision + 1 triangles each: 104 at 25, about 31,397 in all,
        // or four of 5,000 at 0. Absolute areas ignore the winding, and overlapping triangles
        // would push the sum too high.
        Assert.Equal(area, image.Mesh.Triangles.Sum(t => AreaBetween(points[t.B] - points[t.A], points[t.C] - points[t.A])), tolerance: 2);

        static float AreaBetween(Vec2 a, Vec2 b) => Math.Abs(a.X * b.Y - a.Y * b.X) / 2;
    }

    [Fact]
    public void The_hollow_image_opens_over_its_target_and_lets_only_that_be_touched()
    {
        var (target, image) = Open(stage => (stage.Cell("food/apple"), stage.Add(new HollowOutImage { Size = (900, 900), TakesHits = true })));
        Assert.Same(image, Device.Scene.Raycast(target.Position)[0]);

        image.SetTarget(Vec2.Zero, startRadius: 400, endRadius: 120, 0.3f, target, () => Heard.Add("open"));
        Player.Wait(0.5f);

        Assert.Equal(["open"], Heard);
        Assert.Equal(120, image.Mesh.Vertices[^1].Position.Length, tolerance: 0.01);
        Assert.Same(target, Device.Scene.Raycast(target.Position)[0]);
        Assert.Same(image, Device.Scene.Raycast(target.Position + (300, 0))[0]);
    }

    [Fact]
    public void Overlapping_hits_leave_the_scene_as_it_was_and_their_numbers_are_reused()
    {
        var hurt = Place(() => new HurtCurve());
        var (content, home) = (hurt.Parent!, hurt.Parent!.Position);
        hurt.Init(content);

        Hit(12).Wait(0.2f);
        Hit(9999).Wait(0.1f);
        Assert.True(Player.SeesText("-12") && Player.SeesText("-9999") && hurt.dirtImg.Color.A > 0);
        Assert.NotEqual(home, content.Position);

        Player.Wait(1);
        // The second hit comes before the first is over, so taking the content's place at that
        // moment as its home could leave it shifted for good.
        Assert.Equal((home, 0, false), (content.Position, hurt.dirtImg.Color.A, Player.Sees("damage")));

        Hit(3);
        Assert.Equal(1, ((Label)Player.Find("damage")).Color.A);
        // The two overlapping hits needed two labels; the third must take one of those, opaque
        // again, and not add another.
        Assert.Equal(2, content.Children.Count(child => child.Name == "damage"));

        Player Hit(int damage)
        {
            hurt.SpawnDamText(content, home, home + (0, 200), 1, damage, 0.7f, 0.2f, 0.8f, 0.8f);
            return Player;
        }
    }

    [Fact]
    public void A_counter_shakes_only_for_a_new_text()
    {
        var counter = Place(() => new TimmerText());

        Assert.Equal([true, false, true], new[] { "1", "1", "2" }.Select(value =>
        {
            Player.Wait(0.5f);
            counter.Value = value;
            Player.Frames(4);
            return counter.text.Scale != Vec2.One;
        }));
    }

    [Theory]
    [InlineData(4, 6)]
    [InlineData(10, 11)]
    public void A_curve_bends_towards_its_middle_point_and_ends_on_its_last(int steps, int count)
    {
        var points = CurveUtils.GetBezierCurveWithThreePoints((0, 0), (50, 100), (100, 0), steps);

        // The count is not simply steps + 1, as 4 steps give 6 points, so the end is read from the
        // back. Halfway, the curve is 0.25 × 0 + 0.5 × 100 + 0.25 × 0 = 50 high.
        Assert.Equal((count, new Vec2(100, 0)), (points.Count, points[^1]));
        Assert.InRange(Vec2.Distance((50, 50), points[steps / 2]), 0, 0.01);
    }

    [Fact]
    public void A_fragment_is_found_in_its_text_and_an_absent_one_at_the_texts_origin()
    {
        var label = Open(stage => stage.Text("one two\nthree", (100, 50)));

        Assert.True(TextMoveHelper.GetPosAtText(label, "two") - label.Position is { X: > 20, Y: > 20 });
        Assert.True(TextMoveHelper.GetPosAtText(label, "three") - label.Position is { X: > -10 and < 10, Y: < -20 });
        // The text has 13 characters, line break included, so 14 is past its end.
        Assert.All(
            [TextMoveHelper.GetPosAtText(label, "four"), TextMoveHelper.GetPosAtText(label, 0), TextMoveHelper.GetPosAtText(label, 14)],
            position => Assert.Equal(label.Position, position));
    }

    [Fact]
    public void A_result_root_reports_its_cross_appearing_and_fading_but_keeps_its_tick()
    {
        var root = Place(() => new ResultRoot());
        root.Init(() => Heard.Add("shown"), () => Heard.Add("faded"));

        root.ShowFalse();
        Player.Wait(1);
        root.ShowTrue();
        Player.Wait(1);

        Assert.Equal(["shown", "faded", "shown"], Heard);
    }

    [Fact]
    public void The_sweeping_hand_clears_every_card_and_starts_over()
    {
        var table = Open(stage => stage.Marker(Vec2.Zero));
        var help = LevelHelpManager._Instance.GetLevelHelp("192")!;
        help.InParent(table);
        help.GetWH(1);

        Player.WaitUntil(() => Player.SeesText("5"), "the fifth rub").Expect(CardsLeft() == 6, "a card left before the sweep");
        Player.WaitUntil(() => CardsLeft() == 0, "an empty table", 2).WaitUntil(() => CardsLeft() == 6, "the cards to come back", 2);

        // A card counts only within the help's area, so one swept out of it is gone even if its
        // node lives on.
        int CardsLeft() => Player.All("card").Count(card => help.Contains(card.Position));
    }
}
