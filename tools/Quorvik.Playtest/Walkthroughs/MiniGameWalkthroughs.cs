namespace Quorvik.Playtest;

/// <summary>Small games: five in a row, memory cards, darts and pins, quick sums, a claw machine, penalties, hands, a shell game and a car park.</summary>
public static class MiniGameWalkthroughs
{
    public static readonly WalkthroughTable Table = new()
    {
        ["167"] = ShellGame,
        ["198"] = player =>
        {
            // One daisy at a time, far from the acorns, gives the hedgehog all the time he needs.
            for (int move = 0; move < 30 && !player.SeesCross; move++)
                player.Click(FarthestFrom(player, "acorn-counter", player.All("square"))).Wait(1.3f);
            player.Crossed().WaitUntil(() => player.All("daisy-counter").Count == 0 && !player.SeesCross, "a fresh board");
            var row = player.All("square").GroupBy(square => MathF.Round(square.Position.Y)).First(line => line.Count() == 8);
            foreach (var square in row.OrderBy(square => square.Position.X).Take(5))
                player.Click(square);
        },
        ["203"] = player =>
        {
            // The bigger sum of the first question stands on the left.
            player.Click("right-half").Crossed().WaitUntil(() => !player.SeesCross, "the quiz to start over").Wait(0.3f);
            foreach (string side in new[] { "left-half", "right-half", "left-half", "left-half", "right-half" })
                player.Wait(0.3f).Click(side);
        },
        ["192"] = player =>
        {
            // A fair game with a poor memory: a new card, then one remembered to be different. Three misses start it over.
            var seen = new Dictionary<Node, string>();
            bool lostAHeart = false;
            player.Wait(ShuffleSeconds);
            for (int turn = 0; turn < 12 && !(lostAHeart && AllHeartsFull(player)); turn++)
            {
                var cards = player.All("card");
                var first = cards.FirstOrDefault(card => !seen.ContainsKey(card)) ?? cards[0];
                string face = seen[first] = FaceUp(player, first);
                var second = cards.FirstOrDefault(card => card != first && seen.TryGetValue(card, out var other) && other != face)
                    ?? cards.First(card => card != first && !seen.ContainsKey(card));
                seen[second] = FaceUp(player, second);
                player.Wait(2.4f);
                lostAHeart |= !AllHeartsFull(player);
            }
            player.Expect(lostAHeart && AllHeartsFull(player), "three misses did not start the game over").NotWon();

            // Loosen the cards with a fast rub beside them, then sweep along both rows.
            player.Wait(ShuffleSeconds);
            var places = player.All("card").Select(card => card.Position).ToList();
            var (left, right) = (places.Min(at => at.X) - 160, places.Max(at => at.X) + 160);
            var (top, bottom) = (places.Max(at => at.Y), places.Min(at => at.Y));
            player.Rub(new Vec2((left + right) / 2, bottom - 190), strokes: 7, reach: new Vec2(150, 0));
            player.Press(new Vec2(left, top)).MoveTo(new Vec2(right, top)).MoveTo(new Vec2(right, bottom)).MoveTo(new Vec2(left, bottom)).Release();
        },
        ["195"] = player => ThrowTen(LoseOneRound(player, "target-wheel", "dart-flying-up"), "target-wheel", "dart-flying-up"),
        ["196"] = player =>
        {
            LoseOneRound(player, "tomato-pincushion", "sewing-pin-up").Wheel("pincushion", 12);
            ThrowTen(player, "tomato-pincushion", "sewing-pin-up");
        },
        ["233"] = player => player.Click("hand-fist").Click("level_ok").Crossed()
            .Click("hand-open").Rub("robot-player-shut", 1, reach: (220, 0), speed: 4000).Click("robot-hand-dial").Click("level_ok"),
        ["199"] = player =>
        {
            for (int coin = 0; coin < 3; coin++)
                player.Grab("plush-bunny");
            player.Crossed().Click("level_continue").Rub("claw-machine-face-asleep", 2).Grab("plush-bunny");
        },
        ["202"] = player =>
        {
            player.Kick(score: true).Kick(score: false).Crossed().Kick(score: true).Wait(2);
            player.Kick(score: true).Click("level_press", 3).WaitUntil(() => player.SeesCross, "the bar to empty", 12).NotWon();
            player.Kick(score: true).Click("ball-in-hands");
        },
        ["197"] = player =>
        {
            Ahead(player, 420).Crossed().WaitUntil(() => !player.SeesCross, "the car back at the start");
            Face(player, -90);
            Ahead(player, 920).Wait(2.3f);
            ParkOver(player, "parking-space");
        },
        ["225"] = player =>
        {
            Ahead(player, 200);
            Face(player, 0);
            Ahead(player, 420).Crossed().WaitUntil(() => !player.SeesCross, "the car back at the start");
            Ahead(player, 960).Wait(2.3f);
            var space = player.Where("parking-space");
            player.Drag(space, space + (250, 190));
            ParkOver(player, "parking-space");
        },
        ["315"] = player =>
        {
            // Three honest bouts, three losses, and a cross.
            foreach (string hand in new[] { "0", "1", "2" })
                player.Click(hand).WaitUntil(() => player.Sees("bout"), "the hands").WaitFor(hand);
            player.Crossed().Wait(0.5f);
            var bar = player.Find("magician-score").Bounds;
            player.Drag((bar.Max.X - 30, bar.Centre.Y), (bar.Min.X + 20, bar.Centre.Y));
        },
    };

