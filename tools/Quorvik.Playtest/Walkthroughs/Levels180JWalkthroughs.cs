/*
 * Plays fights, a boxing match and two parking levels from a table of scripts by level key. The
 * parking scripts steer by time: Face and Ahead turn an angle or a distance into seconds of
 * holding an arrow key, using the two speed constants. Nothing corrects the car during a move, so
 * ParkOver measures again between moves. If the car's pace changes, those constants must change
 * with it.
 */
namespace Quorvik.Playtest;

/// <summary>Fights with damage numbers, a boxing match and a car park.</summary>
static class Levels180JWalkthroughs
{
    public static readonly WalkthroughTable Table = new()
    {
        ["194"] = player => player.Click("0").Click("1").Click("2").NotWon().Wheel("kangaroo", 4),
        ["227"] = player => player.Drag("mouse-tiptoeing", "mouse-hole-skirting").NotWon().Click("0").NotWon()
            .Wheel("mouse-tiptoeing", -3).Drag("mouse-tiptoeing", "mouse-hole-skirting"),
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
            // There is no Face call here, so the car drives in the heading the restart gave it,
            // for 960 / 240 = 4 seconds.
            Ahead(player, 960).Wait(2.3f);
            var space = player.Where("parking-space");
            // Moves the parking space itself. This must come before ParkOver, which reads the
            // space's position when it starts.
            player.Drag(space, space + (250, 190));
            ParkOver(player, "parking-space");
        },
        ["238"] = player =>
        {
            player.Click("mud-monster").Drag("0", "mud-monster").Crossed();
            player.Press("bath-sponge");
            // ToList fixes all the positions before the scrubbing starts; without it each would be
            // read only as its turn came. The sponge stays pressed from the first splodge to the
            // last.
            foreach (var splodge in player.All("road").Select(road => player.Where(road)).ToList())
            {
                player.MoveTo(splodge);
                for (int stroke = 0; stroke < 4; stroke++)
                    player.MoveTo(splodge + (stroke % 2 == 0 ? 50 : -50, 0));
            }
            player.Release();
        },
        ["241"] = player =>
        {
            player.HoldKey(Key.Right, 1.3f);
            for (int punch = 0; punch < 6 && !player.SeesCross; punch++)
                player.Tap(Key.Space).Wait(0.2f);
            player.Crossed().WaitUntil(() => !player.SeesCross, "a new round");
            player.Drag("player-tag", "big-boxer").Wait(0.4f).HoldKey(Key.Left, 0.3f).Tap(Key.Space);
        },
    };

    const string RedCar = "car-from-above-red";

    /// <summary>The car park's pace: pixels and degrees a second.</summary>
    const float DrivingSpeed = 240, TurningSpeed = 120;

    /// <summary>Turns the red car on the spot until it heads that way, 0 being up the screen.</summary>
    static Player Face(Player player, float heading)
    {
        // Brings the turn to between -180 and 180, so the car goes the shorter way: from 170 to
        // -90 is -260, which becomes 100, or 0.83 seconds of Left.
        float turn = MathF.IEEERemainder(heading - player.Find(RedCar).WorldRotation, 360);
        return Math.Abs(turn) < 1 ? player : player.HoldKey(turn > 0 ? Key.Left : Key.Right, Math.Abs(turn) / TurningSpeed);
    }

    /// <summary>Drives forward, or backward for a negative distance.</summary>
    static Player Ahead(Player player, float pixels) => player.HoldKey(pixels > 0 ? Key.Up : Key.Down, Math.Abs(pixels) / DrivingSpeed);

    /// <summary>Drives along the road below the space, then turns and drives up into it.</summary>
    static Player ParkOver(Player player, string space)
    {
        var spots = player.All(space);
        // The mean of all things with that name, so a space made of several pieces is entered at
        // its middle; at least one must exist.
        var goal = spots.Aggregate(Vec2.Zero, (sum, spot) => sum + player.Where(spot)) * (1f / spots.Count);
        float across = goal.X - player.Where(RedCar).X;
        Face(player, across > 0 ? -90 : 90);
        Ahead(player, Math.Abs(across));
        Face(player, 0);
        // The height is read after the drive and the turn, so drift from them is included. A car
        // already above the goal gets a negative distance and backs down.
        return Ahead(player, goal.Y - player.Where(RedCar).Y);
    }
}
