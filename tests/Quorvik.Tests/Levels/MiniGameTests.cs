/*
 * Plays small games whose results depend on chance, timing or the player's own sequence of moves.
 * The helpers pulled in at the top do the recurring work, such as following the ball or making a
 * grab, and each test reads the level through the names of its nodes. Games with randomness are
 * given a seed or choose their moves from what is on the table. The written sums are evaluated
 * separately with exact fractions, by Exact and Order, so the game's own arithmetic is not
 * trusted.
 */
using static Quorvik.Tests.Levels.LevelTestHelpers;

namespace Quorvik.Tests.Levels;

/// <summary>Small games: five in a row, memory cards, darts and pins, quick sums, a claw machine, penalties, hands, a shell game and a car park.</summary>
public class MiniGameTests
{
    [Fact]
    public void AMissIsCrossedOnThePickedCupAndTheRoundSaysItStartsOver()
    {
        using var player = new Player("167");
        player.Click("begin");
        // Follows the shuffle and returns the cup with the ball, so a miss can be chosen on
        // purpose.
        var right = player.FollowBall();
        // A side cup, so that a cross standing in the middle would not pass.
        var picked = new[] { "0", "1", "2" }.Select(player.Find).Where(cup => cup != right).MaxBy(cup => Math.Abs(player.Where(cup).X - 540))!;
        player.Click(picked).WaitUntil(() => player.SeesCross, "a cross");
        // Marks may stay in the list unseen, so the one that is showing is picked by its alpha.
        var cross = ResultController._Instance.falseList.First(mark => mark.Alpha > 0);
        Assert.Equal(player.Where(picked).X, cross.Bounds.Centre.X, 1f);

        player.WaitUntil(() => player.Sees("again"), "word that the round starts over", 4);
        Assert.False(player.Sees("begin"));
        // Nobody clicks begin here: the ball can be followed again because the next round starts
        // by itself.
        player.FollowBall();
        Assert.False(player.Sees("again") || player.Sees("begin"), "the round did not start over by itself");
    }

    [Fact]
    public void WithTheStickerThereTheBallTurnsUpBesideTheRightCup()
    {
        using var player = new Player("167");
        // Two rounds are won first, since it is in the third that the sticker changes the outcome.
        for (int round = 0; round < 2; round++)
            player.Click("begin").Click(player.FollowBall()).WaitFor("begin");
        player.Click("begin");
        var right = player.FollowBall();
        player.Click(right).WaitUntil(() => player.Sees("shell-game-ball"), "the ball");
        // The lifted cup is the one standing highest.
        var lifted = new[] { "0", "1", "2" }.Select(player.Find).MaxBy(cup => player.Where(cup).Y)!;

        // The ball turns up under the cup numbered one lower, wrapping round: 0 gives 2, 1 gives
        // 0, 2 gives 1.
        Assert.Equal((int.Parse(right.Name) + 2) % 3, int.Parse(lifted.Name));
        player.Crossed();
        Assert.True(player.Sees("sticky-note-taped"));
    }

    [Fact]
    public void TheCupThatWinsStaysUpSoThatTheBallIsSeenWhenTheWinComes()
    {
        using var player = new Player("167");
        for (int round = 0; round < 2; round++)
            player.Click("begin").Click(player.FollowBall()).WaitFor("begin");
        // Taken from the whole canvas before the round, so that the same node can be watched
        // whether or not it is showing.
        var ball = Device.FrontScene.Canvas.Descendants().Single(node => node.Name == "shell-game-ball");
        // Rubbing the sticker off before the third round is what lets the right cup win.
        player.Rub("sticky-note-taped", 6).Click("begin");
        player.Click(player.FollowBall()).WaitUntil(() => player.SeesTick, "the tick");

        // Stops at whichever comes first: the ball leaving the scene, another round being offered
        // or the win panel.
        player.WaitUntil(() => !ball.ActiveInScene || player.Sees("begin") || player.Sees("WinPanel"), "the win screen");
        // Reads the ball's own flag, which stays true if the level around it is put away but not
        // if the ball itself was hidden.
        Assert.True(ball.Active, "the ball went back under its cup before the win");
        Assert.False(player.Sees("begin"), "the win asks for another round");
    }

