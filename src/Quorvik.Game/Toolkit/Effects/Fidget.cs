namespace Quorvik.Game;

/// <summary>A creature stroked or tickled squirms a little harder at each stroke that counts, and settles when the count is lost.</summary>
public sealed class Fidget
{
    Tween? squirm;

    public void Stroke(Node creature, int strokes)
    {
        Settle(creature);
        squirm = creature.ShakeRotation(0.3f, 3 + 2.5f * strokes, vibrato: 12);
    }

    public void Settle(Node creature)
    {
        if (squirm is null)
            return;
        squirm.Kill();
        (squirm, creature.Rotation) = (null, 0);
    }
}
