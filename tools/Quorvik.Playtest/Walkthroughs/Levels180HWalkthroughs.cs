namespace Quorvik.Playtest;

public static class Levels180HWalkthroughs
{
    public static readonly WalkthroughTable Table = new()
    {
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
    };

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
}