    /// <summary>A tie or a quotient cut short (7/2 against 10/3) comes only now and then, so this plays many quizzes.</summary>
    [Fact]
    public void TheBiggerSumIsTrulyBiggerAndStandsWhereThePatternSays()
    {
        var wrong = new List<string>();
        for (int seed = 0; seed < 80; seed++)
        {
            using var player = new Player("203", seed);
            // The expected side for each question in turn, 0 for left and 1 for right. With 80
            // seeds this makes 400 pairs.
            foreach (int side in new[] { 0, 1, 0, 0, 1 })
            {
                var (left, right) = (((Label)player.Find("left-sum")).Text, ((Label)player.Find("right-sum")).Text);
                int order = Order(Exact(left), Exact(right));
                // A tie is wrong whichever side is expected; otherwise a positive order means that
                // the left sum is bigger and must match side 0.
                if (order == 0 || order > 0 != (side == 0))
                    wrong.Add($"{left} against {right}, seed {seed}");
                // Answers by the pattern and not by the sums, so one bad pair is noted and the
                // quiz goes on.
                player.Click(side == 0 ? "left-half" : "right-half");
            }
        }
        Assert.Empty(wrong);
    }

    [Theory]
    [InlineData("195", "dart-flying-up")]
    [InlineData("196", "sewing-pin-up")]
    public void ASecondTapWhileANeedleFliesThrowsNothing(string level, string needle)
    {
        using var player = new Player(level);
        player.Wait(0.5f).MoveTo("needles-left");

        for (int tap = 0; tap < 2; tap++)
        {
            // Presses the button directly, one frame down and one up, because an ordinary click
            // takes long enough for the first needle to land.
            player.Phone.MouseDown(MouseButton.Left);
            player.Frames(1).Phone.MouseUp(MouseButton.Left);
            player.Frames(1);
        }
        player.Wait(0.5f);

        // Two taps cost one needle: nine are left, and two pictures of it show in all.
        Assert.True(player.SeesText("x 9"));
        Assert.Equal(2, player.All(needle).Count);
    }

    [Fact]
    public void AfterTheLastMissNoCardTurnsUntilTheNextShuffleIsOver()
    {
        using var player = new Player("192");
        var level = player.Visible().OfType<Level_192>().Single();
        // Lets the opening showing and shuffle finish, so the first card clicked can turn.
        player.Wait(11.5f);

        for (int miss = 0; miss < 3; miss++)
        {
            var cards = player.All("card");
            // The second card is chosen for its different face, which makes every pair a certain
            // miss.
            player.Click(cards[0]).Wait(1.1f).Click(cards.First(card => FaceOf(card) != FaceOf(cards[0])));
            // No pause after the third miss, so that the restart is caught as it begins.
            if (miss < 2)
                player.Wait(3.2f);
        }
        // Full hearts mark the restart, and a card is clicked at that very moment.
        player.WaitUntil(() => level.heartImgs.All(heart => heart.Sprite!.Name == "heart"), "the game starting over").Click(level.cellTrans[3]);

        for (int frame = 0; frame < 90; frame++)
        {
            player.Frames(1);
            // A turning card changes its horizontal scale or hides its first child, so both are
            // watched on each of 90 frames.
            Assert.All(level.cellTrans, card => Assert.True(card.Scale.X == 1 && card.Children[0].Active, "a card turned during the showing"));
        }
        // Full hearts show that the early click was not counted as a miss either.
        Assert.All(level.heartImgs, heart => Assert.Equal("heart", heart.Sprite!.Name));

        static string FaceOf(Node card) => card.Children[0].Name;
    }

