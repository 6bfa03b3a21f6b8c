namespace Quorvik.Game;

/// <summary>Six sugar cubes show, and three more must be underneath to hold them up.</summary>
public sealed class Level_30 : CounterLevel
{
    protected override int Answer => 9;

    [Template("30")]
    static Level_30 SugarMountain(Stage stage)
    {
        // Back to front, so that nearer stacks cover the feet of the taller ones.
        (Vec2 Foot, int Height)[] stacks = [((0, 70), 3), ((-92, 22), 2), ((92, 22), 2), ((0, -26), 1), ((184, -26), 1)];
        stage.Picture("places/tea-table", AbovePad);
        Node[] piles = [.. stacks.Select(stack => stage.Marker(stack.Foot + (-20, -40)).With(Enumerable.Range(0, stack.Height).Select(Cube)))];
        piles[0].Add(new Picture("animals/ant-with-flag").At((0, 362)));
        return new() { operateNum = stage.CounterPad(), Payoff = Spread };

        static Picture Cube(int storey) => new Picture("food/sugar-cube").At((0, 108 * storey));

        void Spread()
        {
            float[] row = [0, -200, 200, -400, 400];
            foreach (var (pile, x) in piles.Zip(row))
                pile.TweenLocalPosition((x, -110), 0.25f);
        }
    }
}
