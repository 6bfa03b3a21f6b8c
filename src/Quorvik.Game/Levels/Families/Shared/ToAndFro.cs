namespace Quorvik.Game;

/// <summary>Something that goes to and fro on its own between two limits, and turns back once it has passed one.</summary>
public static class ToAndFro
{
    /// <summary>Moves it along x by a frame at <paramref name="speed"/> pixels a second and returns the speed for the next frame.</summary>
    public static float StepX(Node mover, float speed, Node left, Node right)
    {
        mover.Position += (Time.Delta * speed, 0);
        return mover.Position.X > right.Position.X ? -Math.Abs(speed)
            : mover.Position.X < left.Position.X ? Math.Abs(speed) : speed;
    }

    /// <summary>The same along y, between a lower and an upper limit.</summary>
    public static float StepY(Node mover, float speed, Node bottom, Node top)
    {
        mover.Position += (0, Time.Delta * speed);
        return mover.Position.Y > top.Position.Y ? -Math.Abs(speed)
            : mover.Position.Y < bottom.Position.Y ? Math.Abs(speed) : speed;
    }

    /// <summary>Whether a coordinate lies between two markers' coordinates, both ends included.</summary>
    public static bool Between(float at, float low, float high) => at >= Math.Min(low, high) && at <= Math.Max(low, high);
}