    [Fact]
    public void TheHedgehogAnswersASecondAfterTheLastQuickTap()
    {
        using var player = new Player("198");
        player.Wait(0.5f);
        var squares = player.All("square");

        // The second tap restarts the hedgehog's wait. By the check more than a second has gone
        // since the first tap but just 0.6 since the second, so he has not answered; another half
        // second brings his counter.
        player.Click(squares[0]).Wait(0.7f).Click(squares[1]).Wait(0.6f);
        Assert.Single(player.All("acorn-counter"));
        Assert.Equal(2, player.All("daisy-counter").Count);

        player.Wait(0.5f);
        Assert.Equal(2, player.All("acorn-counter").Count);
    }

    [Fact]
    public void TheHedgehogBlocksAnOpenFour()
    {
        using var player = new Player("198", seed: 3);
        player.Wait(0.5f);
        // Groups the squares into lines by rounded height and takes one with eight still named as
        // squares, then orders it left to right. A node takes the counter's name once played on,
        // so a line already in use has fewer.
        var row = player.All("square").GroupBy(square => MathF.Round(square.Position.Y)).First(line => line.Count() == 8)
            .OrderBy(square => square.Position.X).ToList();

        // Fills places 2 to 5 in quick succession, before he can answer, and leaves both ends, 1
        // and 6, free for him.
        foreach (var square in row.Skip(2).Take(4))
            player.Click(square);
        player.Wait(1.3f);

        Assert.True(row[1].Name == "acorn-counter" || row[6].Name == "acorn-counter", "he let the four stand open");
    }

    /// <summary>
    /// Compares fractions by multiplying across, which avoids rounding: 7/2 against 10/3 is 21
    /// against 20, so the first is bigger. It needs positive bottoms, which Exact gives for sums of
    /// positive numbers.
    /// </summary>
    static int Order((long Top, long Bottom) a, (long Top, long Bottom) b) => (a.Top * b.Bottom).CompareTo(b.Top * a.Bottom);

    /// <summary>The true value of a written sum: products and quotients first, then left to right, fractions kept.</summary>
    static (long Top, long Bottom) Exact(string sum)
    {
        var numbers = new List<(long Top, long Bottom)>();
        var signs = new List<char>();
        // Cuts between a digit and a sign in either direction, so "12+7/2" becomes 12, +, 7, /, 2.
        // The text must have no spaces, or the number parsing fails.
        foreach (var part in System.Text.RegularExpressions.Regex.Split(sum, @"(?<=\d)(?=[-+*/])|(?<=[-+*/])(?=\d)"))
        {
            if (part is "+" or "-" or "*" or "/")
                signs.Add(part[0]);
            else
                numbers.Add((long.Parse(part), 1));
        }
        // Folds products and quotients into the number on their left. The index stays put after a
        // fold because the next sign slides into its place: 8/2*3 becomes 8/2 and then 24/2.
        for (int i = 0; i < signs.Count;)
        {
            if (signs[i] is '*' or '/')
            {
                var (a, b) = (numbers[i], numbers[i + 1]);
                numbers[i] = signs[i] == '*' ? (a.Top * b.Top, a.Bottom * b.Bottom) : (a.Top * b.Bottom, a.Bottom * b.Top);
                numbers.RemoveAt(i + 1);
                signs.RemoveAt(i);
            }
            else
                i++;
        }
        // Just plus and minus remain, and they are taken from left to right over a common bottom:
        // 1+7/2 gives (1*2 + 7*1) / 2 = 9/2. Nothing is reduced, which Order does not need.
        var total = numbers[0];
        for (int i = 0; i < signs.Count; i++)
        {
            var next = numbers[i + 1];
            long sign = signs[i] == '+' ? 1 : -1;
            total = (total.Top * next.Bottom + sign * next.Top * total.Bottom, total.Bottom * next.Bottom);
        }
        return total;
    }