    static void ShellGame(Player player)
    {
        player.Click("begin");
        var right = player.FollowBall();
        player.Click(new[] { "0", "1", "2" }.Select(player.Find).First(cup => cup != right)).Crossed();
        player.Click(player.FollowBall()).WaitFor("begin").Click("begin").Click(player.FollowBall()).WaitFor("begin");

        // Played fair and square, the third round cheats: the right cup shows no ball.
        player.Click("begin").Click(player.FollowBall()).Crossed();
        var cup = player.FollowBall();
        player.Rub("sticky-note-taped", 6).Click(cup).Crossed();
        player.Click(player.FollowBall());
    }

    /// <summary>Sees which cup the ball is shown under, keeps an eye on that cup through the swaps, and waits for them to end.</summary>
    public static Node FollowBall(this Player player)
    {
        player.WaitUntil(() => player.Sees("shell-game-ball"), "the ball to show");
        var ball = player.Where("shell-game-ball");
        var cup = new[] { "0", "1", "2" }.Select(player.Find).MinBy(cup => Math.Abs(player.Where(cup).X - ball.X))!;
        player.WaitUntil(() => !player.Sees("shell-game-ball"), "the cup to come down");
        Node[] cups = [.. new[] { "0", "1", "2" }.Select(player.Find)];
        var (last, still) = (string.Join(" ", cups.Select(c => player.Where(c))), 0);
        player.WaitUntil(() =>
        {
            var now = string.Join(" ", cups.Select(c => player.Where(c)));
            (still, last) = (now == last ? still + 1 : 0, now);
            return still > 20;
        }, "the cups to stop");
        return cup;
    }

    /// <summary>The cards show for two seconds, turn over for one, and trade places five times in a second and a half each.</summary>
    const float ShuffleSeconds = 11.5f;

    static bool AllHeartsFull(Player player) => player.All("heart").OfType<Picture>().All(heart => heart.Sprite!.Name == "heart");

    /// <summary>Turns a card over and reads its face.</summary>
    static string FaceUp(Player player, Node card)
    {
        player.Click(card).Wait(0.9f);
        return player.Visible().First(face => face.Name.StartsWith("memory-card-", StringComparison.Ordinal) && face != card && Vec2.Distance(face.Position, card.Position) < 5).Name;
    }

    /// <summary>Frames from the click to the needle's landing: the press, the lift, then its flight.</summary>
    const int ThrowLead = 12;

    /// <summary>Throws one needle, then another just as a stuck one comes round to the bottom.</summary>
    public static Player LoseOneRound(Player player, string disc, string needle)
    {
        ThrowWhen(player, disc, needle, _ => true).Frames(20).Expect(!player.SeesCross, "the first needle touched nothing");
        for (int tries = 0; tries < 5 && !player.SeesCross; tries++)
            ThrowWhen(player, disc, needle, stuck => stuck.Any(angle => Math.Abs(angle) < 3)).Frames(20);
        return player.Crossed().WaitUntil(() => player.SeesText("x 10") && !player.SeesCross, "a new round");
    }

    /// <summary>
    /// Throws each needle when, by the time it lands, every stuck one stands well clear of the bottom. A turn back at the
    /// wrong moment can still spoil a round; then it plays the next.
    /// </summary>
    static void ThrowTen(Player player, string disc, string needle)
    {
        for (int throws = 0; throws < 60 && !player.SeesTick; throws++)
        {
            if (player.SeesCross)
                player.WaitUntil(() => player.SeesText("x 10") && !player.SeesCross, "a new round");
            else if (!player.SeesText("x 0"))
                ThrowWhen(player, disc, needle, stuck => stuck.All(angle => Math.Abs(angle) >= 17)).Frames(6);
            else
                player.Frames(10);
        }
    }

    /// <summary>
    /// Watches the needles stuck in the disc, guesses from their last step where they will stand when a needle thrown
    /// now lands, and throws when <paramref name="ready"/> likes it. Angles are degrees from the bottom of the disc.
    /// </summary>
    static Player ThrowWhen(Player player, string disc, string needle, Func<float[], bool> ready)
    {
        float[]? last = null;
        for (int frame = Time.Frames(20); frame > 0; frame--)
        {
            var centre = player.Find(disc).Position;
            var needles = player.All(needle).OrderBy(pin => Vec2.Distance(pin.Position, centre)).ToList();
            var waiting = needles[^1];
            float[] now = [.. needles.SkipLast(1).Select(pin => Angles.Between(-90, (pin.Position - centre).Angle))];
            float spin = now.Length > 0 && last?.Length == now.Length ? Angles.Between(last[0], now[0]) : 0;
            if ((now.Length == 0 || last?.Length == now.Length) && ready([.. now.Select(angle => Angles.Between(0, angle + spin * ThrowLead))]))
                return player.MoveTo(waiting, 4000).Click(waiting);
            last = now;
            player.MoveTo(waiting, 4000).Frames(1);
        }
        throw new PlaytestException("no moment to throw came round");
    }

    /// <summary>Of the places, the one farthest from every thing of that name.</summary>
    static Node FarthestFrom(Player player, string name, IEnumerable<Node> places)
    {
        var others = player.All(name);
        return places.MaxBy(place => others.Count == 0 ? 0 : others.Min(other => Vec2.Distance(other.Position, place.Position)))!;
    }

    /// <summary>
    /// Watches the keeper, reckons where he will be when the ball arrives two seconds after the shot, and shoots (Space)
    /// when the lit spot is well clear of him, or, to miss, right where he will stand. The light moves on every second,
    /// so it shoots only at a spot freshly lit, which is still lit as the key goes down.
    /// </summary>
    public static Player Kick(this Player player, bool score)
    {
        player.WaitUntil(() => player.Sees("level202_shoot"), "the shoot button");
        float goal = player.Where("football-goal").X;
        // How long a spot lit already has been lit is not known: wait for the next one.
        var litBefore = player.All("target-spot").OfType<Picture>().First(spot => spot.Color == Palette.Yellow);
        int litFrames = Time.FramesPerSecond;
        for (int frame = 0; frame < 1200; frame++)
        {
            float before = player.Where("goalkeeper-ready").X;
            float now = player.Frames(1).Where("goalkeeper-ready").X;
            float speed = (now - before) * Time.FramesPerSecond;
            var lit = player.All("target-spot").OfType<Picture>().First(spot => spot.Color == Palette.Yellow);
            (litBefore, litFrames) = (lit, lit == litBefore ? litFrames + 1 : 0);
            if (speed == 0 || litFrames > Time.FramesPerSecond / 2)
                continue;
            float ahead = now;
            for (int step = 0; step < 2 * Time.FramesPerSecond + 5; step++)
            {
                ahead += speed / Time.FramesPerSecond;
                speed = ahead < goal - 300 ? Math.Abs(speed) : ahead > goal + 300 ? -Math.Abs(speed) : speed;
            }
            float apart = Math.Abs(player.Where(lit).X - ahead);
            if (score ? apart > 220 : apart < 50)
                return player.Tap(Key.Space).Wait(2.2f);
        }
        throw new PlaytestException("no good moment to shoot came");
    }

    /// <summary>Pays, drives the claw over the toy with the arrows and grabs it with Space.</summary>
    public static Player Grab(this Player player, string toy)
    {
        player.Drag(player.All("gold-coin")[0], "coin-slot");
        var key = player.Where(toy).X > player.Where("claw-carriage").X ? Key.Right : Key.Left;
        player.KeyDown(key).WaitUntil(() => Math.Abs(player.Where(toy).X - player.Where("claw-carriage").X) < 8, "the claw over the toy").KeyUp(key);
        return player.Tap(Key.Space).WaitUntil(() => !player.Sees("claw-closed"), "the claw to come back", 10).Wait(3);
    }

    const string RedCar = "car-from-above-red";

    /// <summary>The car park's pace: pixels and degrees a second.</summary>
    const float DrivingSpeed = 240, TurningSpeed = 120;

    /// <summary>Turns the red car on the spot until it heads that way, 0 being up the screen.</summary>
    static Player Face(Player player, float heading)
    {
        float turn = MathF.IEEERemainder(heading - player.Find(RedCar).WorldRotation, 360);
        return Math.Abs(turn) < 1 ? player : player.HoldKey(turn > 0 ? Key.Left : Key.Right, Math.Abs(turn) / TurningSpeed);
    }

    /// <summary>Drives forward, or backward for a negative distance.</summary>
    static Player Ahead(Player player, float pixels) => player.HoldKey(pixels > 0 ? Key.Up : Key.Down, Math.Abs(pixels) / DrivingSpeed);

    /// <summary>Drives along the road below the space, then turns and drives up into it.</summary>
    static Player ParkOver(Player player, string space)
    {
        var spots = player.All(space);
        var goal = spots.Aggregate(Vec2.Zero, (sum, spot) => sum + player.Where(spot)) * (1f / spots.Count);
        float across = goal.X - player.Where(RedCar).X;
        Face(player, across > 0 ? -90 : 90);
        Ahead(player, Math.Abs(across));
        Face(player, 0);
        return Ahead(player, goal.Y - player.Where(RedCar).Y);
    }
}