    [Fact]
    public void NothingCanBePlayedWhileTheLostHandsCrossFades()
    {
        using var player = new Player("233");
        // The place is noted now because the fist is hidden by the time it is to be clicked.
        var fist = player.Where("hand-fist");
        player.Click("hand-open").MoveTo("robot-player-shut").Tap(Key.Enter).WaitUntil(() => player.SeesCross, "a cross");
        // Tries both to open the robot and to choose another hand while the cross shows; the
        // checks below expect neither to have had any effect.
        player.Rub("robot-player-shut", 1, reach: (220, 0), speed: 4000).Click(fist);
        Assert.True(player.SeesCross);
        Assert.Equal("robot-player-shut", SpriteOf(player, "robot-player-shut"));
        Assert.False(player.Sees("hand-fist"));

        // Back to choosing with the hand that was played, which the robot has already answered.
        player.WaitUntil(() => player.Sees("level_ok"), "the choosing step").Wait(0.5f);
        Assert.Equal("hand-two-fingers", SpriteOf(player, "robot-hand"));
        // Confirming without touching the dial loses again, since the robot's two fingers already
        // answer the open hand.
        player.Click("level_ok").Crossed();
    }

    [Theory]
    [InlineData("ok", false)]
    [InlineData("open ok", false)]
    [InlineData("hand-open ok", false)]
    [InlineData("hand-open open dial dial ok", false)]
    [InlineData("open dial hand-open ok", false)]
    [InlineData("hand-open open dial ok", true)]
    [InlineData("hand-fist open dial ok", true)]
    [InlineData("hand-fist open dial dial ok", false)]
    public void TheRobotLosesOnlyWhenItsHandIsChangedAfterThePlayersWhileItIsOpen(string moves, bool won)
    {
        using var player = new Player("233");
        // Each word is one move, and a word with no case of its own names a hand to click. Order
        // is the point: "hand-open open dial ok" wins, but "open dial hand-open ok" loses because
        // the hand chosen last is answered afresh, and a second turn of the dial loses too.
        foreach (var move in moves.Split(' '))
        {
            _ = move switch
            {
                "ok" => player.Tap(Key.Enter),
                "open" => player.Rub("robot-player-shut", 1, reach: (220, 0), speed: 4000),
                "dial" => player.Click("robot-hand-dial"),
                _ => player.Click(move),
            };
        }
        // Waits for either mark, so that a wrong result fails on the comparison rather than on a
        // timeout.
        player.WaitUntil(() => player.SeesTick || player.SeesCross, "a mark", 2);
        Assert.Equal((won, !won), (player.SeesTick, player.SeesCross));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ADozingMachineDropsTheToyShortOfTheChute(int seed)
    {
        using var player = new Player("199", seed);
        // The chute's wall is reckoned 130 to the left of the cabinet's position; a toy dropped
        // short stays on or to the right of it.
        float wall = player.Where("claw-machine-cabinet").X - 130;
        // Tried twice, since the machine must not let the toy through on a later coin either.
        for (int coin = 0; coin < 2; coin++)
        {
            player.Grab("plush-bunny");
            Assert.True(player.Where("plush-bunny").X >= wall, $"the toy fell past the chute's wall to {player.Where("plush-bunny").X}");
            Assert.False(player.SeesTick);
        }
    }

    [Fact]
    public void SpentCoinsOfferTheHintAndAFreshMachine()
    {
        using var player = new Player("199");
        var slot = player.Where("coin-slot");
        var coins = player.All("gold-coin");
        player.Drag(coins[0], slot).Drag(coins[1], slot);
        // A machine starts with three coins, so two left means that the second was refused while
        // the first was waiting to be played.
        Assert.Equal(2, player.All("gold-coin").Count);

        // A single rub leaves the machine drowsy rather than awake, so the three grabs that follow
        // are spent without a win.
        player.Rub("claw-machine-face-asleep", 1);
        for (int grab = 0; grab < 3; grab++)
        {
            player.Tap(Key.Space).Wait(4.5f);
            // Refills after the first two grabs; with the coin put in earlier, that uses all
            // three.
            if (grab < 2)
                player.Drag(player.All("gold-coin")[0], slot);
        }
        player.WaitUntil(() => player.Sees("level_continue"), "the offered buttons");
        Assert.False(player.Sees("claw-machine-cabinet"));
        Assert.True(player.Sees("tip_title"));

        player.Click("level_continue");
        Assert.Equal(3, player.All("gold-coin").Count);
        // The face is asleep again, so the partial waking did not carry over, and it takes two
        // full rubs before the grab wins.
        Assert.False(player.Sees("claw-machine-face-drowsy"));
        player.Rub("claw-machine-face-asleep", 2).Grab("plush-bunny").Won();
    }

    [Fact]
    public void TheKeeperSpeedsUpAfterEachGoal()
    {
        using var player = new Player("202");
        // The first speed is measured while the array is being built, 0.4 seconds after the tap;
        // the two zeros are filled in below.
        float[] speeds = [Speed(player.Tap(Key.Space).Wait(0.4f)), 0, 0];
        player.Wait(3.1f);
        speeds[1] = Speed(player);
        player.Kick(score: true).Wait(1.5f);
        speeds[2] = Speed(player);
        Assert.Equal(1.2f, speeds[1] / speeds[0], 0.05f);
        // Both ratios are taken against the first speed, so 2.88 after 1.2 means that the last
        // step multiplied the speed by 2.4.
        Assert.Equal(2.88f, speeds[2] / speeds[0], 0.1f);

        static float Speed(Player player)
        {
            // The distance covered in one frame serves as the speed; the unit does not matter,
            // since just ratios are compared.
            float before = player.Where("goalkeeper-ready").X;
            return Math.Abs(player.Frames(1).Where("goalkeeper-ready").X - before);
        }
    }

    [Fact]
    public void AFullBarStopsDrainingAndTheHeldBallCanStillBeTakenWhichPutsTheBarAway()
    {
        using var player = new Player("202");
        player.Kick(score: true).Kick(score: true).Wait(1.5f).Kick(score: true);
        var bar = player.Visible().OfType<ProgressBar>().Single();
        // Eight presses fill the bar, and the 12 seconds after them would show any draining.
        player.Click("level_press", 8).Wait(12);
        Assert.True(bar.ActiveInScene);
        Assert.Equal(1, bar.Value);
        Assert.False(player.SeesCross);
        // Taking the ball from the keeper's hands is still the winning move, even with the bar
        // full.
        player.Click("ball-in-hands").WaitUntil(() => player.SeesTick, "the tick");
        Assert.False(bar.ActiveInScene || player.Sees("level_press"), "the bar and its button still ask to be pressed after the win");
        player.Won();
    }

    [Theory]
    [InlineData("197")]
    [InlineData("225")]
    public void TheCarTurnsOnTheSpotAndCannotLeaveTheFirstScreenToTheLeft(string level)
    {
        using var player = new Player(level);
        var car = player.Find("car-from-above-red");
        var (at, turn) = (car.Position, car.WorldRotation);
        player.HoldKey(Key.Left, 0.5f);
        Assert.Equal(at, car.Position);
        // Brings the difference into -180 to 180, so a turn from 350 to 50 reads as 60 and not
        // -300.
        Assert.InRange(MathF.IEEERemainder(car.WorldRotation - turn, 360), 55, 66);

    }

    [Fact]
    public void TheCarCannotLeaveTheFirstScreenToTheLeft()
    {
        using var player = new Player("197");
        var car = player.Find("car-from-above-red");
        float edge = player.Visible().OfType<ParkingLevel>().Single().SceneFrame.Min.X;
        // Turns to the left first and then drives for three seconds, long enough to be stopped by
        // the edge.
        player.HoldKey(Key.Left, 0.75f).HoldKey(Key.Up, 3);

        // The pad drives after the hold, so the car may stand one frame's drive past the edge.
        Assert.InRange(LevelBase.Drawn(car)!.Value.Min.X, edge - 5, edge + 1);
    }

    /// <summary>
    /// Driven into the left side, down to the pads and on a slant off the right until the car park scrolls, the car shows
    /// nothing of itself beyond the scene's frame: what passes an edge is cut there.
    /// </summary>
    [Theory]
    [InlineData("197")]
    [InlineData("225")]
    public void TheCarShowsNothingOfItselfBeyondTheScene(string level)
    {
        using var player = new Player(level);
        var parking = player.Visible().OfType<ParkingLevel>().Single();
        var (car, lot, frame) = (parking.park.car, parking.park.playContent, parking.SceneFrame);
        var home = lot.Position;
        Rect? beyond = null;
        // Checked at every step, because the car could stick out for a moment and be back inside
        // by the end.
        player.Stepped += () =>
        {
            var seen = LevelBase.Drawn(car)!.Value;
            // Walks up through the parents and trims the drawn area by each one that clips,
            // leaving what can really be seen.
            for (var parent = car.Parent; parent is not null; parent = parent.Parent)
                seen = parent.ClipsChildren ? seen.Within(parent.Bounds) : seen;
            // Judged while the car park stands at its first place, with one unit of slack on each
            // side; the first offending area is kept for the message.
            if (lot.Position == home && !(frame.Min.X - 1 <= seen.Min.X && seen.Max.X <= frame.Max.X + 1 && frame.Min.Y - 1 <= seen.Min.Y && seen.Max.Y <= frame.Max.Y + 1))
                beyond ??= seen;
        };
        foreach (var (heading, seconds) in new[] { (90f, 1.5f), (-150f, 2), (-60f, 5) })
        {
            // Takes the shorter way round: from 90 to -150 the difference is -240, which becomes
            // 120, so the car turns left. Dividing by the turning speed gives the seconds to hold
            // the key.
            float turn = MathF.IEEERemainder(heading - car.WorldRotation, 360);
            player.HoldKey(turn > 0 ? Key.Left : Key.Right, Math.Abs(turn) / parking.rotateSp).HoldKey(Key.Up, seconds);
        }

        Assert.False(player.SeesCross);
        // Without a scroll the drive would not have reached the right side, and the check would
        // prove less.
        Assert.NotEqual(home, lot.Position);
        Assert.True(beyond is null, $"the car shows itself at {beyond?.Min}-{beyond?.Max}, beyond the scene's {frame.Min}-{frame.Max}");
    }

    [Fact]
    public void ACrashPutsTheCarAndTheDraggedCarsBack()
    {
        using var player = new Player("225");
        var car = player.Find("car-from-above-red");
        var start = car.Position;
        var green = player.Where("car-from-above-green");
        // Moves the green car down first, so that the crash has something besides the player's car
        // to put back. The cross going away marks the restart.
        player.DragBy("car-from-above-green", (0, -200)).HoldKey(Key.Left, 0.75f).HoldKey(Key.Up, 1.5f)
            .Crossed().WaitUntil(() => !player.SeesCross, "the restart");

        Assert.Equal(start, car.Position);
        Assert.Equal(green, player.Where("car-from-above-green"));
    }

    [Theory]
    [InlineData(0.23f, false)]
    [InlineData(0.21f, true)]
    public void TheMagiciansBarWinsOnlyOnceDraggedDownToAFifth(float value, bool wins)
    {
        using var player = new Player("315");
        var bar = player.Wait(0.5f).Find("magician-score").Bounds;
        player.Click("0").Wait(0.2f);

        // The drop point is the left end plus the given share of the width, so the bar's size on
        // screen does not matter; 0.23 must fall just short of winning and 0.21 reach it.
        player.Drag((bar.Max.X - 20, bar.Centre.Y), (bar.Min.X + value * bar.Size.X, bar.Centre.Y));

        if (wins)
            player.Won();
        else
            player.NotWon();
    }
}
